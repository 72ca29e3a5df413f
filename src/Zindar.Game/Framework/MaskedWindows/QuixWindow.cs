namespace Zindar.Game.Framework;

/// <summary>
/// A window of <see cref="QuixWindowManager"/>: a plain object that loads a template and hears of its life.
/// </summary>
public class QuixWindow
{
    /// <summary>An inactive window keeps running, this far to the right.</summary>
    const float OutOfSightX = 20000;

    readonly List<int> m_TimeKeys = [];

    /// <summary>The root of the window's object; null until it is loaded and once it is destroyed.</summary>
    public Transform? transform { get => field is { IsAlive: true } ? field : null; set; }

    /// <summary>The resource path of the window's template.</summary>
    public string? Path { get; set; }

    public EWindowID ID { get; set; }
    public EWindowType Type { get; set; }
    public EWindowHideType HideType { get; set; }
    public EWindowMaskType MaskType { get; set; }
    public EWindowOpenType OpenType { get; set; }
    public EWindowShowMode ShowMode { get; set; }

    /// <summary>For a <see cref="EWindowShowMode.SaveTarget"/> window, the exclusive window that it belongs to.</summary>
    public EWindowID ParentID { get; set; }

    public bool IsNotMoveZ { get; set; }
    public bool IsResourceAsset { get; set; }

    /// <summary>Lets touches pass through the mask under this window.</summary>
    public bool IsDisableMaskCollider { get; set; }

    public bool IsNeedSafeArea { get; set; }
    public Action? onMaskClick { get; set; }

    public Canvas? Panel => transform?.SceneObject.Get<Canvas>();

    public virtual void SetData(object?[]? args) { }

    /// <summary>Loads the window's object if need be, and brings it into sight.</summary>
    public void Show()
    {
        if (transform is null && LoadAsync())
            OnAwake();
        transform?.SceneObject.Get<Animator>()?.Restart();
        SetActive(true);
    }

    public void Hide() => QuixWindowManager.Instance.HideWindow(ID);

    /// <summary>The window's own part of closing: it stops its timers and destroys its object.</summary>
    public void HideAsync()
    {
        ParentID = EWindowID.UINone;
        StopInvokes();
        SetActive(false);
        if (transform is not { } root)
            return;

        OnWindowDestroy();
        root.SceneObject.Destroy();
        transform = null;
    }

    /// <summary>Makes the window's object, at once. A failure is logged and answers false.</summary>
    public bool LoadAsync()
    {
        if (string.IsNullOrEmpty(Path))
        {
            Log.Error("资源名为空");
            return false;
        }

        IsResourceAsset = true;
        transform = QuixResourceManager.Instance.LoadFromResources<SceneObject>(Path, instantiate: true)?.Transform;
        if (transform is null)
            Log.Error(QuixTools.Format("加载Window资源失败:{0}", Path));
        return transform is not null;
    }

    /// <summary>Moves the window into sight or out of it. Its object stays active either way.</summary>
    public void SetActive(bool active)
    {
        if (transform is not { } root)
            return;

        root.LocalPosition = root.LocalPosition with { X = active ? 0 : OutOfSightX };
        if (active)
        {
            root.SceneObject.SetActive(true);
            OnAddHandler();
            OnAddButtonListener();
            OnWindowEnable();
        }
        else
        {
            OnDelHandler();
            OnClose();
        }
    }

    /// <summary>Whether the object exists and is active, which it also is while moved out of sight.</summary>
    public bool Visable() => transform is { SceneObject.ActiveSelf: true };

    /// <summary>Starts a timer that ends with the window, and answers its key.</summary>
    /// <param name="tick">How often to call; 0 or less repeats until it is stopped.</param>
    public int PlayInvoke(float sec, Action callback, int tick = 1)
    {
        var key = QuixTimerManager.Instance.AddTimer(sec, callback, tick).key;
        m_TimeKeys.Add(key);
        return key;
    }

    public void StopInvoke(int key)
    {
        QuixTimerManager.Instance.DelTimer(key);
        m_TimeKeys.Remove(key);
    }

    public void StopInvokes()
    {
        m_TimeKeys.ForEach(QuixTimerManager.Instance.DelTimer);
        m_TimeKeys.Clear();
    }

    /// <summary>The window's object has just been made.</summary>
    protected virtual void OnAwake() { }

    /// <summary>The window came into sight, for the first time or again.</summary>
    protected virtual void OnWindowEnable() { }

    /// <summary>The window went out of sight, for a while or for good.</summary>
    protected virtual void OnClose() { }

    protected virtual void OnWindowDestroy() { }

    protected virtual void OnAddButtonListener() { }

    protected virtual void OnAddHandler() { }

    protected virtual void OnDelHandler() { }

    /// <summary>The window is open and in its place, so others can be opened over it.</summary>
    protected internal virtual void OnLoadSubWindows() { }
}
