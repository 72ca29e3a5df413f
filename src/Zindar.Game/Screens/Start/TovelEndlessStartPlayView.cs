/*
 * Shows the best endless score, the shop and the way back to normal mode before an endless run.
 * Start builds the progress view, shows the hint and may try an interstitial, and StartRun moves
 * the shop button aside.
 */
namespace Zindar.Game.Screens;

public sealed class TovelEndlessStartPlayView : StartScreen
{
    const float ShopSlide = 214;
    const float ShopSlideSeconds = 0.2f;

    public Button homebtn = null!;
    public Button ShopEnterBtn = null!;
    public Text bestscore = null!;
    public Template progressTemplate = null!;

    public TovelProgressView? progressView { get; private set; }

    protected override void Start()
    {
        base.Start();
        progressView = progressTemplate.Instantiate(Transform).Get<TovelProgressView>();
        RoadTouch.ShowHint(swipeTostart, swipeFinger);

        // The second ads method is passed as the impression callback, so it is tied to an ad being
        // seen and not to the attempt.
        if (GameAdsControl.CanShowStartViewForceAds())
            InterstitialBreak.TryShow("app_launch", onImpression: GameAdsControl.DidShowStartViewForceAds);

        homebtn.Clicked += () => SwitchMode(GameMode.Normal);
        ShopEnterBtn.Clicked += onClickShopBtn;
        bestscore.Value = NumbersUtil.FormatNumber(LevelZindarScoreManager.Instance.GetHighestScore_EndlessMode());
    }

    protected override void StartRun()
    {
        var shop = ShopEnterBtn.Transform;
        // The target is relative: a button at x = 300 slides to 514.
        shop.TweenLocalX(shop.LocalPosition.X + ShopSlide, ShopSlideSeconds).WithEase(Ease.Linear);
        base.StartRun();
    }
}
