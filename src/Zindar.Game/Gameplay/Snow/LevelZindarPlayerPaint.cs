namespace Zindar.Game.Gameplay;

/// <summary>Ploughs the runner's track into the snow road, and throws up snow on both sides of it.</summary>
public sealed class LevelZindarPlayerPaint : Component
{
    const int DabsPerFrame = 3, SnowRowsPerFrame = 4;

    /// <summary>Between the dabs, and between the rows of snow, of one frame.</summary>
    const float Spacing = 0.25f;

    const float SnowSpread = 0.5f, SnowWobble = 0.05f, SnowHeight = 0.1f;
    const float SlowestThrowingSpeed = 0.1f;

    static readonly Vector3 BrushPosition = new(0, 0.2f, -0.5f);

    /// <summary>The distance along the road from which snow is thrown.</summary>
    public float startSnowDistance;

    readonly List<LevelZindarSnowItem> snowItems = [];
    Action<LevelZindarSnowItem>? forget;
    PaintSphere? paintSphere;

    /// <summary>Rows of snow thrown so far.</summary>
    int count;

    protected override void Update()
    {
        if (QuixWorld.IsPlaying)
            PaintAt(pressure: 1);

        if (QuixWorld.IsPlaying && LevelZindar.current is { } level && level.CurrentPosition >= startSnowDistance
            && LevelZindar.Follower.Speed > SlowestThrowingSpeed)
        {
            ThrowSnow(level);
        }
        else
        {
            snowItems.ForEach(static item => item.Stop());
        }
    }

    void PaintAt(float pressure)
    {
        // A revive rebuilds the runner, and the brush goes with the old blocks.
        if (paintSphere is not { IsAlive: true })
            paintSphere = RoadAssets.Make(RoadAssets.SnowBrush, Transform, BrushPosition).GetInChildren<PaintSphere>()!;

        var brush = paintSphere.Transform;
        for (int dab = 0; dab < DabsPerFrame; dab++)
            paintSphere.Paint(brush.Position - brush.Forward * (Spacing * dab), brush.Up, pressure);
    }

    void ThrowSnow(LevelZindar level)
    {
        for (int row = 0; row < SnowRowsPerFrame; row++, count++)
        {
            float spread = SnowSpread + SnowWobble * MathF.Sin(2 * count);
            Throw(level, new Vector3(-spread, SnowHeight, -Spacing * row));
            Throw(level, new Vector3(spread, SnowHeight, -Spacing * row));
        }
    }

    void Throw(LevelZindar level, Vector3 offset)
    {
        var position = Transform.Position + Transform.Rotation.Rotate(offset);
        var block = RoadAssets.Reuse(Resources.Require<Template>(RoadAssets.SnowBlock), level.objectsRoot!, position);

        var item = QuixTools.GET<LevelZindarSnowItem>(block);
        item.onRelease = forget ??= released => snowItems.Remove(released);
        item.Play(level.CurrentPosition);
        snowItems.Add(item);
    }
}
