namespace Zindar.Game.Framework;

// The ways of closing screens. Each does nothing when there is nothing to close.
public static partial class WindowManagerV2
{
    /// <summary>Closes the layer's top screen and brings back the one below.</summary>
    public static void CloseView(int distance)
    {
        if (GetTopView(distance) is not { } closed)
            return;

        ControllerOf(closed)?.ViewWillClose();
        StackOf(distance).Remove(closed);

        var uncovered = GetTopView(distance);
        if (uncovered is not null)
        {
            BringBack(uncovered);
            if (GetViewByReverseIndex(1, distance) is { } below)
                SetDisplayed(below, !uncovered.HidePreviousView);
        }

        DestroyView(closed.View);
        if (uncovered is not null)
            TellUncovered(uncovered, closed);
    }

    /// <inheritdoc cref="CloseView(int)"/>
    public static void CloseWindow(int distance) => CloseView(distance);

    /// <summary>Closes one screen wherever it lies. Below the top, its neighbours hear nothing of it.</summary>
    public static void CloseView(SceneObject? view, int distance)
    {
        var stack = StackOf(distance);
        var index = stack.FindIndex(screen => screen.View == view);
        if (index < 0)
            return;

        if (index == stack.Count - 1)
        {
            CloseView(distance);
            return;
        }

        var (below, closed, above) = (index > 0 ? stack[index - 1] : null, stack[index], stack[index + 1]);
        ControllerOf(closed)?.ViewWillClose();
        stack.Remove(closed);
        if (below is not null && above.HidePreviousView != closed.HidePreviousView)
            SetDisplayed(below, !above.HidePreviousView);
        DestroyView(closed.View);
    }

    /// <summary>Closes, top first, everything above the topmost screen of this name, and brings that back.</summary>
    public static void CloseToView(string name, int distance)
    {
        var index = GetViewIndex(name, distance);
        if (index < 0)
            return;

        var stack = StackOf(distance);
        var target = stack[index];
        WindowViewInfo? closed = null;
        while (stack.Count > index + 1)
        {
            closed = stack[^1];
            ControllerOf(closed)?.ViewWillClose();
            Discard(closed, distance);
        }

        BringBack(target);
        if (closed is not null)
            TellUncovered(target, closed);
    }

    /// <summary>Drops the top screen with no callbacks, leaving the one below as hidden and deaf as it was.</summary>
    public static void CloseTopView(int distance)
    {
        if (GetTopView(distance) is { } top)
            Discard(top, distance);
    }

    /// <summary>Closes the layer's screens one by one from the top.</summary>
    public static void CloseAllViews(int distance)
    {
        for (var left = StackOf(distance).Count; left > 0; left--)
            CloseView(distance);
    }

    /// <summary>Destroys a screen's object at the end of the frame, and lifts the lock if no pop-up is open.</summary>
    public static void DestroyView(SceneObject view)
    {
        view.Destroy();
        if (!IsPopUpOpen)
            userInteractionEnabled(true);
    }

    static void Discard(WindowViewInfo screen, int distance)
    {
        StackOf(distance).Remove(screen);
        DestroyView(screen.View);
    }

    static void BringBack(WindowViewInfo screen)
    {
        SetDisplayed(screen, true);
        SetTouchable(screen, true);
    }

    static void TellUncovered(WindowViewInfo screen, WindowViewInfo closed)
    {
        ControllerOf(screen)?.ViewIsUncovered(closed);
        if (ControllerOf(closed)?.IsOpaque() ?? true)
            ControllerOf(screen)?.ViewDidAppear(closed);
    }
}
