/*
 * Keeps one canvas per layer distance in windows, made on first request. ShowView gets its canvas
 * from GetWindow before touching the stack, while StackOf asks HasWindow and empties the stack of
 * a layer whose canvas is missing or destroyed. The interaction lock is a flag on each canvas's
 * group, switched as pop-ups open and close.
 */
namespace Zindar.Game.Framework;

// The layers' canvases and the interaction lock.
public static partial class WindowManagerV2
{
    const float MatchWidth = 0;
    const float MatchHeight = 1;

    static readonly Dictionary<int, SceneObject> windows = [];
    static Vector2 _designResolution = new(414, 736);
    static Camera? m_MainCamera;

    public static Camera? UICamera
    {
        get => m_MainCamera;
        set => m_MainCamera = value;
    }

    /// <summary>Only canvases made afterwards use it.</summary>
    public static void SetDesignResolution(Vector2 resolution) => _designResolution = resolution;

    public static Vector2 GetDesignResolution() => _designResolution;

    /// <summary>A layer's canvas, made if there is none or a scene load destroyed it.</summary>
    public static SceneObject GetWindow(int distance, bool isScreenMatchWidth = true, int orderLayer = 0)
    {
        var match = isScreenMatchWidth ? MatchWidth : MatchHeight;
        if (!windows.TryGetValue(distance, out var window))
        {
            window = windows[distance] = CreateWindowCanvas(distance, match, orderLayer);
        }
        else if (!window.IsAlive)
        {
            // Screens died with the old canvas; left in the stack, they would pass for open ones
            // once HasWindow finds the new canvas.
            StackOf(distance).Clear();
            return windows[distance] = CreateWindowCanvas(distance, match, orderLayer);
        }

        // The latest call decides for the whole layer, so opening one screen can rescale those
        // already on it.
        window.Get<CanvasScaler>()!.Match = match;
        window.Get<Canvas>()!.SortingOrder = orderLayer;
        return window;
    }

    /// <summary>Lets touches reach the layers under the pop-ups, or keeps them away. Calls are not counted.</summary>
    public static void userInteractionEnabled(bool enabled)
    {
        foreach (var (distance, window) in windows)
        {
            if (distance != PopUpWindowDistance)
                window.Get<CanvasGroup>()!.BlocksTouches = enabled;
        }
    }

    /// <summary>
    /// A destroyed canvas keeps its entry until GetWindow replaces it, so finding the key is not
    /// enough.
    /// </summary>
    static bool HasWindow(int distance) => windows.GetValueOrDefault(distance) is { IsAlive: true };

    static SceneObject CreateWindowCanvas(int distance, float matchWidthOrHeight, int orderLayer)
    {
        var window = RectTransform.NewObject(WindowName(distance));
        window.Layer = QuixLayer.LayerUI;
        var canvas = window.Add<Canvas>();
        canvas.SortingOrder = distance == PopUpWindowDistance ? int.MaxValue : orderLayer;
        if (distance != PopUpWindowDistance)
        {
            // A camera set through UICamera is kept while it lives; otherwise the main camera is
            // looked up again.
            if (m_MainCamera is not { IsAlive: true })
                m_MainCamera = Camera.Main;
            // The layer's distance doubles as depth here, putting 10 in front of 100. Without an
            // orthographic camera the canvas keeps its default mode.
            if (m_MainCamera is { IsOrthographic: true })
                (canvas.Mode, canvas.Camera, canvas.PlaneDistance) = (CanvasMode.Camera, m_MainCamera, distance);
        }

        var scaler = window.Add<CanvasScaler>();
        (scaler.ReferenceResolution, scaler.Match) = (_designResolution, matchWidthOrHeight);
        window.Add<GraphicRaycaster>();
        window.Add<CanvasGroup>();
        return window;
    }

    static string WindowName(int distance) => distance switch
    {
        PopUpWindowDistance => "Window(Pop)",
        NormalWindowDistance => "Window(Normal)",
        BackgroundWindowDistance => "Window(Background)",
        _ => FormattableString.Invariant($"Window({distance})"),
    };
}
