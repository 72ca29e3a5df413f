namespace Zindar.Game.Screens;

/// <summary>Passes the two events of the chest's animation on to the popup.</summary>
public sealed class ChestAnimationEventControl : Component
{
    public event Action? DidChestOpenAction;

    public event Action? AnimationComplete;

    public void DidOpenChest() => DidChestOpenAction?.Invoke();

    public void EndAnimation() => AnimationComplete?.Invoke();
}
