namespace Zindar.Content;

/// <summary>Carpets, props, the springboard and the finish.</summary>
static class RoadObjectTemplates
{
    /// <summary>A prop floats with its centre this far above the road.</summary>
    const float PropHeight = 0.85f;

    public static void Register()
    {
        RegisterCarpet();
        Prop<LevelZindarCoin>(RoadAssets.Coin, () => PropModels.Coin, RunArt.Gold, spin: 200);
        Prop<LevelZindarSprint>(RoadAssets.Sprint, () => PropModels.Bolt, RunArt.Mint);
        Prop<LevelZindarShield>(RoadAssets.Shield, () => PropModels.Shield, Color.White, scale: 0.86f);
        Prop<LevelZindarDoubleTower>(RoadAssets.DoubleTower, () => PropModels.TimesTwo, RunArt.Violet);

        RunContent.Template(RoadAssets.FinishLine, line =>
        {
            line.Add<LevelZindarFinishLine>();
            line.Shows(PropModels.FinishGate, RunArt.Painted);
        });
        RunContent.Template(RoadAssets.Chest, chest => chest.Shows(PropModels.Chest, RunArt.Painted));
        RunContent.Template(RoadAssets.CityCube, cube => cube.Shows(Mesh.Cube, ThemeMaterials.Scenery));

        Resources.Register(RoadAssets.BlackMask, () => Texture.Paint(1, 1, _ => Color.Black));
        RunContent.Template(RoadAssets.Springboard, board => board.Add(new LevelZindarAirBonusJump
        {
            springboard = board.Shows(PropModels.Springboard, new Material(RunShaders.Springboard)),
        }));
    }

    static void RegisterCarpet()
    {
        Resources.Register(RoadAssets.Carpet, () => new Material(Shader.Transparent) { Order = -1 });
        RunContent.Template(RoadAssets.Carpet, carpet =>
        {
            carpet.Add<LevelZindarCarpet>();
            // Made with a slot for the material that each placing gives it, so that placing one in a song allocates
            // nothing: the plain one, which a carpet of no colour keeps.
            carpet.Child("LOD 0").Shows(PropModels.Carpet, LevelZindarCarpet.GetZindarCarpetMaterialByColor(""));
        });

        foreach (var (type, color) in RunArt.BlockColors)
        {
            Resources.Register(LevelZindarCarpet.SpritePath(type), () =>
                Sprite.Of(Texture.Paint(128, 128, uv => Chevrons(uv, color))));
        }
    }

    /// <summary>Paler arrows that point along the road, on a plain ground.</summary>
    static Color Chevrons(Vector2 uv, Color ground)
    {
        const float period = 0.27f, softness = 0.012f;
        var along = uv.Y - Math.Abs(uv.X - 0.5f) * 0.55f;
        var fromMiddle = Math.Abs(Maths.Repeat(along, period) - period / 2);
        var isInside = along is > 0 and < 3 * period;
        return Color.Lerp(ground, Color.White, isInside ? 0.55f * Maths.InverseLerp(0.045f + softness, 0.045f, fromMiddle) : 0);
    }

    /// <param name="spin">
    /// Degrees a second. A prop that is known by its outline keeps still, never to be seen edge-on.
    /// </param>
    static void Prop<T>(string path, Func<Mesh> model, Color glow, float spin = 0, float scale = 1)
        where T : LevelZindarProp, new() =>
        RunContent.Template(path, prop =>
        {
            var center = new Vector3(0, PropHeight, 0);
            var body = prop.Child(LevelZindarProp.BodyName, center);
            body.Transform.LocalScale = new Vector3(scale);

            var aura = prop.Child("Aura", center).Emits(RunArt.Halo, RunArt.Neon, EffectStyles.Aura);
            aura.PlaysWhenShown = true;
            var burst = prop.Child("Burst", center).Emits(RunArt.Glint, RunArt.Neon, EffectStyles.Pickup);
            aura.StartColor = burst.StartColor = glow;

            prop.Add(new T
            {
                playRotationTween = spin != 0,
                rotationSpeed = spin,
                bodyMeshRenderer = body.Shows(model(), RunArt.Painted),
                rotationPartcles = [aura],
                explodeParticle = burst.SceneObject,
            });
        });
}
