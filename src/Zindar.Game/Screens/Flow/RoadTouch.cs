namespace Zindar.Game.Screens;

/// <summary>The touch that starts or resumes a run, and the hint that asks for it.</summary>
static class RoadTouch
{
    const float FingerTravelEnd = 380;
    const float FingerTravelSeconds = 1;

    /// <summary>
    /// Whether the first finger is down on no UI. Covered and left-over screens keep running, so only the top one
    /// is told yes.
    /// </summary>
    public static bool Reaches(SceneObject view) =>
        Pointer.IsHeld && Views.IsTop(view) && !UiEvents.IsOverUi(Pointer.Position);

    public static void ShowHint(SceneObject hint, Image finger)
    {
        hint.SetActive(true);
        finger.Transform.TweenLocalX(FingerTravelEnd, FingerTravelSeconds)
            .WithEase(Ease.Linear)
            .Looping(type: LoopType.Yoyo);
    }
}
