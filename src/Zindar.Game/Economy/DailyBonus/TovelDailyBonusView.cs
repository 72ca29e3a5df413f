/*
 * Awake fills the cells and locks the buttons; Start then offers the choice, or only the way out
 * when today is already claimed. Claim and a rewarded video both lead to FlyCoins, whose credit
 * callback saves the claim and the coins and goes on through the cell's animation to OfferToClose.
 * A reward that comes after the view is gone is credited without animation. The day and the reward
 * are read once, in Awake, because the claim moves the manager on to the next day.
 */
namespace Zindar.Game.Economy;

/// <summary>Offers today's bonus, plain or doubled by a video. It can be left once there is nothing to claim.</summary>
public sealed class TovelDailyBonusView : Component
{
    const string VideoPlace = "daily_reward";
    const float FadeSeconds = 0.2f;
    const float RevealDelay = 1;
    const float ClaimFadeOutDelay = 0.1f;

    public CoinFlyAnimation GemFlyAnimation = null!;
    public Template coinsTemplate = null!;
    public WendalWatchVideoProcessControl m_WatchVideoControl = null!;
    public Text mCountDownText = null!;
    public TovelDailyBonusCell[] bonusCellList = [];
    public Button mVideoButton = null!;
    public Button mClaimButton = null!;
    public Text mVideoRewardsText = null!;
    public Button mTapToCloseButton = null!;
    public Text mTapToCloseText = null!;
    public Action? DidDismissDelegate;

    LevelZindarCoinsView coinsView = null!;
    CanvasGroup mVideoButtonCanvas = null!;
    CanvasGroup mClaimButtonCanvas = null!;
    /// <summary>
    /// A rewarded video doubles it in place, so that the cell, the flight and the credit use the
    /// same amount.
    /// </summary>
    int mRewardCoins;
    int mActualCheckInDay;
    /// <summary>
    /// The cell's index from 0. It is kept because, once the claim is made, the manager gives the
    /// index of the next cell.
    /// </summary>
    int today;

    /// <summary>A video or a claim is under way, so neither button may be used.</summary>
    bool isBusy;

    static TovelDailyBonusManager Bonus => TovelDailyBonusManager.Instance;

    protected override void Awake()
    {
        mVideoButtonCanvas = mVideoButton.SceneObject.Add<CanvasGroup>();
        mClaimButtonCanvas = mClaimButton.SceneObject.Add<CanvasGroup>();
        mClaimButtonCanvas.Alpha = mTapToCloseText.Alpha = 0;
        mVideoButton.Interactable = mClaimButton.Interactable = mTapToCloseButton.Interactable = false;
        ShowChoices(false);
        mTapToCloseButton.SceneObject.SetActive(false);

        today = Bonus.GetToBeClaimedDayIndex();
        mActualCheckInDay = Bonus.GetActualCheckInDay();
        mRewardCoins = Bonus.GetTodayRewards();
        coinsView = coinsTemplate.Instantiate(Transform).Get<LevelZindarCoinsView>()!;
        mVideoRewardsText.Value = RewardEffects.Gain(2 * mRewardCoins);
        for (var day = 0; day < bonusCellList.Length; day++)
            bonusCellList[day].RenderBonusCell(day, Bonus.GetRewardsWithDayIndex(day), today);

        mVideoButton.Clicked += WatchVideo;
        mClaimButton.Clicked += Claim;
        mTapToCloseButton.Clicked += Close;
        // Called once by hand, so that the text is right before the first tick comes.
        ShowCountdown();
        QuixEventCenter.AddHandler(EventID.OnSecondTick, ShowCountdown);
    }

    protected override void Start()
    {
        if (!Bonus.IsANewDay())
        {
            OfferToClose();
            return;
        }

        ShowChoices(true);
        mVideoButton.Interactable = true;
        // The video button works at once, while this one can be pressed only after 1.2 seconds. A
        // video may have been started by then, hence the look at isBusy: without it the end of the
        // fade would unlock a claim during the video.
        mClaimButtonCanvas.TweenAlpha(1, FadeSeconds).WithDelay(RevealDelay)
            .OnComplete(() => mClaimButton.Interactable = !isBusy);
        LogDay("force_show_daily_reward", "_daily_reward");
    }

    /// <summary>
    /// The event centre would otherwise go on calling a view that is destroyed.
    /// </summary>
    protected override void OnDestroy() => QuixEventCenter.DelHandler(EventID.OnSecondTick, ShowCountdown);

    void Claim()
    {
        EventLogger.Instance.LogEvent("click_daily_reward", "action", "claim");
        TovelSoundPlayer.PlayButtonClick();
        SetBusy(true);
        // A video that failed early unlocks this button while its reveal is still running; the
        // reveal has to stop, or it would pull against the fade-out.
        mClaimButtonCanvas.KillTweens();
        mVideoButtonCanvas.TweenAlpha(0, FadeSeconds);
        // The later of the two fades, ending after 0.3 seconds, hides both buttons.
        mClaimButtonCanvas.TweenAlpha(0, FadeSeconds).WithDelay(ClaimFadeOutDelay).OnComplete(() => ShowChoices(false));
        FlyCoins();
        LogDay("get_daily_reward", "_reward");
    }

