using System.Globalization;
using System.Runtime.InteropServices;

namespace Zindar.Engine.Ui;

public enum TextAlignment
{
    Center,
    Left,
    Right,
    TopLeft,
    TopCenter,
}

/// <param name="Width">In canvas units; at most about a sixth of the font size.</param>
public readonly record struct TextOutline(Color Color, float Width);

public readonly record struct TextShadow(Color Color, Vector2 Offset, float Blur = 0);

/// <summary>Letters and icons in the game's typeface, sharp at any size.</summary>
public sealed partial class Text : Graphic
{
    /// <summary>Room above the first line's capitals and below the last line's baseline, in ems.</summary>
    const float Leading = 0.15f;

    const float ShrinkStep = 0.94f;
    const float SmallestShrink = 0.3f;

    readonly List<char> letters = [];
    readonly TextLayout layout = new();
    string? value = "";

    /// <summary>What the layout was made for; null after a change of the letters.</summary>
    (Vector2 Room, float Size, float LetterSpacing, float LineSpacing, bool Wraps, bool Shrinks, bool Tags)? laidOutFor;

    float fittedSize;

    public string Value
    {
        get => value ??= new string(CollectionsMarshal.AsSpan(letters));
        set
        {
            Show(value);
            this.value = value ?? "";
        }
    }

    /// <summary>What <see cref="Value"/> holds, read without making a string. It changes with the text.</summary>
    public ReadOnlySpan<char> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The height of an em, in canvas units.</summary>
    public float FontSize { get; set; } = 48;

    public TextAlignment Alignment { get; set; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineSpacing { get; set; } = 1.2f;

    /// <summary>Added between letters, in ems.</summary>
    public float LetterSpacing { get; set; }

    /// <summary>Whether lines break at the rectangle's width, as well as at line feeds.</summary>
    public bool Wraps { get; set; }

    /// <summary>Whether a text too large for its rectangle is drawn smaller. A side of length 0 sets no limit.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>Whether the text's colour tags, with a name or a hex value, colour what they enclose.</summary>
    public bool HasColorTags { get; set; }

    public TextOutline? Outline { get; set; }
    public TextShadow? Shadow { get; set; }

    /// <summary>The room that the text takes as it is drawn, wrapped and shrunk.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            LayOut(RectTransform.Size);
            return SizeInEms * fittedSize;
        }
    }

    Vector2 SizeInEms => new(layout.Width, Typeface.CapHeight + 2 * Leading + (layout.Lines.Length - 1) * LineSpacing);

    /// <summary>
    /// Makes room for texts of up to that many letters, for one that changes while a song plays, such as a score:
    /// showing and laying out a longer one than before then makes nothing.
    /// </summary>
    public void Reserve(int letterCount)
    {
        letters.EnsureCapacity(letterCount);
        layout.Reserve(letterCount);
    }

    /// <summary>Changes the text without making a string.</summary>
    public void Show(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(CollectionsMarshal.AsSpan(letters)))
            return;

        letters.Clear();
        letters.AddRange(text);
        value = null;
        laidOutFor = null;
    }

    /// <summary>Shows a number without making a string. The format "N0" groups its digits.</summary>
    public void ShowNumber(long number, string format = "", string prefix = "", string suffix = "")
    {
        Span<char> text = stackalloc char[prefix.Length + 32 + suffix.Length];
        prefix.CopyTo(text);
        number.TryFormat(text[prefix.Length..], out var digits, format, CultureInfo.InvariantCulture);
        suffix.CopyTo(text[(prefix.Length + digits)..]);
        Show(text[..(prefix.Length + digits + suffix.Length)]);
    }

    void LayOut(Vector2 room)
    {
        var settings = (room, FontSize, LetterSpacing, LineSpacing, Wraps, ShrinksToFit, HasColorTags);
        if (laidOutFor == settings)
            return;

        laidOutFor = settings;
        layout.Read(CollectionsMarshal.AsSpan(letters), HasColorTags);
        var limit = new Vector2(room.X > 0 ? room.X : float.PositiveInfinity, room.Y > 0 ? room.Y : float.PositiveInfinity);
        for (fittedSize = FontSize; ; fittedSize *= ShrinkStep)
        {
            layout.Break(Wraps ? limit.X / fittedSize : float.PositiveInfinity, LetterSpacing);
            var size = SizeInEms * fittedSize;
            if (!ShrinksToFit || (size.X <= limit.X && size.Y <= limit.Y) || fittedSize <= FontSize * SmallestShrink)
                return;
        }
    }
}
