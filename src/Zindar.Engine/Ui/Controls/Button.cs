namespace Zindar.Engine.Ui;

public sealed class Button : Control, IPressHandler
{
    Sprite? restingSprite;

    public event Action? Clicked;

    /// <summary>The button's face, for code that changes its picture or colour.</summary>
    public Image Image { get; set; } = null!;

    /// <summary>Shown by <see cref="Image"/> while the button is held.</summary>
    public Sprite? PressedSprite { get; set; }

    public void RemoveListeners() => Clicked = null;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (PressedSprite is not null)
            (restingSprite, Image.Sprite) = (Image.Sprite, PressedSprite);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Rest();

    void IPressHandler.OnPointerClick(PointerEvent pointer) => Clicked?.Invoke();

    protected override void OnDisable() => Rest();

    void Rest()
    {
        // Code may have given the button another picture while it was held.
        if (restingSprite is not null && Image.Sprite == PressedSprite)
            Image.Sprite = restingSprite;
        restingSprite = null;
    }
}
