namespace Zindar.Game.Gameplay;

/// <summary>Dresses the scene for a run, and lets its colours follow the runner's.</summary>
public static partial class LevelZindarTheme
{
    public const string GlowColorProperty = "_GlowColor";
    public const string BrightnessProperty = "_Brightness";

    const float RoadBrightness = 1.3f, FlashBrightness = 2, FlashRiseTime = 0.1f;
    const float BlendTime = 1;

    /// <summary>The share of the remaining difference that a blend closes per second.</summary>
    const float BlendRate = 2;

    const float NoBlend = -1;

    static readonly Vector3 SnowfallPosition = new(0, 5.5f, 8);

    static LevelZindarThemeConfig m_themeConfig = new();
    static readonly ColorData target = new();
    static readonly ColorData curent = new();

    /// <summary>The game time at which the running blend began.</summary>
    static float translationTimer = NoBlend;

    static SceneObject? snowparticles;

    /// <summary>Kept for its road's material, and played again on every flash.</summary>
    static Sequence? roadFlash;

    /// <summary>A plain white theme until the first run is built.</summary>
    public static LevelZindarThemeConfig ThemeConfig => m_themeConfig;

    public static LevelZindarThemeType currentThemeType { get; private set; } = LevelZindarThemeType.City;

    public static bool isMusicTheme => currentThemeType == LevelZindarThemeType.Music;

    /// <summary>The song of the last song level that was built.</summary>
    public static SoundClip? themeMusic { get; private set; }

    public static void InitTheme(LevelZindarThemeType themeType, int level, int roadNum)
    {
        if (LevelZindar.current is not { } run)
            return;

        m_LoadThemeConfigIfNeeded(themeType, level, roadNum);
        LetItSnow(themeType == LevelZindarThemeType.Snow);
        Atmosphere.Sky = ThemeConfig.SkyMaterial;

        if (ThemeConfig.RoadMaterial is { } material && run.SceneObject.GetInChildren<RoadGenerator>() is { } road)
        {
            foreach (var piece in road.Pieces)
                piece.SharedMaterial = material;
        }

        UpdateRoadTexture(TovelShopDataManager.Instance.CurData.CurCheckedRoadItemID);
        ChangeCameraParams();
    }

    public static void m_LoadThemeConfigIfNeeded(LevelZindarThemeType themeType, int level, int roadType)
    {
        m_themeConfig = Resources.Require<LevelZindarThemeConfig>(LevelZindarThemeConfig.PathOf(themeType, roadType));
        if (themeType == LevelZindarThemeType.Music)
            themeMusic = Resources.Load<SoundClip>(MusicModelsHelper.SongOfLevel(level)?.ClipPath);
        currentThemeType = themeType;
    }

    /// <param name="duration">0 changes the colours at once. Anything more starts a blend, which lasts one second.</param>
    public static void ChangeSceneColors(ColType colorType, float duration)
    {
        target.CopyFrom(ThemeConfig.GetColorData(colorType));
        if (duration > 0)
        {
            translationTimer = Time.Now;
            return;
        }

        curent.CopyFrom(target);
        translationTimer = NoBlend;
        ApplyThemeParams();
    }

    /// <summary>One frame of a blend. It stops a little short of its target, where the eye no longer follows it.</summary>
    public static void UpdateSceneColors()
    {
        if (translationTimer <= 0)
            return;

        if (Time.Now - translationTimer >= BlendTime)
        {
            translationTimer = NoBlend;
            return;
        }

        curent.BlendTowards(target, Maths.Clamp01(BlendRate * Time.Delta));
        ApplyThemeParams();
    }

    public static void ApplyThemeParams()
    {
        var theme = ThemeConfig;
        Atmosphere.FogColor = curent.FogColor;
        Atmosphere.FogEnd = theme.fogDistance;
        Atmosphere.AmbientLight = curent.AmbientLightColor;
        theme.SkyMaterial?.Color = curent.SkyboxColor;
        theme.RoadMaterial?.SetColor(GlowColorProperty, curent.RoadLightGlow);
        theme.ThemeMaterial1?.SetColor(theme.ThemeMaterialColorProperty1, curent.ThemeMaterialColor1);
        theme.ThemeMaterial2?.SetColor(theme.ThemeMaterialColorProperty2, curent.ThemeMaterialColor2);
        theme.ThemeMaterial3?.SetColor(theme.ThemeMaterialColorProperty3, curent.ThemeMaterialColor3);
        theme.ThemeMaterial4?.SetColor(theme.ThemeMaterialColorProperty4, curent.ThemeMaterialColor4);
    }

    /// <summary>Flashes the road's edges, from however bright they are now.</summary>
    public static void HitRoadLight()
    {
        if (ThemeConfig.RoadMaterial is not { } road)
            return;

        Tweens.Kill(road);
        if (roadFlash?.Target != road)
        {
            roadFlash = Tweens.Sequence(road)
                .Append(road.TweenFloat(BrightnessProperty, FlashBrightness, FlashRiseTime))
                .Append(road.TweenFloat(BrightnessProperty, RoadBrightness, FlashRiseTime));
        }

        roadFlash.Restart();
    }

    /// <param name="roadSkinId">Every road skin looks the same.</param>
    public static void UpdateRoadTexture(int roadSkinId) =>
        ThemeConfig.RoadMaterial?.SetFloat(BrightnessProperty, RoadBrightness);

    public static void ChangeCameraParams() => QuixWorld.Instance.gameCamera.ApplyCameraParams(
        ThemeConfig.cameraDistance, ThemeConfig.cameraHeight, ThemeConfig.cameraXAngle);

    static void LetItSnow(bool snowing)
    {
        if (!snowing)
        {
            snowparticles?.Destroy();
            snowparticles = null;
        }
        else if (snowparticles is not { IsAlive: true })
        {
            snowparticles =
                RoadAssets.Make(RoadAssets.Snowfall, QuixWorld.Instance.gameCamera.Transform, SnowfallPosition);
        }
    }
}
