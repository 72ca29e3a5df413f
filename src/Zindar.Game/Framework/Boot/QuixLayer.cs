namespace Zindar.Game.Framework;

/// <summary>The layer numbers of the game's scenes and templates.</summary>
public class QuixLayer : Component
{
    public const int LayerDefault = 0;
    public const int LayerTransparentFX = 1;
    public const int LayerIgnoreRaycast = 2;
    public const int LayerWater = 4;
    public const int LayerUI = 5;
    public const int LayerCarpet = 8;
    public const int LayerTower = 9;
    public const int LayerSnowRoad = 10;
    public const int LayerRoadCoins = 11;

    /// <summary>The one that woke last.</summary>
    public static QuixLayer? Instance { get; private set; }

    protected override void Awake() => Instance = this;
}
