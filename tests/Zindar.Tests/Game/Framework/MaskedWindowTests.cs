/*
 * Exercises the window manager through two fake windows that share one template. Open stores a
 * set-up action under the window's id, the manager then constructs the window, and the Sheet
 * constructor looks the action up by its class name and applies it. Sheet's overrides write each
 * life-cycle call to Heard, which the first test compares as one line of text. Run registers the
 * template and initialises the manager before any scenario begins. The scenarios cover sorting
 * orders, exclusive and dependent windows, masks, release and scene changes.
 */
using Zindar.Content;

namespace Zindar.Tests.Framework;

public class MaskedWindowTests
{
    const EWindowID Menu = EWindowID.UIMainMenu;
    const EWindowID Loading = EWindowID.UILoading;

    /// <summary>
    /// Keyed by window id name, which must equal the class name of the Sheet. An entry stays until
    /// Open replaces it, so it also applies to a window that is later opened through the manager
    /// directly.
    /// </summary>
    static readonly Dictionary<string, Action<QuixWindow>> SetUps = [];
    static readonly List<string> Heard = [];

    static QuixWindowManager Manager => QuixWindowManager.Instance;

    [Fact]
    public void A_window_hears_of_its_life_and_its_timers_end_with_it() => Run(static host =>
    {
        Assert.Null(Manager.OpenWindow(EWindowID.UINone));
        var window = Manager.OpenWindow(Menu, ["gift"])!;
        var root = window.transform!.SceneObject;
        Assert.Equal((window, true), (Manager.GetWindow<UIMainMenu>(), Manager.IsOpenUI(Menu)));
        Assert.Equal((Manager.GUIRoot!.Transform, QuixLayer.LayerUI), (root.Transform.Parent, root.Layer));

        window.PlayInvoke(1, () => Heard.Add("tick"), tick: 0);
        window.StopInvoke(window.PlayInvoke(1, () => Heard.Add("stopped")));
        // Here a coroutine drives the timer manager, calling Execute every tenth of a second of
        // game time.
        QuixCoroutinue.Instance.CallEvery(0.1f, QuixTimerManager.Instance.Execute);
        host.Pass(1.5);
        window.Hide();
        host.Pass(2);

        // The arguments arrive before OnAwake. One tick is expected: 1.5 seconds cover the first,
        // and the 2 seconds after Hide must add no more. The stopped timer is not heard at all.
        Assert.Equal("gift awake handlers buttons shown sub tick no-handlers closed destroyed", string.Join(' ', Heard));
        Assert.Equal((false, false), (root.IsAlive, Manager.IsOpenUI(Menu)));
    });

    [Theory]
    [InlineData(EWindowType.MsgTip, 2002, 2006)]
    [InlineData(EWindowType.Window, 502, 2002)]
    public void Windows_rise_within_their_band(EWindowType firstBand, int firstFloor, int secondFloor) => Run(_ =>
    {
        // Two windows in one band stack: the first starts from 2002 and the second from 2006. In
        // different bands each starts from its own floor, 502 and 2002.
        var first = Open(Menu, window => window.Type = firstBand)!;
        var second = Open(Loading, window => window.Type = EWindowType.MsgTip)!;

        // A window's own canvas takes two turns.
        Assert.Equal([firstFloor + 1, firstFloor + 2], Orders(first));
        Assert.Equal([secondFloor + 1, secondFloor + 2], Orders(second));
        // The effect's renderer ends up at the floor plus 2, level with the inner canvas, whose
        // order of 7 in the template has been replaced by the same number.
        Assert.Equal(secondFloor + 2, second.transform!.SceneObject.GetInChildren<MeshRenderer>()!.SortingOrder);

        static IEnumerable<int> Orders(QuixWindow window) =>
            window.transform!.SceneObject.GetAllInChildren<Canvas>().Select(canvas => canvas.SortingOrder);
    });

    [Theory]
    [InlineData("Guis/Sheet", null)]
    [InlineData("Guis/Missing", "加载Window资源失败:Guis/Missing")]
    [InlineData("", "资源名为空")]
    public void An_exclusive_window_gives_the_screen_back_when_it_closes_or_fails(string path, string? error) => Run(host =>
    {
        var menu = Open(Menu, window => window.ShowMode = EWindowShowMode.HideOther)!;
        var other = Open(Loading, window => (window.ShowMode, window.Path) = (EWindowShowMode.HideOther, path));
        Assert.Equal(error, host.LogLines.LastOrDefault());
        // An exclusive window sets the one below aside by moving it to x = 20000, and the menu
        // stays open meanwhile. When loading fails, the menu must already be back at 0.
        Assert.Equal(error is null ? 20000 : 0, menu.transform!.LocalPosition.X);

        other?.Hide();
        host.Step();
        // The root's first child is skipped; after it the menu must stand alone, so neither a
        // closed window nor a failed one may leave an object behind.
        Assert.Equal([menu.transform], Manager.GUIRoot!.Transform.Children.Skip(1));
        Assert.True(host.CanReach(menu.transform.SceneObject.GetInChildren<Button>()!));
    });

