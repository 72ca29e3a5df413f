namespace Zindar.Game.Gameplay;

/// <summary>A tower of blocks in a lane. The runner's stack is one too.</summary>
public sealed class LevelZindarTower : LevelZindarObject
{
    /// <summary>From this many blocks on, a matching tower grows the combo instead of the stack.</summary>
    public const int FullStack = 6;

    public const float BlockSpacing = 0.225f;
    const float BottomBlockHeight = 0.2f;
    const float ArrowLow = 1.5f;

    /// <summary>The template of one block, with its renderers on objects named "LOD0" or "LOD1".</summary>
    public Template? blockTemplate;

    /// <summary>The template of the guide arrow.</summary>
    public Template guide = null!;

    /// <summary>
    /// The block count. An absorbed tower keeps it; the settlement lowers the runner's while its blocks stay.
    /// </summary>
    public int num;

    public ColType colorType = ColType.Cyan;

    /// <summary>The lane: -1, 0 or 1.</summary>
    public int direction;

    /// <summary>The blocks, bottom first. Room for a tall one is made with the tower, while the level loads.</summary>
    public readonly List<LevelZindarTowerItem> bodys = new(16);

    SceneObject? guideArrow;

    /// <summary>The block mesh of the chosen skin; null while the tower has never had blocks.</summary>
    public Mesh? TowerItemMesh { get; private set; }

    /// <summary>Where block <paramref name="i"/> rests, counted from 0 at the bottom.</summary>
    public static Vector3 GetLocalPosition(int i, float interval = BlockSpacing) =>
        new(0, i * interval + BottomBlockHeight, 0);

    /// <summary>Removes everything under the tower and builds <see cref="num"/> blocks.</summary>
    public override void Generate()
    {
        RecycleBlocks();
        QuixTools.DestroyChildren(Transform);
        if (blockTemplate is null)
            return;

        for (int i = 0; i < num; i++)
            bodys.Add(MakeBlock(Transform, i));
        if (num > 0)
            Dress();
        QuixTools.SetLayer(SceneObject, QuixLayer.LayerTower);
    }

    public override void Release()
    {
        if (IsReleased)
            return;

        RecycleBlocks();
        base.Release();
    }

    public override LevelZindarTriggerRetCode Trigger(LevelZindarPlayer player)
    {
        if (!QuixWorld.IsPlaying)
            return LevelZindarTriggerRetCode.Notgameplay;
        if (player.Get<LevelZindarTowerCollisionHandler>() is not { } rules)
            return LevelZindarTriggerRetCode.No;

        guideArrow?.SetActive(false);
        return rules.HandleCollision(this);
    }

    private protected override void Leave()
    {
        // Taken in the middle of its row, it goes back with the row, so that the hit costs the pool nothing.
        if (IsPooled && Transform.Parent?.SceneObject.Get<LevelZindarTowerRow>() is { IsReleased: false })
        {
            SceneObject.SetActive(false);
            return;
        }

        if (guideArrow is { IsAlive: true } arrow && arrow.Transform.Parent == Transform)
        {
            arrow.Get<GuideBob>()?.Stop();
            RoadAssets.Recycle(arrow);
        }

        guideArrow = null;
        TowerItemMesh = null;
        base.Leave();
    }

    /// <summary>Hands back a tower that was released while its row stayed.</summary>
    internal void LeaveWithRow() => Leave();

    public void Initial() => Transform.LocalPosition = Vector3.Zero;

    public bool Offers(ColType colour) => num > 0 && colorType == colour;

    /// <summary>Gives every block the material of the tower's colour, and returns it.</summary>
    public Material? GenerateColor()
    {
        var material = LevelZindarTheme.GetZindarItemMaterialByColor(colorType);
        foreach (var block in bodys)
            block.Paint(material);
        return material;
    }

    public void UpdateStackMesh()
    {
        int skin = TovelShopDataManager.Instance.CurData.CurCheckedBlockItemID;
        TowerItemMesh =
            Resources.Load<Mesh>(RoadAssets.BlockMesh(skin)) ?? Resources.Require<Mesh>(RoadAssets.BlockMesh(0));
        foreach (var block in bodys)
            block.Shape(TowerItemMesh);
    }

    public void ShowGuideArrow()
    {
        guideArrow = RoadAssets.Reuse(guide, Transform, Vector3.UnitY * ArrowLow);
        QuixTools.GET<GuideBob>(guideArrow).Play();
    }

    /// <summary>Shows the arrow, if there is one, only where a runner of this colour would gain.</summary>
    public void UpdateGuideArrow(ColType colour) => guideArrow?.SetActive(Offers(colour));

    internal void Dress()
    {
        GenerateColor();
        UpdateStackMesh();
    }

    /// <summary>A pooled block at the height of block <paramref name="i"/>, not yet dressed or counted.</summary>
    internal LevelZindarTowerItem MakeBlock(Transform parent, int i) =>
        QuixTools.GET<LevelZindarTowerItem>(RoadAssets.Reuse(blockTemplate!, parent, GetLocalPosition(i)));

    void RecycleBlocks()
    {
        foreach (var block in bodys)
            block.Recycle();
        bodys.Clear();
    }
}
