namespace Zindar.Engine.Ui;

/// <summary>A component that occupies its object's rectangle on a canvas.</summary>
public abstract class UiComponent : Component
{
    public RectTransform RectTransform => SceneObject.RectTransform;

    /// <summary>Whether a touch on the rectangle stops here. Decoration lets it through.</summary>
    public bool TakesTouches { get; set; }
}
