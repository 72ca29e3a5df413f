namespace Zindar.Content;

public static partial class Ui
{
    /// <summary>One line, or one of <see cref="Icons"/>, with a slight shadow that keeps it legible on anything.</summary>
    public static Text Text(string text, float size = 56, Color? color = null) => New<Text>(0, 0).Set(label =>
    {
        (label.Value, label.FontSize, label.Color, label.ShrinksToFit) = (text, size, color ?? Color.White, true);
        label.Shadow = new TextShadow(Palette.Night.WithAlpha(0.35f), new Vector2(0, -size * 0.05f));
    });

    /// <summary>Running text that wraps within its box, and shrinks if it still doesn't fit.</summary>
    public static Text Paragraph(string text, float width, float height, float size = 50) =>
        Text(text, size, Palette.Muted).Sized(width, height).Set(paragraph => paragraph.Wraps = true);

    /// <summary>The name of a screen or a panel.</summary>
    public static Text Heading(string text, float size = 96) => Text(text, size).Within(900);

    /// <summary>A celebration: white running into gold, in a purple outline.</summary>
    public static Text Banner(string text, float size = 140) => Text(text, size)
        .Within(1120).Shaded(Color.White, Palette.Yellow).Outlined(Color.Hex(0x8A12A0), size * 0.08f)
        .Set(banner => banner.Shadow = new TextShadow(Color.Hex(0x55006A), new Vector2(0, -size * 0.05f)));

    /// <summary>A small coloured pill with a word in it.</summary>
    public static Image Badge(string text, float width, float height = 56, Color? color = null) =>
        Pill(width, height, color ?? Palette.Accent).With(Text(text, height * 0.58f).Within(width - height / 2));
}
