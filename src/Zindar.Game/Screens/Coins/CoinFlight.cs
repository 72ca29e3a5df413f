namespace Zindar.Game.Screens;

/// <summary>Sits on the container of one flight, and sees to it that the flight completes however it ends.</summary>
sealed class CoinFlight(int layer, Action<float>? m_CoinReachEndPositionHandler, Action? m_AnimationCompletedHandler)
    : Component
{
    bool isFinished;

    /// <summary>Both times are seconds from now.</summary>
    public void ExpectArrivals(float first, float last)
    {
        CallAfter(first, () => m_CoinReachEndPositionHandler?.Invoke(last - first));
        CallAfter(last, Finish);
    }

    public void Finish()
    {
        if (isFinished)
            return;

        isFinished = true;
        CancelCalls();
        WindowManagerV2.CloseView(SceneObject, layer);
        m_AnimationCompletedHandler?.Invoke();

        // The coins may have been paid for. On a quit the stores have been written already, without them.
        SavedData.WriteToDisk();
    }

    protected override void OnDisable() => Finish();

    /// <summary>A phone may end an app in the background without a word. A quit begins with a pause too.</summary>
    protected override void OnAppPause(bool paused) => Finish();

    protected override void OnAppQuit() => Finish();
}
