namespace Zindar.Game.Framework;

/// <summary>The version of a set of asset bundles, as its version file holds it.</summary>
public class QuixVersion
{
    public int VersionNumber = 1;
}