    [Fact]
    public void A_dependent_window_closes_with_its_parent_and_release_spares_the_loading_one() => Run(static _ =>
    {
        var menu = Open(Menu, window => window.ShowMode = EWindowShowMode.HideOther)!;
        // A SaveTarget window opened over an exclusive one records that window as its parent,
        // which is why hiding the menu closes it too.
        Assert.Equal(Menu, Open(Loading, window => window.ShowMode = EWindowShowMode.SaveTarget)!.ParentID);
        menu.Hide();
        Assert.False(Manager.IsOpenUI(Loading));

        Manager.OpenWindow(Loading);
        Manager.OpenWindow(Menu);
        // Toggle group ids count upwards from 2 here, and Release starts the count again, so the
        // next id is 2 once more.
        Assert.Equal((2, 3), (Manager.GetToggleGroupId(), Manager.GetToggleGroupId()));
        Manager.Release();
        Assert.Equal((false, true, 2), (Manager.IsOpenUI(Menu), Manager.IsOpenUI(Loading), Manager.GetToggleGroupId()));
    });

    [Theory]
    [InlineData(EWindowShowMode.SaveTarget, EWindowType.Window, 20000f, 0f)]
    [InlineData(EWindowShowMode.DoNothing, EWindowType.Window, null, null)]
    [InlineData(EWindowShowMode.DoNothing, EWindowType.MsgTip, 0f, 0f)]
    public void A_second_exclusive_window_sets_dependants_aside_closes_plain_windows_and_leaves_tips(
        EWindowShowMode mode, EWindowType band, float? xMeanwhile, float? xAfterwards) => Run(_ =>
    {
        Open(Menu, window => window.ShowMode = EWindowShowMode.HideOther);
        var bystander = Open(Loading, window => (window.ShowMode, window.Type) = (mode, band))!;
        // This window is never loaded. Passing it straight to DealWindowStack tests the effect on
        // the others without a second sheet on the screen.
        var second = new QuixWindow { ShowMode = EWindowShowMode.HideOther };

        Manager.DealWindowStack(second, open: true);
        // A closed window has no transform, so null stands for closed; 20000 means set aside and 0
        // means left in place.
        Assert.Equal(xMeanwhile, bystander.transform?.LocalPosition.X);
        Manager.DealWindowStack(second, open: false);
        Assert.Equal(xAfterwards, bystander.transform?.LocalPosition.X);
    });

    [Fact]
    public void An_exclusive_window_opened_twice_gives_the_screen_back_on_one_close() => Run(static _ =>
    {
        var menu = Open(Menu, window => window.ShowMode = EWindowShowMode.HideOther)!;
        var other = Open(Loading, window => window.ShowMode = EWindowShowMode.HideOther)!;
        // Opening an open window returns the same object. Were it entered twice in the stack, the
        // single Hide below would leave the menu set aside at 20000.
        Assert.Same(other, Manager.OpenWindow(Loading));

        other.Hide();

        Assert.Equal(0, menu.transform!.LocalPosition.X);
    });

    [Fact]
    public void A_mask_covers_the_window_below_until_release_puts_it_away() => Run(static host =>
    {
        var below = Manager.OpenWindow(Loading)!.transform!.SceneObject.GetInChildren<Button>()!;
        var menu = Open(Menu, window => window.MaskType = EWindowMaskType.Black)!;

        // Out of sight it still holds its mask, so the mask alone is in the way.
        menu.SetActive(false);
        host.Step();
        Assert.False(host.CanReach(below));

        Manager.Release();
        host.Step();
        // Release closes the menu but spares the loading window, so its button is reachable again
        // once the mask is gone.
        Assert.True(host.CanReach(below));
    });

