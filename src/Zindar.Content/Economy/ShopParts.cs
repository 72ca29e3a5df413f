namespace Zindar.Content;

/// <summary>What the rewards, the shops and the settings have in common.</summary>
static class ShopParts
{
    public const string Atlas = "Shop";
    public const int PileSizes = 4;

    public static readonly Color DoneTop = Color.Hex(0x1F7A5A), DoneBottom = Color.Hex(0x17544F);

    public static Button Back() => Ui.RoundButton(Icons.Back).TopLeft(115, 112).Named("Back");

    /// <param name="size">From 1 to <see cref="PileSizes"/>.</param>
    public static Image Pile(int size, float width) => Ui.Picture(Atlas, $"Coins{size}", width);

    /// <summary>Blocks being added to a stack.</summary>
    public static Image Boost(float width) => Ui.Picture(Atlas, "Boost", width);

    public static Image Check(float size) =>
        Ui.Disc(size, Palette.Green).With(Ui.Ring(size, size * 0.07f, Color.White), Ui.Text(Icons.Check, size * 0.54f));

    /// <summary>A card whose colour runs from top to bottom. It has no children of its own.</summary>
    public static Image ShadedCard(float width, float height, Color top, Color bottom) =>
        Ui.Box(width, height, Color.White, 48).Shaded(top, bottom);

    /// <summary>A text behind a clock, on a dark pill.</summary>
    public static Image Countdown(float width, out Text text) => Ui.Pill(width, 96, Palette.Glass).With(
        Ui.Text(Icons.Clock, 50, Palette.Cyan).Left(58),
        text = Ui.Text("", 48).Within(width - 130, TextAlignment.Left).At(42, 0));
}
