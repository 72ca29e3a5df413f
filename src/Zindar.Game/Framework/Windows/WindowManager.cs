namespace Zindar.Game.Framework;

/// <summary>
/// The simple forerunner of <see cref="WindowManagerV2"/>: a canvas for each layer and one open view for each name,
/// with no stacks and no callbacks.
/// </summary>
public static class WindowManager
{
    public const int PopUpWindowDistance = -1;
    public const int NormalWindowDistance = 10;
    public const int BackgroundWindowDistance = 100;

    static readonly Dictionary<int, SceneObject> windows = [];
    static readonly Dictionary<string, SceneObject> views = [];
    static Vector2 _designResolution = new(414, 736);

    static bool IsPopUpOpen => windows.TryGetValue(PopUpWindowDistance, out var layer)
        && views.Values.Any(view => view.IsAlive && view.Transform.Parent == layer.Transform);

    static Camera? MainCamera =>
        Scene.FindAll<Camera>().Find(camera => camera.SceneObject.Tag == nameof(QuixTools.Tags.MainCamera));

    /// <summary>Only canvases made afterwards use it.</summary>
    public static void SetDesignResolution(Vector2 resolution) => _designResolution = resolution;

    public static Vector2 GetDesignResolution() => _designResolution;

    /// <summary>Opens a view in place of any of its name, on whatever layer; null when no template has the name.</summary>
    public static SceneObject? ShowView(string viewName, int distance = NormalWindowDistance)
    {
        CloseView(viewName);
        var view = AssetUtils.AddViewByTemplate(GetTemplate(viewName), GetWindow(distance));
        return view is null ? null : views[viewName] = view;
    }

    /// <summary>The other layers take no touches while a pop-up is open.</summary>
    public static SceneObject? ShowPopUpView(string viewName)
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

    public static void CloseView(string? name)
    {
        if (name is not null)
            CloseView(views.GetValueOrDefault(name));
    }

    /// <summary>Destroys the object, whether it is a view or not.</summary>
    public static void CloseView(SceneObject? go)
    {
        if (go is not null)
            DestroyView(go);
    }

    public static SceneObject? ShowWindow(string viewName, int distance = NormalWindowDistance) =>
        ShowView(viewName, distance);

    public static SceneObject? ShowPopUpWindow(string viewName) => ShowPopUpView(viewName);

    public static void CloseWindow(string? name) => CloseView(name);

    public static void CloseWindow(SceneObject? go) => CloseView(go);

    /// <summary>Destroys a layer's canvas with everything on it. The layer's next view gets a new canvas.</summary>
    public static void CloseAllViews(int distance)
    {
        if (!windows.TryGetValue(distance, out var window))
            return;

        QuixTools.ForeachChild(window.Transform, child => CloseView(child.SceneObject));
        windows.Remove(distance);
        CloseView(window);
    }

    public static void Clear()
    {
        views.Keys.ToList().ForEach(CloseView);
        windows.Keys.ToList().ForEach(CloseAllViews);
    }

    /// <summary>Destroys the object at the end of the frame, and lifts the lock if no pop-up is left.</summary>
    public static void DestroyView(SceneObject go)
    {
        if (views.FirstOrDefault(entry => entry.Value == go).Key is { } name)
            views.Remove(name);
        go.Destroy();
        if (!IsPopUpOpen)
            userInteractionEnabled(true);
    }

    /// <summary>Lets touches reach the layers under the pop-ups, or keeps them away.</summary>
    public static void userInteractionEnabled(bool enabled)
    {
        foreach (var (distance, window) in windows)
        {
            if (distance != PopUpWindowDistance && window.Get<CanvasGroup>() is { } group)
                group.BlocksTouches = group.Interactable = enabled;
        }
    }

    public static SceneObject? GetView(string viewName) =>
        views.GetValueOrDefault(viewName) is { IsAlive: true } view ? view : null;

    /// <summary>A layer's canvas, made if there is none or it was destroyed.</summary>
    public static SceneObject GetWindow(int distance)
    {
        if (windows.GetValueOrDefault(distance) is { IsAlive: true } window)
            return window;

        windows[distance] = CreateCanvas(distance);
        if (IsPopUpOpen)
            userInteractionEnabled(false);
        return windows[distance];
    }

    public static Template? GetTemplate(string name) => AssetUtils.GetTemplateView(name, needDefaltPath: true);

    static SceneObject CreateCanvas(int distance)
    {
        var window = new SceneObject(WindowName(distance), transform: new RectTransform());
        window.Add<Canvas>(distance switch
        {
            PopUpWindowDistance => new() { SortingOrder = int.MaxValue },
            _ when MainCamera is { IsOrthographic: true } camera =>
                new() { Mode = CanvasMode.Camera, Camera = camera, PlaneDistance = distance },
            _ => new() { SortingOrder = distance },
        });
        window.Add(new CanvasScaler { ReferenceResolution = _designResolution });
        window.Add<GraphicRaycaster>();
        window.Add<CanvasGroup>();
        return window;
    }

    static string WindowName(int distance) => distance switch
    {
        PopUpWindowDistance => "Window(Pop)",
        NormalWindowDistance => "Window(Normal)",
        _ => FormattableString.Invariant($"Window({distance})"),
    };
}
