namespace Zindar.Game.Gameplay;

/// <summary>The asset that describes a theme: its materials, its three colour sets, its fog and its camera.</summary>
public sealed class LevelZindarThemeConfig
{
    public Material? SkyMaterial;
    public Material? RoadMaterial;
    public Color RoadBlackColor = Color.Black;
    public Color RoadWhiteColor = Color.White;

    /// <summary>A further material that follows the runner's colour.</summary>
    public Material? ThemeMaterial1, ThemeMaterial2, ThemeMaterial3, ThemeMaterial4;

    /// <summary>The colour property to set on the theme material of the same number.</summary>
    public string ThemeMaterialColorProperty1 = "", ThemeMaterialColorProperty2 = "",
        ThemeMaterialColorProperty3 = "", ThemeMaterialColorProperty4 = "";

    public ColorData RedColor = new();
    public ColorData YellowColor = new();

    /// <summary>The set of <see cref="ColType.Cyan"/>.</summary>
    public ColorData BlueColor = new();

    /// <summary>Where the fog hides everything.</summary>
    public float fogDistance = 2000;

    public float cameraHeight = 5;

    /// <summary>Along the road from the runner; negative is behind it.</summary>
    public float cameraDistance = -8;

    /// <summary>Degrees that the camera looks down.</summary>
    public float cameraXAngle = 15;

    /// <param name="roadType">Only the music theme has one configuration for each road.</param>
    public static string PathOf(LevelZindarThemeType theme, int roadType = 0) => theme switch
    {
        LevelZindarThemeType.Night => "LevelZindar/ThemeConfigs/LevelZindarThemeConfig Night",
        LevelZindarThemeType.Desert => "LevelZindar/ThemeConfigs/LevelZindarThemeConfig Desert",
        LevelZindarThemeType.Sea => "LevelZindar/ThemeConfigs/LevelZindarThemeConfig Sea",
        LevelZindarThemeType.Snow => "LevelZindar/ThemeConfigs/LevelZindarThemeConfig Snow",
        LevelZindarThemeType.Music =>
            FormattableString.Invariant($"LevelZindar/ThemeConfigs/LevelZindarThemeConfig Music {roadType}"),
        _ => "LevelZindar/ThemeConfigs/LevelZindarThemeConfig",
    };

    /// <summary>All white for a runner without a colour.</summary>
    public ColorData GetColorData(ColType colorSet) => colorSet switch
    {
        ColType.Red => RedColor,
        ColType.Yellow => YellowColor,
        ColType.Cyan => BlueColor,
        _ => new ColorData(),
    };

    public Color SkyboxColor(ColType colorSet) => GetColorData(colorSet).SkyboxColor;

    public Color FogColor(ColType colorSet) => GetColorData(colorSet).FogColor;

    public Color AmbientLightColor(ColType colorSet) => GetColorData(colorSet).AmbientLightColor;

    public Color TowerColor(ColType colorSet) => GetColorData(colorSet).TowerItemColor;

    public Color TowerUnbeatableColor(ColType colorSet) => GetColorData(colorSet).TowerUnbeatableColor;

    public Color TrailColor(ColType colorSet) => GetColorData(colorSet).TrailColor;
}
