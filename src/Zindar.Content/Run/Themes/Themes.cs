/*
 * Registers a LevelZindarThemeConfig builder for each theme and road listed, under the path that
 * PathOf gives for the pair. Register holds the table of moods, Add wraps a row of it in a
 * builder, and Mood.Around turns three packed numbers and a runner's colour into a full ColorData.
 * Each config gets a sky and a road material of its own, but its scenery, building, accent and
 * underglow materials are the single instances held by ThemeMaterials. A colour set on one of
 * those therefore shows wherever that material is used, whichever theme set it.
 */
namespace Zindar.Content;

/// <summary>
/// Every theme's configuration: a mood of sky, horizon and scenery for each colour that the runner can have.
/// </summary>
static class Themes
{
    const float CameraHeight = 4.6f, CameraDistance = -7.4f, CameraPitch = 14.5f;

    /// <summary>A song's rows are placed only a dozen ahead, so its fog is close.</summary>
    const float MusicFog = 120;

    /// <summary>
    /// Used by each theme except Music.
    /// </summary>
    const float OpenFog = 210;

    /// <summary>With the sun, this lights a block's top fully and its front a fifth less.</summary>
    static readonly Color Ambient = new(0.66f, 0.66f, 0.68f);

    public static void Register()
    {
        // Music comes in three variants told apart by the road number, which goes into the path.
        // The other themes leave it at 0.
        Add(LevelZindarThemeType.Music, road: 1,
            red: new(0x36103C, 0xB8366E, 0x8C3A6A),
            yellow: new(0x35194A, 0xFA8840, 0xA4583E),
            cyan: new(0x0A1848, 0x2264BC, 0x2C78A6));
        Add(LevelZindarThemeType.Music, road: 2,
            red: new(0x2A0C48, 0xC43C88, 0x9A428A),
            yellow: new(0x2C1856, 0xF89048, 0x8E5470),
            cyan: new(0x06223E, 0x1490A8, 0x228C9C));
        Add(LevelZindarThemeType.Music, road: 3,
            red: new(0x240A2C, 0xC0304A, 0xA03460),
            yellow: new(0x3A1040, 0xEC7A38, 0xA85050),
            cyan: new(0x140E4C, 0x3A5CDC, 0x3C68C4));
        // City and Music name no surface, so their roads take ThemeMaterials.Tarmac.
        Add(LevelZindarThemeType.City,
            red: new(0x36103C, 0xC8467A, 0x78386C),
            yellow: new(0x3A1F4A, 0xFA8840, 0x844E54),
            cyan: new(0x0A1848, 0x2C78C8, 0x30508E));
        Add(LevelZindarThemeType.Night, surface: 0x100C28,
            red: new(0x0C0418, 0x581A40, 0x40203E),
            yellow: new(0x0C0818, 0x64482A, 0x443630),
            cyan: new(0x03081C, 0x123468, 0x1C3054));
        Add(LevelZindarThemeType.Desert, surface: 0x38202A,
            red: new(0x50203C, 0xE8705A, 0xA85848),
            yellow: new(0x5A3448, 0xF4B464, 0xB8844C),
            cyan: new(0x1C3460, 0x8CB4BC, 0x8C7C6C));
        Add(LevelZindarThemeType.Sea, surface: 0x0A2240,
            red: new(0x182450, 0xC86488, 0x5C5488),
            yellow: new(0x123858, 0xC8C070, 0x4C8478),
            cyan: new(0x042448, 0x18A4C0, 0x1C7494));
        Add(LevelZindarThemeType.Snow, surface: 0x8494C0,
            red: new(0x443C6C, 0xE0B0CC, 0xB49CC0),
            yellow: new(0x48486C, 0xECD8B0, 0xBCB4AC),
            cyan: new(0x28447C, 0xB0D4F0, 0x94B4DC));
    }

    /// <summary>
    /// The surface is nullable because 0 is itself a colour, black, and could not stand for "none
    /// given". The cyan mood ends up in the config's BlueColor.
    /// </summary>
    static void Add(LevelZindarThemeType theme, Mood red, Mood yellow, Mood cyan, int road = 0, int? surface = null) =>
        Resources.Register(LevelZindarThemeConfig.PathOf(theme, road), () => new LevelZindarThemeConfig
        {
            SkyMaterial = new Material(RunShaders.Sky),
            RoadMaterial = ThemeMaterials.Road(surface is { } rgb ? Color.Hex(rgb) : ThemeMaterials.Tarmac),
            ThemeMaterial1 = ThemeMaterials.Scenery,
            ThemeMaterial2 = ThemeMaterials.Buildings,
            ThemeMaterial3 = ThemeMaterials.Accent,
            ThemeMaterial4 = ThemeMaterials.Underglow,
            ThemeMaterialColorProperty1 = Material.MainColor,
            ThemeMaterialColorProperty2 = Material.MainColor,
            ThemeMaterialColorProperty3 = Material.MainColor,
            ThemeMaterialColorProperty4 = Material.MainColor,
            RedColor = red.Around(RunArt.Red),
            YellowColor = yellow.Around(RunArt.Yellow),
            BlueColor = cyan.Around(RunArt.Cyan),
            fogDistance = theme == LevelZindarThemeType.Music ? MusicFog : OpenFog,
            cameraHeight = CameraHeight,
            cameraDistance = CameraDistance,
            cameraXAngle = CameraPitch,
        });

    /// <summary>Three colours, each 0xRRGGBB.</summary>
    readonly record struct Mood(int Sky, int Horizon, int Scenery)
    {
        /// <summary>
        /// Scenery and buildings share the mood's third colour. The accent, colour 3, is the
        /// runner's colour lightened and then brightened: a channel at 0 becomes 0.25 × 1.2 = 0.3,
        /// and one at 1 becomes 1.2, above the usual top of the range. The unbeatable towers are
        /// only lightened, so there a channel at 0 becomes 0.35 and one at 1 stays as it is.
        /// </summary>
        public ColorData Around(Color runner) => new()
        {
            SkyboxColor = Color.Hex(Sky),
            FogColor = Color.Hex(Horizon),
            AmbientLightColor = Ambient,
            TowerItemColor = runner,
            TowerUnbeatableColor = Color.Lerp(runner, Color.White, 0.35f),
            TrailColor = runner.WithAlpha(0.75f),
            RoadLightGlow = runner,
            ThemeMaterialColor1 = Color.Hex(Scenery),
            ThemeMaterialColor2 = Color.Hex(Scenery),
            ThemeMaterialColor3 = Color.Lerp(runner, Color.White, 0.25f).Scaled(1.2f),
            ThemeMaterialColor4 = runner.WithAlpha(0.6f),
        };
    }
}
