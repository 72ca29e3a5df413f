namespace Zindar.Tests;

/// <summary>Reading the screen and tapping it, as far as a player could.</summary>
public sealed partial class TestHost
{
    readonly UiSurvey survey = new();

    /// <summary>Every text in sight, back to front. One under another screen's ground counts too.</summary>
    public List<string> VisibleTexts => [.. Visible<Text>().Select(text => text.Value).Where(text => text != "")];

    /// <summary>The names of the sprites in sight, back to front.</summary>
    public List<string> VisibleSprites => [.. Visible<Image>().Select(image => image.Sprite?.Name).OfType<string>()];

    /// <summary>The graphics and controls that are shown, not faded out and not scrolled away, back to front.</summary>
    public List<T> Visible<T>() =>
    [
        .. survey.Take().ToArray()
            .Where(placement => placement.Component is not Graphic { Alpha: <= 0 })
            .Where(placement => placement.Clip.Contains(placement.Component.RectTransform.ScreenCenter))
            .Select(placement => placement.Component)
            .OfType<T>(),
    ];

    public bool Sees(string text) => VisibleTexts.Contains(text);

    /// <summary>Whether a finger on the middle of the component's object would land on it.</summary>
    public bool CanReach(Component target) => IsInReach(target);

    /// <inheritdoc cref="CanReach"/>
    public static bool IsInReach(Component target) =>
        target.IsAlive && UiEvents.Raycast(target.RectTransform.ScreenCenter)?.Transform.IsUnder(target.Transform) == true;

    /// <summary>Taps the middle of a button or other control, and fails if it is hidden or covered there.</summary>
    public void Tap(Component target)
    {
        var point = target.RectTransform.ScreenCenter;
        Assert.True(CanReach(target), $"A tap on \"{target.SceneObject}\" lands on \"{UiEvents.Raycast(point)}\".");
        Tap(point);
    }

    /// <summary>Taps the frontmost control whose object has that name, or which shows that text or icon.</summary>
    public void Tap(string nameOrLabel) =>
        Tap(FindControl(nameOrLabel) ?? throw new InvalidOperationException($"No control \"{nameOrLabel}\" is in sight."));

    /// <summary>Waits until such a control can be used, and taps it.</summary>
    public void TapWhenReady(string nameOrLabel, double within = 30)
    {
        Until(() => FindControl(nameOrLabel) is { IsUsable: true } control && CanReach(control), within, nameOrLabel);
        Tap(nameOrLabel);
    }

    public Control? FindControl(string nameOrLabel) => Visible<Control>().LastOrDefault(control => Answers(control, nameOrLabel));

    public static bool Answers(Control control, string nameOrLabel) =>
        control.SceneObject.Name == nameOrLabel
        || control.SceneObject.GetAllInChildren<Text>().Any(text => text.Value == nameOrLabel);
}
