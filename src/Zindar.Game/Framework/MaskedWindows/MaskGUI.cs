namespace Zindar.Game.Framework;

/// <summary>A sheet under a window. Its template has a canvas, and a child named "Mask" that covers the screen.</summary>
public class MaskGUI : Component
{
    public const string SheetName = "Mask";

    QuixWindow? m_TargetWindow;
    Canvas m_Panel = null!;
    SceneObject m_Mask = null!;

    /// <summary>The rectangle that stops touches.</summary>
    UiComponent m_Collider = null!;

    public virtual void SetTargetWindow(QuixWindow w)
    {
        SceneObject.SetActive(true);
        m_TargetWindow = w;
        m_Panel.SortingOrder = (w.Panel?.SortingOrder ?? 0) - 1;
        m_Collider.TakesTouches = !w.IsDisableMaskCollider;
    }

    public virtual void Release() => SceneObject.SetActive(false);

    protected override void Awake()
    {
        m_Panel = Get<Canvas>()!;
        m_Mask = Transform.Find(SheetName)!.SceneObject;
        m_Collider = m_Mask.GetInChildren<UiComponent>()!;
    }

    protected override void Start() => UIEventListener.Get(m_Mask).onClick = OnClick;

    void OnClick(SceneObject go)
    {
        if (m_TargetWindow?.onMaskClick is not { } onMaskClick)
            return;

        // Forgotten first: a handler that closes its window hands the mask to the one below.
        m_TargetWindow = null;
        onMaskClick();
    }
}

public class MaskBlack : MaskGUI;

public class MaskBlackTransparent : MaskGUI;

public class MaskWhiteTransparent : MaskGUI;

/// <summary>Serves the blur, depth-of-field and grey kinds alike.</summary>
public class MaskPostProcess : MaskGUI;
