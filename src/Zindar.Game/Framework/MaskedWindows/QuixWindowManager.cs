using System.Runtime.Loader;

namespace Zindar.Game.Framework;

/// <summary>
/// A window system beside <see cref="WindowManagerV2"/>, for <see cref="QuixWindow"/>s: all under one lasting root, in
/// bands of depth, with a stack of exclusive windows and shared masks. Call <see cref="Init"/> first.
/// </summary>
public partial class QuixWindowManager : QuixSingleton<QuixWindowManager>
{
    const int FirstToggleGroupId = 1;

    /// <summary>In opening order.</summary>
    readonly List<QuixWindow> m_OpenWindows = [];

    /// <summary>The open exclusive windows; the last one is in sight.</summary>
    readonly List<QuixWindow> m_MutexStacks = [];

    int m_ToggleGroupId = FirstToggleGroupId;

    public static bool IsPointerBlocked() => UiEvents.IsOverUi(Pointer.Position);

    public static Rect GetSafeAreaRect() => new(0, 0, Display.Width, Display.Height);

    public override void Init() => SetAllDepth();

    /// <summary>
    /// Opens the window, or shows it again; null when the id names no class or its object cannot be made.
    /// </summary>
    public QuixWindow? OpenWindow(EWindowID windowID, object?[]? args = null)
    {
        if ((GetWindow(windowID) ?? Create(windowID)) is not { } window)
            return null;

        if (window.ShowMode == EWindowShowMode.SaveTarget && m_MutexStacks is [.., var top])
            window.ParentID = top.ID;
        DealWindowStack(window, open: true);
        window.SetData(args);
        window.Show();
        if (window.transform is null)
        {
            // Or what made way for it would stay out of sight behind nothing.
            DealWindowStack(window, open: false);
            return null;
        }

        AddUI(window.transform.SceneObject);
        if (!m_OpenWindows.Contains(window))
            m_OpenWindows.Add(window);
        RefreshDepth(window);
        RefreshMask();
        window.OnLoadSubWindows();
        return window;
    }

    /// <summary>Closes the window and destroys its object.</summary>
    public void HideWindow(EWindowID windowID)
    {
        if (GetWindow(windowID) is not { } window)
            return;

        window.HideAsync();
        m_OpenWindows.Remove(window);
        DealWindowStack(window, open: false);
        RefreshMask();
    }

    public QuixWindow? GetWindow(EWindowID windowID) => m_OpenWindows.Find(window => window.ID == windowID);

    public T? GetWindow<T>() where T : QuixWindow => m_OpenWindows.OfType<T>().FirstOrDefault();

    public bool IsOpenUI(EWindowID id) => GetWindow(id)?.Visable() ?? false;

    public int GetToggleGroupId() => ++m_ToggleGroupId;

    /// <summary>Has no effect: masks are what keeps touches from a window.</summary>
    public void LockNGUI(bool lockNGUI) { }

    /// <summary>Closes every window but the loading one, newest first.</summary>
    public void Release()
    {
        m_ToggleGroupId = FirstToggleGroupId;
        foreach (var window in m_OpenWindows.Where(window => window.ID != EWindowID.UILoading).Reverse().ToList())
        {
            window.HideAsync();
            m_OpenWindows.Remove(window);
        }

        m_MutexStacks.Clear();
        RefreshMask();
    }

    /// <summary>Makes way for an exclusive window that opens, or brings back what one that closes had displaced.</summary>
    public void DealWindowStack(QuixWindow win, bool open)
    {
        if (win.ShowMode != EWindowShowMode.HideOther)
            return;

        if (open)
            Push(win);
        else
            Pop(win);
    }

    /// <summary>Window classes can only be in this assembly or in one that builds on it.</summary>
    static QuixWindow? Create(EWindowID windowID)
    {
        var framework = typeof(QuixWindow).Assembly;
        var windowClass = AssemblyLoadContext.GetLoadContext(framework)!.Assemblies
            .Where(assembly => assembly == framework
                || assembly.GetReferencedAssemblies().Any(reference => reference.Name == framework.GetName().Name))
            .SelectMany(assembly => assembly.GetTypes())
            .FirstOrDefault(type => type.Name == windowID.ToString() && type.IsSubclassOf(typeof(QuixWindow)));
        if (windowClass is null)
            return null;

        var window = (QuixWindow)Activator.CreateInstance(windowClass)!;
        window.ID = windowID;
        return window;
    }

    void Push(QuixWindow win)
    {
        if (m_MutexStacks is [.., var top])
        {
            DependantsOf(top).ForEach(window => window.SetActive(false));
            m_OpenWindows.FindAll(window => window is { Type: EWindowType.Window, ShowMode: EWindowShowMode.DoNothing })
                .ForEach(window => window.Hide());
            top.SetActive(false);
        }

        // A window that is opened again moves to the top; listed twice, it would stay there after it closed.
        m_MutexStacks.Remove(win);
        m_MutexStacks.Add(win);
    }

    void Pop(QuixWindow win)
    {
        m_MutexStacks.Remove(win);
        DependantsOf(win).ForEach(window => window.Hide());
        if (m_MutexStacks is [.., var top])
        {
            top.SetActive(true);
            DependantsOf(top).ForEach(window => window.SetActive(true));
        }
    }

    List<QuixWindow> DependantsOf(QuixWindow parent) =>
        m_OpenWindows.FindAll(window => window.ShowMode == EWindowShowMode.SaveTarget && window.ParentID == parent.ID);
}