    void WatchVideo()
    {
        var video = m_WatchVideoControl;
        if (video.DuringVideoAds())
            return;

        TovelSoundPlayer.PlayButtonClick();
        SetBusy(true);
        // The callbacks are in place before WatchVideo is called, so that no outcome can come too
        // early for them.
        video.WatchVideoCallback = OnVideoResult;
        video.VideoDidFinishCallback = LogVideo;
        // The wait can also end with no video at all; the buttons would then stay locked without
        // this.
        video.StillNoVideoAfterWaiting = () => SetBusy(false);
        video.where = VideoPlace;
        video.WatchVideo();

        EventLogger.Instance.LogEvent("click_daily_reward", "action", "double_reward");
        var isReady = PavaVideoAdHelper.Instance.IsVideoReady(VideoPlace);
        EventLogger.Instance.LogEvent(
            "video_load_result", "result", isReady ? "daily_double_reward_ok" : "daily_double_reward_failed");
    }

    /// <summary>
    /// No reward gives the choice back, so the plain claim is still open. With a reward of 40, a
    /// watched video makes it 80.
    /// </summary>
    void OnVideoResult(bool hasReward)
    {
        if (!hasReward)
        {
            SetBusy(false);
            return;
        }

        mRewardCoins *= 2;
        if (IsAlive)
        {
            ShowChoices(false);
            // Comes before the credit, while today still counts as unclaimed, so that the cell
            // keeps its highlight and shows the doubled amount.
            bonusCellList[today].RenderBonusCell(today, mRewardCoins, today);
            FlyCoins();
        }
        else
        {
            // The player has earned the reward even though there is no view left to fly the coins
            // in.
            Credit();
        }

        LogDay("get_daily_reward", "_double_reward");
    }

    void FlyCoins()
    {
        var cell = bonusCellList[today];
        GemFlyAnimation.FlyToCounter(cell, coinsView, mRewardCoins,
            credit: () =>
            {
                // Credited whether or not the view still runs; only the animation, and the offer
                // to close that follows it, depend on that.
                Credit();
                if (IsRunning)
                    cell.PlayDailyBonusCompletedAnimation(OfferToClose);
            },
            arriving: seconds => cell.CoinsDecreasAnimation(Bonus.GetRewardsWithDayIndex(today), seconds));
    }

    /// <summary>
    /// The coins and the claim reach the disk together, so that no exit can keep one without the other.
    /// </summary>
    void Credit()
    {
        Bonus.DidClaimDailyBonus();
        GameCoinsManager.Instance.AddCoins(mRewardCoins, false, RewardEffects.CreditReason);
        SavedData.WriteToDisk();
    }

    /// <summary>
    /// The button is there at once but does nothing until the text has faded in, 1.2 seconds later,
    /// so an early tap does not close the view.
    /// </summary>
    void OfferToClose()
    {
        mTapToCloseButton.SceneObject.SetActive(true);
        mTapToCloseText.TweenAlpha(1, FadeSeconds).WithDelay(RevealDelay)
            .OnComplete(() => mTapToCloseButton.Interactable = true);
    }

    void Close()
    {
        Views.Close(SceneObject);
        DidDismissDelegate?.Invoke();
    }

    /// <summary>
    /// Sets both buttons whatever the claim button's reveal has come to, so passing false can
    /// unlock it before it is fully visible.
    /// </summary>
    void SetBusy(bool busy)
    {
        isBusy = busy;
        mVideoButton.Interactable = mClaimButton.Interactable = !busy;
    }

    void ShowChoices(bool shown)
    {
        mVideoButton.SceneObject.SetActive(shown);
        mClaimButton.SceneObject.SetActive(shown);
    }

    void ShowCountdown() => mCountDownText.Value = "Next reward in " + LocalDay.TimeLeft;

    /// <summary>
    /// The day counts from 1 and does not start again with a new round: the eighth claim is logged
    /// as day_8_reward. It was read in Awake, so logging after the credit still gives the day that
    /// was claimed.
    /// </summary>
    void LogDay(string eventName, string suffix) =>
        EventLogger.Instance.LogEvent(
            eventName, "result", FormattableString.Invariant($"day_{mActualCheckInDay}{suffix}"));

    static void LogVideo(AdPlatform platform, string placementKey, string placementId, bool hasReward)
    {
        ZindarEventsManager.LogShouldShowAds(true, AdCompletionInfo.AdTypeVideo, true, VideoPlace);
        ScreenReports.VideoSeen(platform.ToString(), placementId, VideoPlace);
    }
}
