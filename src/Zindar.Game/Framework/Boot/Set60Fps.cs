namespace Zindar.Game.Framework;

/// <summary>Fixes the frame rate in a scene that has no launcher.</summary>
public class Set60Fps : Component
{
    protected override void Start() => App.TargetFrameRate = 60;
}
