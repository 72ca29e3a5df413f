namespace Zindar.Engine.Ui;

public enum CanvasMode
{
    /// <summary>Over everything else. World positions on the canvas are screen pixels.</summary>
    Overlay,

    /// <summary>Under every overlay. The canvas stands before an orthographic camera and fills its view.</summary>
    Camera,
}

/// <summary>
/// The outermost canvas of a hierarchy covers the screen and shows the graphics beneath it. A canvas within it groups
/// a part that can be hidden (by disabling the canvas) or drawn out of turn.
/// </summary>
public sealed class Canvas : UiComponent
{
    /// <summary>The enabled canvases, oldest first.</summary>
    internal static readonly List<Canvas> All = [];

    public CanvasMode Mode { get; set { field = value; FitScreen(); } }
    public Camera? Camera { get; set { field = value; FitScreen(); } }

    /// <summary>From the camera. Of two canvases of one sorting order the nearer is drawn in front.</summary>
    public float PlaneDistance { get; set { field = value; FitScreen(); } } = 100;

    /// <summary>Higher is in front: among outermost canvases, or among the overriding canvases within one.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether a canvas within another is drawn by its own sorting order instead of in hierarchy order.</summary>
    public bool OverridesSorting { get; set; }

    public bool IsRoot => Transform.Parent?.SceneObject.GetInParent<Canvas>() is null;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => SceneObject.Get<CanvasScaler>()?.ScaleFactor ?? 1;

    internal bool IsOverlay => Mode == CanvasMode.Overlay || Camera is not { IsAlive: true };

    internal Matrix3x2 ToScreen => Matrix3x2.CreateScale(ScaleFactor) * Matrix3x2.CreateTranslation(Display.Size / 2);

    protected override void OnEnable()
    {
        All.Add(this);
        FitScreen();
    }

    protected override void OnDisable() => All.Remove(this);

    protected override void Update() => FitScreen();

    internal void FitScreen()
    {
        if (!IsRunning || !IsRoot)
            return;

        var size = Display.Size / ScaleFactor;
        if (RectTransform.ExtraSize != size)
            RectTransform.ExtraSize = size;

        if (IsOverlay)
        {
            Transform.Position = new Vector3(Display.Size / 2, 0);
            Transform.Rotation = Quaternion.Identity;
            Transform.LocalScale = new Vector3(ScaleFactor);
        }
        else
        {
            Transform.LocalScale = new Vector3(2 * Camera!.OrthographicSize / size.Y);

            // A canvas that carries its own camera would chase it for ever.
            if (Camera.Transform.IsUnder(Transform))
                return;

            Transform.Position = Camera.Transform.Position + Camera.Transform.Forward * PlaneDistance;
            Transform.Rotation = Camera.Transform.Rotation;
        }
    }
}