    [Fact]
    public void The_scenes_own_root_is_adopted_and_outlives_the_scene() => Run(static host =>
    {
        // Run has already called Init, so the manager has to find this root afterwards, by the
        // time the window is open.
        var root = RectTransform.NewObject("UIRoot").Add<Canvas>();
        var camera = new SceneObject("Eye", root.Transform).Add<Camera>();

        Manager.OpenWindow(Menu);
        Scene.Register("Other", () => { });
        host.Boot("Other");

        Assert.Equal((root, camera, true), (Manager.GUIRoot, Manager.GUICamera, Manager.IsOpenUI(Menu)));
    });

    [Theory]
    [InlineData(EWindowMaskType.Black, "MaskBlack")]
    [InlineData(EWindowMaskType.BlackTransparent, "MaskBlackTransparent")]
    [InlineData(EWindowMaskType.WhiteTransparent, "MaskWhiteTransparent")]
    [InlineData(EWindowMaskType.Gray, "MaskPostProcess")]
    public void Tapping_the_shared_mask_closes_one_window_after_another(EWindowMaskType kind, string name) => Run(host =>
    {
        var corner = new Vector2(5, 5);
        var lower = Open(Menu, window => (window.MaskType, window.onMaskClick) = (kind, window.Hide))!;
        var upper = Open(Loading, window => (window.MaskType, window.onMaskClick) = (kind, window.Hide))!;
        // Both windows ask for a mask, yet one object must serve them. It sorts one below the
        // upper window's panel, which leaves that window's button reachable while the lower window
        // is covered.
        var mask = Assert.Single(Scene.FindAll<MaskGUI>());
        Assert.Equal((name, upper.Panel!.SortingOrder - 1), (mask.GetType().Name, mask.Get<Canvas>()!.SortingOrder));
        Assert.True(host.CanReach(upper.transform!.SceneObject.GetInChildren<Button>()!));

        host.Tap(corner);
        // The first tap closes the upper window and the mask then serves the lower one, so the
        // pointer is still blocked; the second tap closes that window and frees the pointer.
        Assert.Equal((true, false, true), (lower.Visable(), upper.Visable(), QuixWindowManager.IsPointerBlocked()));
        host.Tap(corner);
        Assert.Equal((false, false), (lower.Visable(), QuixWindowManager.IsPointerBlocked()));

        Open(Menu, window => (window.MaskType, window.IsDisableMaskCollider) = (kind, true));
        // The same mask object runs again, but with its collider disabled it no longer blocks the
        // pointer.
        Assert.Equal((true, false), (mask.IsRunning, QuixWindowManager.IsPointerBlocked()));
    });

    static QuixWindow? Open(EWindowID id, Action<QuixWindow> setUp)
    {
        // The action must be stored before OpenWindow, because the window reads it in its
        // constructor.
        SetUps[id.ToString()] = setUp;
        return Manager.OpenWindow(id);
    }

    static void Run(Action<TestHost> scenario) => Play.Engine(host =>
    {
        Resources.RegisterTemplate("Guis/Sheet", () =>
        {
            // The effect is placed before the front group, and each part gets a sortable
            // component, so that the tests can see how the manager renumbers a window's content.
            var effect = Ui.Group();
            effect.Add(new MeshRenderer { SharedMaterial = new Material(Shader.Lit) });
            effect.Add<UIEffectSort>();
            var front = Ui.Group(Ui.TouchArea(100, 100));
            front.Add(new Canvas { SortingOrder = 7 });
            return Ui.Layer(effect, front).Set(sheet => sheet.Add<Canvas>());
        });
        Manager.Init();
        scenario(host);
    });

    abstract class Sheet : QuixWindow
    {
        protected Sheet()
        {
            // The default path is set first so that a set-up can replace it, as the missing and
            // empty path cases do.
            Path = "Guis/Sheet";
            SetUps.GetValueOrDefault(GetType().Name)?.Invoke(this);
        }

        /// <summary>
        /// Null arguments add nothing; an argument that is not a string would fail the cast.
        /// </summary>
        public override void SetData(object?[]? args) => Heard.AddRange(args?.Cast<string>() ?? []);

        protected override void OnAwake() => Heard.Add("awake");

        protected override void OnAddHandler() => Heard.Add("handlers");

        protected override void OnAddButtonListener() => Heard.Add("buttons");

        protected override void OnWindowEnable() => Heard.Add("shown");

        protected override void OnLoadSubWindows() => Heard.Add("sub");

        protected override void OnDelHandler() => Heard.Add("no-handlers");

        protected override void OnClose() => Heard.Add("closed");

        protected override void OnWindowDestroy() => Heard.Add("destroyed");
    }

    sealed class UIMainMenu : Sheet;

    sealed class UILoading : Sheet;
}
