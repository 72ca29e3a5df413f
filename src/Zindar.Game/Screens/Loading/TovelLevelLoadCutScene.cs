namespace Zindar.Game.Screens;

/// <summary>Fades to black and then runs an action that loads a level. The router closes it when that is ready.</summary>
public sealed class TovelLevelLoadCutScene : Component
{
    static Action? cuttingAction;

    public Image bg = null!;
    public float bgStartAlpha;
    public float bgEndAlpha;
    public float bgFadeDuration;

    /// <summary>Refused while an earlier action is still to run.</summary>
    public static void StartLevelLoadCutScene(Action cutAction)
    {
        if (cuttingAction is not null)
        {
            Log.Error("Last cutting action is not finished");
            return;
        }

        cuttingAction = cutAction;
        WindowManagerV2.ShowView("TovelLevelLoadCutScene", WindowManagerV2.PopUpWindowDistance);
    }

    public static void DismissCutScene() => WindowManagerV2.CloseView(WindowManagerV2.PopUpWindowDistance);

    /// <summary>Loads a run of a mode behind the cut scene.</summary>
    /// <param name="first">Runs in the dark, before the load.</param>
    public static void SwitchMode(GameMode mode, Action? first = null) => StartLevelLoadCutScene(() =>
    {
        first?.Invoke();
        QuixData.Mode = mode;
        QuixWorld.Instance.GameStateChange(GameState.GameLoading);
    });

    protected override void Start()
    {
        bg.Color = Color.Black.WithAlpha(bgStartAlpha);
        bg.TweenAlpha(bgEndAlpha, bgFadeDuration).WithEase(Ease.Linear).OnComplete(RunPendingAction);
    }

    static void RunPendingAction()
    {
        try
        {
            cuttingAction?.Invoke();
        }
        finally
        {
            cuttingAction = null;
        }
    }
}
