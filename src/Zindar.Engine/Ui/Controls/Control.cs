namespace Zindar.Engine.Ui;

/// <summary>Something the player operates. Its whole rectangle takes touches, whatever is drawn in it.</summary>
public abstract class Control : UiComponent
{
    protected Control() => TakesTouches = true;

    /// <summary>A control that is switched off still stops touches, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How much of the control is seen while it is switched off.</summary>
    public float DisabledAlpha { get; set; } = 1;

    /// <summary>Interactable itself and in every group above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var at = Transform; at is not null; at = at.Parent)
            {
                if (at.SceneObject.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }
}
