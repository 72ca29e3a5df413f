/*
 * Ends a level's run with a celebration and, when props are in use, a chest to win. Generate finds
 * the line's renderer and sets out the chests, and each frame's turn then shows the line once it
 * is near. Meeting the line stores the slot of the chest reached before the inherited handling
 * goes on, because Trigger reads that slot to choose which chest flies. Flown or not, each chest
 * goes back through RecycleChest, which empties its slot.
 */
namespace Zindar.Game.Gameplay;

/// <summary>
/// Marks the arrival. With props in use a chest stands in each lane, and the one reached flies to the camera.
/// </summary>
public sealed class LevelZindarFinishLine : RoadGate
{
    const float SightDistance = 150;
    const float ChestTurnTime = 4, ChestFlightTime = 0.2f;
    const float ChestTakeOffScale = 1.2f, ChestArrivalScale = 0.5f, ChestFlightYaw = -30;
    const float ProgressFadeTime = 0.2f;
    const float RibbonTime = 1, RibbonYaw = 1;

    // Seen from the camera.
    static readonly Vector3 ChestArrival = new(0, -0.5f, 7.5f);
    static readonly Vector3 RibbonPosition = new(0.21f, -2.6f, 9);

    MeshRenderer? finishmeshRenderer;

    /// <summary>From the left; a slot is emptied when its chest has flown.</summary>
    SceneObject?[]? treasureboxes;

    /// <summary>The chest that the runner ran into, or -1.</summary>
    public int treasureboxIndex { get; private set; } = -1;

    static Transform View => QuixWorld.Instance.gameCamera.Transform;

    public override void Generate()
    {
        base.Generate();
        finishmeshRenderer = SceneObject.GetInChildren<MeshRenderer>();
        // Lanes -1, 0 and 1 become slots 0, 1 and 2. Without props the array is null, and IsMetBy
        // then asks for no chest.
        treasureboxes = QuixData.UseProps ? [PlaceChest(-1), PlaceChest(0), PlaceChest(1)] : null;
        treasureboxIndex = -1;
    }

    public override void UpdateAction()
    {
        // Without a renderer the whole inherited turn is skipped, not just the showing.
        if (finishmeshRenderer is null)
            return;

        // A line at 1000 shows once the runner is past 850, and stays shown after it is crossed,
        // as the difference is then negative. With no run in play it keeps its last state.
        if (Runner is not null)
            finishmeshRenderer.Enabled = positionDistance - Level.CurrentPosition < SightDistance;
        base.UpdateAction();
    }

    public override LevelZindarTriggerRetCode Trigger(LevelZindarPlayer player)
    {
        mArriveFinishLineUIAnimation();
        QuixEventCenter.Notify(EventID.OnFinishLevel);
        if (treasureboxIndex >= 0 && treasureboxes?[treasureboxIndex] is { } chest)
            FlyToCamera(chest.Transform);
        return LevelZindarTriggerRetCode.Success;
    }

    public override void Release()
    {
        // A chest in flight hangs under the camera, so taking away the line would not take it
        // along. With no array the comparison is false and the loop does not run.
        for (int slot = 0; slot < treasureboxes?.Length; slot++)
            RecycleChest(slot);
        treasureboxes = null;
        base.Release();
    }

    /// <summary>The display of the arrival alone: no event is raised and no chest flies.</summary>
    internal static void mShowFinishLineEffect() => mArriveFinishLineUIAnimation();

    protected override bool IsMetBy(LevelZindarPlayer runner) =>
        base.IsMetBy(runner) && (treasureboxes is null || ChestReachedBy(runner) >= 0);

    protected override void Meet(LevelZindarPlayer runner)
    {
        treasureboxIndex = ChestReachedBy(runner);
        base.Meet(runner);
    }

    /// <summary>
    /// Gives the leftmost slot in reach, or -1 when there is none or no array.
    /// </summary>
    int ChestReachedBy(LevelZindarPlayer runner) =>
        Array.FindIndex(treasureboxes ?? [], chest => chest is not null && runner.Reaches(chest.Transform));

    SceneObject PlaceChest(int direction)
    {
        var chest = RoadAssets.Reuse(Resources.Require<Template>(RoadAssets.Chest), Transform, Lanes.Offset(direction));
        chest.Transform.TweenTurn(new Vector3(0, 360, 0), ChestTurnTime).Looping();
        return chest;
    }

    void FlyToCamera(Transform chest)
    {
        // The arrival place is in the camera's space, so the chest must hang under the camera
        // before it moves. The endless turn is killed before the yaw is set, or it would go on
        // turning the chest.
        chest.SetParent(View);
        chest.KillTweens();
        chest.EulerAngles = new Vector3(0, ChestFlightYaw, 0);
        chest.LocalScale = new Vector3(ChestTakeOffScale);
        chest.TweenScale(new Vector3(ChestArrivalScale), ChestFlightTime);
        chest.TweenLocalPosition(ChestArrival, ChestFlightTime).OnComplete(() => RecycleChest(treasureboxIndex));
    }

    void RecycleChest(int slot)
    {
        // An emptied slot or a destroyed chest is passed over, so a second call for one slot does
        // no harm.
        if (treasureboxes?[slot] is not { IsAlive: true } chest)
            return;

        chest.Transform.KillTweens();
        RoadAssets.Recycle(chest);
        treasureboxes[slot] = null;
    }

    /// <summary>The song display keeps its progress bar; the plain level display loses it.</summary>
    static void mArriveFinishLineUIAnimation()
    {
        if (!LevelZindarTheme.isMusicTheme)
        {
            var progressBar = Scene.Find("TovelGamePlayView")?.Transform.Find("TovelProgressSlider");
            progressBar?.SceneObject.Get<CanvasGroup>()?.TweenAlpha(0, ProgressFadeTime);
        }

        mPlayColorRibbonEffect();
    }

    static void mPlayColorRibbonEffect()
    {
        TovelSoundPlayer.PlayOnLevelPassCelebration();
        var ribbon = RoadAssets.Make(RoadAssets.Ribbon, View, RibbonPosition);
        ribbon.Transform.LocalEulerAngles = new Vector3(0, RibbonYaw, 0);
        ribbon.DestroyAfter(RibbonTime);
    }
}
