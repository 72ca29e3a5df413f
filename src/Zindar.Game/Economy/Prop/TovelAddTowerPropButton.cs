/*
 * Offers the boost and takes the payment for it. Start registers the button with the holder, whose
 * AddPropnum calls Draw after a change of the count. A tap, here or in the reminder, runs Use,
 * which opens the store, does nothing, or pays, extends the stack and ends in MarkUsed.
 */
namespace Zindar.Game.Economy;

/// <summary>Adds blocks to the runner's stack, once in an attempt, for a held prop or else for coins.</summary>
public sealed class TovelAddTowerPropButton : Component
{
    const int FailuresBeforeReminder = 2;
    const float PaySeconds = 0.5f;
    const float CheckSeconds = 0.2f;

    public Button PropButton = null!;
    public Text PropNum = null!;
    public Image CheckImg = null!;
    public LevelZindarCoinsView Coinsview = null!;

    /// <summary>The price, shown while no prop is held.</summary>
    public SceneObject CoinsnumContainer = null!;

    public int propaddcount = 3;
    public int PropPrice = 100;

    SceneObject? RemindView;
    bool hadUse;

    static AddTowerPropHolder Holder => AddTowerPropHolder.Instance;

    internal void Draw()
    {
        PropNum.Value = FormattableString.Invariant($"x{Holder.Propnum}");
        PropNum.SceneObject.SetActive(Holder.Propnum != 0);
        CoinsnumContainer.SetActive(Holder.Propnum == 0 && !hadUse);
    }

    protected override void Start()
    {
        PropButton.Clicked += Use;
        Holder.PropButton = this;
        Draw();
        // An exact match, so the reminder comes at two failures and not at three.
        if (QuixWorld.Instance.CurLevelFailedCount == FailuresBeforeReminder)
            Remind();
    }

    /// <summary>A left-over start screen can outlive the arrival of the next one's button.</summary>
    protected override void OnDestroy()
    {
        if (Holder.PropButton == this)
            Holder.PropButton = null;
    }

    void Remind()
    {
        RemindView = Views.Show(TovelRemindUsePropView.ViewName, hidePrevious: false);
        RemindView!.Get<TovelRemindUsePropView>()!.UseBtn.Clicked += () =>
        {
            // First, since using the prop may open the store on top.
            Views.Close(RemindView);
            Use();
        };
    }

    void Use()
    {
        var wallet = GameCoinsManager.Instance;
        // With no prop and 99 coins against a price of 100 the store opens; with 100 coins the
        // purchase goes on.
        if (Holder.Propnum == 0 && wallet.GetCurrentCoins() < PropPrice)
        {
            TovelPurchaseStoreView.ShowShopView();
            return;
        }

        // Checked before anything is spent, so a repeated use or a missing runner costs nothing.
        if (hadUse || LevelZindar.current?.player is not { } runner)
            return;

        if (Holder.Propnum > 0)
        {
            // This saves by itself and redraws the button. On the last prop Draw shows the price,
            // as hadUse is still false, and MarkUsed then hides it.
            Holder.UseProp();
        }
        else
        {
            Coinsview.AnimateCoinsCollection(-PropPrice, PaySeconds);
            wallet.UseCoins(PropPrice, false, "use coins");
            SavedData.WriteToDisk();
        }

        runner.ReInitialize(propaddcount);
        MarkUsed();
    }

    void MarkUsed()
    {
        hadUse = true;
        PropNum.SceneObject.SetActive(false);
        CoinsnumContainer.SetActive(false);
        CheckImg.SceneObject.SetActive(true);
        CheckImg.Transform.LocalScale = Vector3.Zero;
        CheckImg.Transform.TweenScale(1, CheckSeconds).WithEase(Ease.OutQuart);
    }
}
