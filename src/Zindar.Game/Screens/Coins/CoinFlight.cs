namespace Zindar.Game.Screens;

/// <summary>Sits on the container of one flight, and sees to it that the flight completes however it ends.</summary>
sealed class CoinFlight(int layer, Action? completed) : Component
{
    bool isFinished;

    public void Finish()
    {
        if (isFinished)
            return;

        isFinished = true;
        CancelCalls();
        WindowManagerV2.CloseView(SceneObject, layer);
        completed?.Invoke();

        // The coins may have been paid for. On a quit the stores have been written already, without them.
        SavedData.WriteToDisk();
    }

    protected override void OnDisable() => Finish();

    /// <summary>A phone may end an app in the background without a word. A quit begins with a pause too.</summary>
    protected override void OnAppPause(bool paused) => Finish();

    protected override void OnAppQuit() => Finish();
}
