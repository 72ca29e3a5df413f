namespace Zindar.Content;

/// <summary>Towers, their blocks, and what the runner's own tower carries.</summary>
static class TowerTemplates
{
    static readonly Template Block = new("Block", () =>
    {
        var block = new SceneObject("Block");
        var item = block.Add<LevelZindarTowerItem>();
        // A place for the material that the block is painted with, empty until then, so that painting it makes nothing.
        block.Child("LOD0").Add(new MeshRenderer { SharedMaterials = new Material?[1] });
        item.Prepared();
        return block;
    });

    static readonly Template GuideArrow = new("GuideArrow", () =>
    {
        var arrow = new SceneObject("GuideArrow");

        // Small, so that it doesn't hide the rows behind its tower.
        var body = arrow.Child("Body", new Vector3(0, -0.15f, 0));
        body.Transform.LocalScale = new Vector3(0.72f);
        body.Shows(PropModels.Arrow, RunArt.Painted);
        arrow.Add<GuideBob>().Prepared();
        return arrow;
    });

    public static void Register()
    {
        foreach (var (type, color) in RunArt.BlockColors)
        {
            var path = $"{RoadAssets.Prefabs}LevelZindarItem{LevelZindarTheme.colTypeMatName(type)}";
            Resources.Register(path, () => new Material(RunShaders.Block) { Color = color });
        }
        Resources.Register(RoadAssets.GlowMaterial, () => new Material(RunShaders.BlockGlow));

        RunContent.Template(RoadAssets.Tower, tower =>
        {
            // The blocks of a full stack, with one to spare, and a guide arrow.
            tower.Transform.MakeRoomForChildren(LevelZindarTower.FullStack + 2);
            tower.Add(new LevelZindarTower { blockTemplate = Block, guide = GuideArrow });
        });
        RunContent.Template(RoadAssets.Glow, glow =>
            glow.Add(new MeshRenderer { SharedMaterial = Resources.Require<Material>(RoadAssets.GlowMaterial) }));
        RunContent.Template(RoadAssets.Trail, Trail);
    }

    static void Trail(SceneObject trail)
    {
        // The runner carries this at its lowest block's middle; both lights belong on the road below.
        var onRoad = trail.Child("Ribbon", new Vector3(0, -0.14f, 0));
        onRoad.Add(new TrailRenderer { SharedMaterial = RunArt.Paper, Width = 0.82f, Length = 3.1f, Lifetime = 0.3f });

        var underglow = onRoad.Child("Underglow");
        underglow.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        underglow.Transform.LocalScale = new Vector3(2.6f);
        underglow.Shows(RunArt.Halo, ThemeMaterials.Underglow);
    }
}
