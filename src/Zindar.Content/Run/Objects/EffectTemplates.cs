/*
 * Gives each effect its meshes, materials and EffectStyles settings, and hands it to RunContent
 * under its asset path. Register does this for the bursts, the ribbon and the snowfall: Hit holds
 * what the small and the big hit share, and SelfPlaying wraps the effects that play once shown.
 * The speed-up effect goes another way, as a Template that PlayScene passes to its rig, made of
 * sprites and rings instead of particles.
 */
namespace Zindar.Content;

/// <summary>Bursts, confetti, snowfall and the rush of speeding up.</summary>
static class EffectTemplates
{
    const int SpeedLines = 22;

    /// <summary>How far in front of the camera the speed-up effect hangs.</summary>
    const float SpeedUpDepth = 4;

    public static Template SpeedUp { get; } = new("SpeedUp", BuildSpeedUp);

    static Mesh Streamer => field ??= new MeshBuilder().Panel(Vector3.Zero, new Vector2(1, 0.45f)).Build("Streamer");

    public static void Register()
    {
        RunContent.Template(RoadAssets.SmallHitBurst, burst => Hit(burst, EffectStyles.Chips));
        RunContent.Template(RoadAssets.BigHitBurst, burst =>
        {
            Hit(burst, EffectStyles.BigChips);
            burst.Child("Shockwave", new Vector3(0, 0.9f, 0)).Emits(RunArt.Ring, RunArt.Spark, EffectStyles.Shockwave);
        });
        RunContent.Template(RoadAssets.ShieldBurst, burst =>
        {
            burst.Emits(RunArt.Glint, RunArt.Spark, EffectStyles.Shards);
            burst.Child("Shockwave").Emits(RunArt.Ring, RunArt.Spark, EffectStyles.Shockwave);
        });
        SelfPlaying(RoadAssets.BlockBurst, burst => burst.Emits(Mesh.Cube, RunArt.Painted, EffectStyles.Rubble));
        SelfPlaying(RoadAssets.Ribbon, ribbon => ribbon.Emits(Streamer, RunArt.Paper, EffectStyles.Confetti));
        SelfPlaying(RoadAssets.Snowfall, snow => snow.Emits(RunArt.Halo, RunArt.Paper, EffectStyles.Snow));
    }

    /// <summary>
    /// The flag reaches just the one emitter that add returns; a second one on a child would need
    /// its own.
    /// </summary>
    static void SelfPlaying(string path, Func<SceneObject, ParticleEffect> add) =>
        RunContent.Template(path, root => add(root).PlaysWhenShown = true);

    static void Hit(SceneObject burst, ParticleStyle chips)
    {
        burst.Emits(Mesh.Quad, RunArt.Spark, chips);
        burst.Child("Flash", new Vector3(0, 0.35f, 0)).Emits(RunArt.Halo, RunArt.Neon, EffectStyles.Flash);
    }

    static SceneObject BuildSpeedUp()
    {
        var root = new SceneObject("SpeedUp");
        var center = new Vector3(0, 0.6f, SpeedUpDepth);

        var lines = root.Child("Lines", center);
        for (var i = 0; i < SpeedLines; i++)
        {
            var line = lines.Child("Line");
            line.Transform.LocalEulerAngles = new Vector3(0, 0, 360f * i / SpeedLines);
            // The sprite's centre lies off the pivot, so turning the line swings it outwards.
            // Distances run 1.85, 2.51, 2.29, 2.07 and repeat, which keeps neighbours uneven.
            line.Add(new SpriteRenderer
            {
                SharedMaterial = RunArt.Streak,
                Size = new Vector2(0.05f + 0.02f * (i % 3), 2.4f),
                Center = new Vector3(0, 1.85f + 0.22f * (i * 7 % 4), 0),
            });
        }

        // At five times their size the circles have left the view.
        var circles = root.Child("Circles", center);
        foreach (var diameter in (float[])[1.55f, 2.1f])
        {
            // The diameter sits on the inner object and leaves the outer one at scale 1, so one
            // growth factor suits both circles: at five, 1.55 becomes 7.75.
            var ring = circles.Child("Circle").Child("Ring");
            ring.Transform.LocalScale = new Vector3(diameter);
            ring.Shows(RunArt.Ring, RunArt.Neon).Tint = Color.White.WithAlpha(0.35f);
        }
        return root;
    }
}
