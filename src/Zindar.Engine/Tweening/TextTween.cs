namespace Zindar.Engine.Tweening;

/// <summary>Writes a text letter by letter over the one that is there at the start. It keeps copies of both.</summary>
public sealed class TextTween : Tween
{
    /// <summary>Room for the texts that a counter shows, so that counting up seldom makes more.</summary>
    const int LeastRoom = 32;

    readonly Func<ReadOnlySpan<char>> read;
    readonly Action<ReadOnlySpan<char>> write;
    char[] start = [], end = [];
    int startLength, endLength;

    internal TextTween(object? target, Func<ReadOnlySpan<char>> read, Action<ReadOnlySpan<char>> write,
        ReadOnlySpan<char> end, float duration)
        : base(target, duration)
    {
        (this.read, this.write) = (read, write);
        To(end);
    }

    /// <summary>Sets the text that it writes, as for a kept tween before it is restarted.</summary>
    public TextTween To(ReadOnlySpan<char> text)
    {
        endLength = Keep(ref end, text);
        return this;
    }

    protected override void Begin() => startLength = Keep(ref start, read());

    protected override void Apply(float progress)
    {
        var written = (int)MathF.Round(endLength * Maths.Clamp01(progress));
        var left = written == endLength ? [] : start.AsSpan(0, startLength)[Math.Min(written, startLength)..];
        Span<char> text = stackalloc char[written + left.Length];
        end.AsSpan(0, written).CopyTo(text);
        left.CopyTo(text[written..]);
        write(text);
    }

    /// <returns>The length of the text, which the buffer now begins with.</returns>
    static int Keep(ref char[] buffer, ReadOnlySpan<char> text)
    {
        if (buffer.Length < text.Length)
            buffer = new char[Math.Max(text.Length, Math.Max(2 * buffer.Length, LeastRoom))];
        text.CopyTo(buffer);
        return text.Length;
    }
}
