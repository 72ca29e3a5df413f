namespace Zindar.Game.Framework;

/// <summary>
/// Opens and closes the screens. A layer, known by its distance, has one canvas and one stack of open screens; a
/// screen is made anew from its template each time it opens and is destroyed when it closes.
/// </summary>
public static partial class WindowManagerV2
{
    public const int PopUpWindowDistance = -1;
    public const int NormalWindowDistance = 10;
    public const int BackgroundWindowDistance = 100;

    /// <summary>Each layer's screens, bottom first.</summary>
    static readonly Dictionary<int, List<WindowViewInfo>> viewStacks = [];

    /// <summary>Opens a screen on top of a layer. Its callbacks run before it joins the stack.</summary>
    /// <param name="hidePreviousView">Stops drawing the screen below, which keeps running.</param>
    /// <param name="isScreenMatchWidth">Scales the layer with the window's width rather than its height.</param>
    /// <param name="needScreenLastWindowClick">Keeps touches from the screen below.</param>
    /// <param name="orderLayer">The sorting order of the layer's canvas.</param>
    /// <returns>The screen's object, or null when no template has the name.</returns>
    public static SceneObject? ShowView(
        string? viewName,
        int distance = NormalWindowDistance,
        bool hidePreviousView = true,
        bool isScreenMatchWidth = true,
        bool needScreenLastWindowClick = true,
        int orderLayer = 0)
    {
        if (string.IsNullOrEmpty(viewName))
            return null;

        var window = GetWindow(distance, isScreenMatchWidth, orderLayer);
        if (AssetUtils.AddViewByTemplate(GetTemplate(viewName), window, 0) is not { } view)
            return null;

        view.Name = viewName;
        QuixTools.GET<Canvas>(view);
        QuixTools.GET<GraphicRaycaster>(view);
        var controller = QuixTools.GET<WindowViewController>(view);
        var opened = new WindowViewInfo(viewName, view, hidePreviousView);

        if (GetTopView(distance) is { } previous)
        {
            var underPrevious = GetViewByReverseIndex(1, distance);
            ControllerOf(previous)?.ViewIsCovered(opened);
            if (controller.IsOpaque())
                ControllerOf(previous)?.ViewDidDisappear(opened);
            controller.ViewDidAppear(previous);

            if (hidePreviousView)
                SetDisplayed(previous, false);
            SetTouchable(previous, !needScreenLastWindowClick);
            ConfigViewLayer(view, previous.View);
            if (underPrevious is not null && (previous.HidePreviousView || hidePreviousView))
                SetDisplayed(underPrevious, false);
        }
        else
        {
            controller.ViewDidAppear(null);
        }

        StackOf(distance).Add(opened);
        return view;
    }

    /// <summary>Opens a screen on the pop-up layer. The other layers take no touches while a pop-up is open.</summary>
    public static SceneObject? ShowPopUpView(string? viewName)
    {
        userInteractionEnabled(false);
        try
        {
            return ShowView(viewName, PopUpWindowDistance);
        }
        finally
        {
            userInteractionEnabled(!IsPopUpOpen);
        }
    }

    public static WindowViewInfo? GetTopView(int distance) => GetViewByReverseIndex(0, distance);

    /// <param name="reverseIndex">How far below the top; 0 is the top.</param>
    public static WindowViewInfo? GetViewByReverseIndex(int reverseIndex, int distance)
    {
        var stack = StackOf(distance);
        return reverseIndex >= 0 && reverseIndex < stack.Count ? stack[^(reverseIndex + 1)] : null;
    }

    /// <summary>The place, from the bottom, of the topmost screen of this name; -1 when there is none.</summary>
    public static int GetViewIndex(string name, int distance) =>
        StackOf(distance).FindLastIndex(screen => screen.Name == name);

    /// <summary>The bottommost screen of this name.</summary>
    public static SceneObject? GetView(string viewName, int distance) =>
        StackOf(distance).Find(screen => screen.Name == viewName)?.View;

    public static Template? GetTemplate(string name) => AssetUtils.GetTemplateView(name, needDefaltPath: true);

    public static WindowViewController? GetWindowViewController(SceneObject? view) =>
        view is { IsAlive: true } ? view.Get<WindowViewController>() : null;

    /// <summary>Whether screens must keep clear of a notch. No device is treated as having one.</summary>
    public static bool IsAlienScreenIphone() => false;

    static bool IsPopUpOpen => StackOf(PopUpWindowDistance).Count > 0;

    static WindowViewController? ControllerOf(WindowViewInfo screen) => GetWindowViewController(screen.View);

    static List<WindowViewInfo> StackOf(int distance)
    {
        if (!viewStacks.TryGetValue(distance, out var stack))
            viewStacks[distance] = stack = [];

        // A scene load takes a layer's canvas, and its screens with it.
        if (!HasWindow(distance))
            stack.Clear();
        return stack;
    }
}
