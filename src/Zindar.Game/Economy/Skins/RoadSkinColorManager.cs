namespace Zindar.Game.Economy;

/// <summary>
/// The colours of the tracks, in the order of their tiles. The shop's pictures show them; a run does not.
/// </summary>
public sealed class RoadSkinColorManager : Singleton<RoadSkinColorManager>
{
    public RoadSkinColorConfig Config { get; } = Resources.Require<RoadSkinColorConfig>("RoadSkin/RoadSkinColorAsset");
}

public sealed class RoadSkinColorConfig
{
    public List<ColorPair> Pairs = [];
}
