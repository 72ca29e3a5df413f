namespace Zindar.Game.Framework;

/// <summary>The base of every screen: how it hears what <see cref="WindowManagerV2"/> does to its layer.</summary>
public class WindowViewController : Component
{
    /// <summary>Whether the screen hides what lies under it.</summary>
    public virtual bool IsOpaque() => true;

    /// <summary>The screen opened, or an opaque screen over it closed.</summary>
    /// <param name="previousView">What was on top until now; null for the first screen of a layer.</param>
    public virtual void ViewDidAppear(WindowViewInfo? previousView) { }

    /// <summary>An opaque screen opened over this one.</summary>
    public virtual void ViewDidDisappear(WindowViewInfo topView) { }

    /// <summary>A screen, opaque or not, opened over this one.</summary>
    public virtual void ViewIsCovered(WindowViewInfo topView) { }

    /// <summary>The screen directly over this one closed.</summary>
    public virtual void ViewIsUncovered(WindowViewInfo closedView) { }

    /// <summary>The screen is about to leave its stack and be destroyed.</summary>
    public virtual void ViewWillClose() { }
}
