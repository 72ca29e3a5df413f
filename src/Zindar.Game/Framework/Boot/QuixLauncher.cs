/*
 * Sets up the framework once and then passes the engine's callbacks on to it. Awake calls Init
 * before the purchase, setup and view calls, so the flags in QuixApp and QuixData already hold the
 * component's values when those run. After that, Update, LateUpdate and FixedUpdate drive the
 * singletons, and a repeating call sends OnSecondTick through QuixEventCenter.
 */
namespace Zindar.Game.Framework;

/// <summary>
/// Boots the game when the first scene wakes, then lives for the whole process and drives the framework's per-frame
/// services.
/// </summary>
public class QuixLauncher : Component
{
    const string FirstScreen = "TovelLoadingView";
    const int FrameRate = 60;

    static readonly Vector2 DesignResolution = new(1242, 2208);

    /// <summary>Android phones with exactly this screen draw at four fifths of its size.</summary>
    static readonly (int Width, int Height) SlowScreen = (1080, 2220);

    /// <summary>A debug switch: the runner comes to no harm.</summary>
    public bool invincible;

    public Camera? UICamera;
    public bool UseScriptableAssetData;
    public ResourceType ResType = ResourceType.TYPE_ASSETDATABASE;
    public GameMode gameMode = GameMode.Normal;
    public bool UseProp;
    public bool UseAddTowerProp;

    protected override void Awake()
    {
        Tweens.DefaultEase = Ease.Linear;
        Init();
        PurchaseRecords.Complete();
        GameSetup.StartSetup();
        PurchaseCoinsManager.Instance.InitPurchaseData();

        WindowManagerV2.UICamera = UICamera;
        WindowManagerV2.SetDesignResolution(DesignResolution);
        WindowManagerV2.ShowView(FirstScreen, WindowManagerV2.NormalWindowDistance);
        CallEvery(1, OnSecondTick);
    }

    protected override void FixedUpdate() => QuixAction.Tick();

    protected override void Update()
    {
        QuixTimerManager.Instance.Execute();
        // The order matters to QuixAsync: an action queued by one of these callbacks still runs in
        // this frame, while one queued from LateUpdate waits for the next.
        QuixUpdate.Instance.Execute();
        QuixAsync.Instance.Execute();
        QuixResourceManager.Instance.Execute();
        SavedData.ShowProblems();
    }

    protected override void LateUpdate() => QuixUpdate.Instance.ExecuteLateUpdate();

    static void OnSecondTick() => QuixEventCenter.Notify(EventID.OnSecondTick);

    static void Optimize()
    {
        // Multiplying before dividing keeps the whole-number result: 1080 by 2220 becomes 864 by
        // 1776, whereas 4 / 5 on its own would be 0.
        if (App.Platform == Platform.Android && (Display.Width, Display.Height) == SlowScreen)
            Display.RequestedResolution = (Display.Width * 4 / 5, Display.Height * 4 / 5);
    }

    void Init()
    {
        App.TargetFrameRate = FrameRate;
        App.RunInBackground = true;
        Display.KeepAwake = true;
        Optimize();

        QuixApp.IsLaunched = true;
        QuixApp.IsUseScriptableAssetData = UseScriptableAssetData;
        (QuixApp.OriginScreenWidth, QuixApp.OriginScreenHeight) = (Display.Width, Display.Height);

        QuixData.Mode = gameMode;
        QuixData.invincible = invincible;
        QuixData.UseProps = UseProp;
        QuixData.UseAddTowerProp = UseAddTowerProp;
        QuixData.Instance.Init();

        // This makes the music source, without which PlayMusic returns at once, so it has to come
        // before anything that plays music.
        QuixAudioManager.Instance.SetRoot(Transform);
        MusicLevelDataManager.Instance.Initialize();
        QuixResourceManager.Instance.Type = ResType;
        SceneObject.KeepAcrossScenes();
    }
}
