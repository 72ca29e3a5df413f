namespace Zindar.Game.Gameplay;

/// <summary>How a theme looks while the runner has one particular colour.</summary>
public sealed record ColorData
{
    public Color SkyboxColor = Color.White;
    public Color FogColor = Color.White;
    public Color AmbientLightColor = Color.White;
    public Color TowerItemColor = Color.White;

    /// <summary>The glow on the runner's blocks.</summary>
    public Color TowerUnbeatableColor = Color.White;

    public Color TrailColor = Color.White;
    public Color RoadLightGlow = Color.White;
    public Color ThemeMaterialColor1 = Color.White;
    public Color ThemeMaterialColor2 = Color.White;
    public Color ThemeMaterialColor3 = Color.White;
    public Color ThemeMaterialColor4 = Color.White;

    /// <summary>Takes every colour of another, so that a change of colour in a song makes no copy.</summary>
    public void CopyFrom(ColorData other)
    {
        SkyboxColor = other.SkyboxColor;
        FogColor = other.FogColor;
        AmbientLightColor = other.AmbientLightColor;
        TowerItemColor = other.TowerItemColor;
        TowerUnbeatableColor = other.TowerUnbeatableColor;
        TrailColor = other.TrailColor;
        RoadLightGlow = other.RoadLightGlow;
        ThemeMaterialColor1 = other.ThemeMaterialColor1;
        ThemeMaterialColor2 = other.ThemeMaterialColor2;
        ThemeMaterialColor3 = other.ThemeMaterialColor3;
        ThemeMaterialColor4 = other.ThemeMaterialColor4;
    }

    /// <summary>Moves the colours of the scene part of the way. Those of the runner never blend.</summary>
    internal void BlendTowards(ColorData target, float share)
    {
        SkyboxColor = Color.Lerp(SkyboxColor, target.SkyboxColor, share);
        FogColor = Color.Lerp(FogColor, target.FogColor, share);
        AmbientLightColor = Color.Lerp(AmbientLightColor, target.AmbientLightColor, share);
        RoadLightGlow = Color.Lerp(RoadLightGlow, target.RoadLightGlow, share);
        ThemeMaterialColor1 = Color.Lerp(ThemeMaterialColor1, target.ThemeMaterialColor1, share);
        ThemeMaterialColor2 = Color.Lerp(ThemeMaterialColor2, target.ThemeMaterialColor2, share);
        ThemeMaterialColor3 = Color.Lerp(ThemeMaterialColor3, target.ThemeMaterialColor3, share);
        ThemeMaterialColor4 = Color.Lerp(ThemeMaterialColor4, target.ThemeMaterialColor4, share);
    }
}
