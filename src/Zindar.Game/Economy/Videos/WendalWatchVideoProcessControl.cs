namespace Zindar.Game.Economy;

/// <summary>
/// How a screen asks for a rewarded video: it plays a ready one, or waits a little for one and says so when none comes.
/// Set the place and the callbacks before <see cref="WatchVideo"/>, which can report a failure before it returns.
/// </summary>
public sealed class WendalWatchVideoProcessControl : Component
{
    /// <summary>Seconds of game time: both the wait for a video and the guard against a repeated request.</summary>
    const float mVideoAdsMaxDelayTime = 3;

    const float ToastFade = 0.25f;
    const float ToastHold = 1;

    /// <summary>Tells the player that no video came.</summary>
    public CanvasGroup m_Toast = null!;

    public string VideoLoadingViewName = "";

    /// <summary>The ad place.</summary>
    public string where = "";

    /// <summary>True when the video was watched to its reward. Not called when no video came.</summary>
    public Action<bool>? WatchVideoCallback;

    public Action? StillNoVideoAfterWaiting;
    public PavaMonetizationAdsWillPlayHandler? VideoWillPlayCallback;
    public PavaMonetizationAdsDidFinishHandler? VideoDidFinishCallback;

    TimedCall? pendingWait;
    SceneObject? waitingView;
    float mVideoAdsBeginTime;

    static PavaVideoAdHelper Videos => PavaVideoAdHelper.Instance;

    public bool DuringVideoAds() => Time.Now - mVideoAdsBeginTime < mVideoAdsMaxDelayTime;

    /// <summary>Ignored while a video has just started or is being waited for.</summary>
    public void WatchVideo()
    {
        if (DuringVideoAds() || pendingWait is not null)
            return;

        ClearToast();
        if (Videos.IsVideoReady(where))
            Play();
        else
            StartWaiting();
    }

    public void ClearToast()
    {
        Tweens.Kill(m_Toast);
        m_Toast.Alpha = 0;
    }

    public void mWillTryShowVideoAds() => mVideoAdsBeginTime = Time.Now;

    public void mDidFinishShowVideoAds() => mVideoAdsBeginTime = 0;

    protected override void Awake() => ClearToast();

    protected override void OnDisable() => StopWaiting();

    void StartWaiting()
    {
        waitingView = Views.Show(VideoLoadingViewName, hidePrevious: false);
        pendingWait = CallAfter(mVideoAdsMaxDelayTime, GiveUp);
        Videos.AddVideoStatusUpdatingObserver(OnVideoStatus);
    }

    void StopWaiting()
    {
        if (pendingWait is null)
            return;

        pendingWait.Cancel();
        pendingWait = null;
        Videos.RemoveVideoStatusUpdatingObserver(OnVideoStatus);
        Views.Close(waitingView);
    }

    void GiveUp()
    {
        StopWaiting();
        Tweens.Sequence(m_Toast)
            .Append(m_Toast.TweenAlpha(1, ToastFade))
            .Insert(ToastHold, m_Toast.TweenAlpha(0, ToastFade));
        StillNoVideoAfterWaiting?.Invoke();
    }

    void OnVideoStatus(string placementKey, bool isReady)
    {
        if (pendingWait is null || !isReady)
            return;

        StopWaiting();
        Play();
    }

    void Play()
    {
        mWillTryShowVideoAds();
        Videos.SetVideoWillPlayHandler(OnWillPlay);
        Videos.SetVideoDidImpressionHandler(OnImpression);
        Videos.SetVideoDidFinishHandler(OnFinish);
        Videos.PlayVideo(where);
    }

    void OnWillPlay(AdPlatform platform, string placementKey, string placementId, string? error)
    {
        if (!string.IsNullOrEmpty(error))
        {
            WatchVideoCallback?.Invoke(false);
            mDidFinishShowVideoAds();
        }

        VideoWillPlayCallback?.Invoke(platform, placementKey, placementId, error);
    }

    void OnImpression(AdPlatform platform, string placementKey, string placementId) =>
        EventLogger.Instance.LogWatchVideo(platform.ToString(), placementId, where);

    void OnFinish(AdPlatform platform, string placementKey, string placementId, bool hasReward)
    {
        if (hasReward)
            Log.Info("hint view video did finished, will play hint");
        WatchVideoCallback?.Invoke(hasReward);
        VideoDidFinishCallback?.Invoke(platform, placementKey, placementId, hasReward);
        mDidFinishShowVideoAds();
    }
}
