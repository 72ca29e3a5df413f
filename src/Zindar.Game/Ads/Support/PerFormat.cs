namespace Zindar.Game.Ads;

/// <summary>A value for every ad format, so that no lookup has to ask whether its format was seen before.</summary>
sealed class PerFormat<T>(Func<T> create)
{
    readonly T[] values = [.. Enum.GetValues<AdFormat>().Select(_ => create())];

    public PerFormat(T initial) : this(() => initial)
    {
    }

    public ref T this[AdFormat format] => ref values[(int)format];
}
