namespace Zindar.Engine.Ui;

/// <summary>Fades an object together with everything under it. A group faded to nothing takes no touches.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, touches pass through the whole group.</summary>
    public bool BlocksTouches { get; set; } = true;

    /// <summary>When off, the group's controls still stop touches but don't act on them.</summary>
    public bool Interactable { get; set; } = true;
}
