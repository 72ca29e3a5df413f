namespace Zindar.Game.Framework;

// The root canvas, and the order of the windows on it.
public partial class QuixWindowManager
{
    const string RootName = "UIRoot";
    const float PanelZ = 100;

    /// <summary>From the highest order so far to a new window's lowest, which leaves one free for its mask.</summary>
    const int DepthGap = 2;

    /// <summary>The sorting order at which each band begins.</summary>
    readonly Dictionary<EWindowType, int> m_MinDepths = [];

    Camera? m_UICamera;
    Canvas? m_UIRoot;

    public Camera? GUICamera => m_UICamera;

    public Canvas? GUIRoot => m_UIRoot;

    public static int CompareCanvasSortOrder(Canvas a, Canvas b) => a.SortingOrder - b.SortingOrder;

    /// <summary>Appends the window's own canvas and then all in its hierarchy, so that its own is listed twice.</summary>
    public static void FindPanels(QuixWindow window, List<Canvas> panels)
    {
        if (window.Panel is { } own)
            panels.Add(own);
        window.transform?.SceneObject.CollectInChildren(panels, includeInactive: true);
    }

    public void SetAllDepth()
    {
        m_MinDepths[EWindowType.Window] = 500;
        m_MinDepths[EWindowType.MsgTip] = 2000;
        m_MinDepths[EWindowType.Loaded] = 5000;
    }

    /// <summary>Adopts the scene's root canvas or makes one, and keeps it across scene loads.</summary>
    public void AddRoot()
    {
        var root = Scene.Find(RootName) ?? CreateRoot();
        m_UIRoot = QuixTools.GET<Canvas>(root);
        m_UICamera = root.GetInChildren<Camera>();
        root.KeepAcrossScenes();
        QuixTools.SetLayer(root, QuixLayer.LayerUI);
    }

    /// <summary>Puts the object on the root canvas, stretched over the whole of it.</summary>
    public void AddUI(SceneObject? go)
    {
        if (go is not { IsAlive: true })
            return;
        if (m_UIRoot is not { IsAlive: true })
            AddRoot();

        QuixTools.ResetLocalTransform(go.Transform, m_UIRoot!.Transform);
        (go.Transform as RectTransform)?.Stretch();
        QuixTools.SetLayer(go, m_UIRoot.SceneObject.Layer);
    }

    /// <summary>Lifts the window's canvases, in the order they have, over all the others of its band.</summary>
    public void RefreshDepth(QuixWindow window)
    {
        var order = TopOfBand(window) + DepthGap;
        var panels = new List<Canvas>();
        FindPanels(window, panels);
        foreach (var panel in panels.Order(Comparer<Canvas>.Create(CompareCanvasSortOrder)).ToList())
        {
            (panel.OverridesSorting, panel.SortingOrder) = (true, order++);
            panel.Transform.LocalPosition = panel.Transform.LocalPosition with { Z = PanelZ };
        }

        window.transform?.SceneObject.GetAllInChildren<UIEffectSort>().ForEach(effect => effect.Calculate());
    }

    static SceneObject CreateRoot()
    {
        var root = RectTransform.NewObject(RootName);
        var camera = new SceneObject("Camera", root.Transform)
            .Add(new Camera { IsOrthographic = true, NearPlane = 0.1f, FarPlane = 1000 });
        root.Add(new Canvas { Mode = CanvasMode.Camera, Camera = camera });
        root.Add<CanvasScaler>();
        root.Add<GraphicRaycaster>();
        return root;
    }

    int TopOfBand(QuixWindow window)
    {
        var panels = new List<Canvas>();
        foreach (var other in m_OpenWindows.Where(other => other != window && other.Type == window.Type))
        {
            if (other.transform is null)
                Log.Error("不正常销毁的" + other.GetType().Name);
            FindPanels(other, panels);
        }

        return panels.Select(panel => panel.SortingOrder).Append(m_MinDepths[window.Type]).Max();
    }
}
