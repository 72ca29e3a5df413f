namespace Zindar.Game.Framework;

/// <summary>Where the asset of one resource path lies.</summary>
public class QuixResourceData
{
    /// <summary>The asset's name within its bundle.</summary>
    public string K = "";

    /// <summary>The bundle's name.</summary>
    public string A = "";

    /// <summary>Carried with the row; loading ignores it.</summary>
    public string P = "";
}
