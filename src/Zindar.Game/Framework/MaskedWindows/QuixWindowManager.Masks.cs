namespace Zindar.Game.Framework;

// There is one mask of each kind, made on first need, and it lies just under the topmost window that wants it.
public partial class QuixWindowManager
{
    public const string BlackMaskPath = "Guis/Mask/MaskBlack";
    public const string BlackTransparentMaskPath = "Guis/Mask/MaskBlackTransparent";
    public const string WhiteTransparentMaskPath = "Guis/Mask/MaskWhiteTransparent";
    public const string PostProcessMaskPath = "Guis/Mask/MaskPostProcess";

    MaskBlack? m_Black;
    MaskBlackTransparent? m_BlackTransparent;
    MaskWhiteTransparent? m_WhiteTransparent;
    MaskPostProcess? m_PostProcess;

    /// <summary>Replaces the window found so far by the candidate, if that is visible and strictly higher.</summary>
    public static void FindMask(ref QuixWindow? window, QuixWindow w)
    {
        if (w.Visable() && (window is null || w.Panel?.SortingOrder > window.Panel?.SortingOrder))
            window = w;
    }

    public void RefreshMask()
    {
        LoadMask(TopmostWanting(EWindowMaskType.Black), BlackMaskPath, ref m_Black);
        LoadMask(TopmostWanting(EWindowMaskType.BlackTransparent), BlackTransparentMaskPath, ref m_BlackTransparent);
        LoadMask(TopmostWanting(EWindowMaskType.WhiteTransparent), WhiteTransparentMaskPath, ref m_WhiteTransparent);
        LoadMask(
            TopmostWanting(EWindowMaskType.Blur, EWindowMaskType.DepthOfField, EWindowMaskType.Gray),
            PostProcessMaskPath,
            ref m_PostProcess);
    }

    /// <summary>Puts the mask under the window or, when no window needs it, away.</summary>
    public void LoadMask<T>(QuixWindow? needWindow, string path, ref T? mask) where T : MaskGUI, new()
    {
        if (needWindow?.transform is null)
        {
            mask?.Release();
            return;
        }

        if (mask is not { IsAlive: true })
        {
            mask = QuixTools.GET<T>(QuixResourceManager.Instance.Load<SceneObject>(path, instantiate: true));
            AddUI(mask?.SceneObject);
        }

        mask?.SetTargetWindow(needWindow);
    }

    QuixWindow? TopmostWanting(params EWindowMaskType[] kinds)
    {
        QuixWindow? topmost = null;
        foreach (var window in m_OpenWindows.Where(window => kinds.Contains(window.MaskType)))
            FindMask(ref topmost, window);
        return topmost;
    }
}
