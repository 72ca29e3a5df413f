namespace Zindar.Engine.Tweening;

/// <summary>
/// Makes, runs and stops tweens. The first argument of each maker is the tween's target: it is found by it,
/// and ends with it when that is a scene object, a transform or a component.
/// </summary>
public static class Tweens
{
    static readonly List<Tween> Running = [];

    public static Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>The tweens that are playing or paused, not counting those inside sequences.</summary>
    public static int ActiveCount => Running.Count(tween => tween is { IsActive: true, IsNested: false });

    public static Sequence Sequence(object? target) => new(target);

    public static ValueTween To(object? target, Func<float> get, Action<float> set, float end, float duration) =>
        new PropertyTween<(Func<float> Get, Action<float> Set)>(
            (get, set), static it => new(it.Get()), static (it, value) => it.Set(value.X), new(end), duration, target);

    public static ValueTween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        Property(target, () => get().AsVector4(), value => set(value.AsVector2()), end.AsVector4(), duration);

    public static ValueTween To(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        Property(target, () => get().AsVector4(), value => set(value.AsVector3()), end.AsVector4(), duration);

    public static ValueTween To(object? target, Func<Color> get, Action<Color> set, Color end, float duration) =>
        Property(target, () => get().ToVector(), value => set(Color.FromVector(value)), end.ToVector(), duration);

    /// <summary>Writes <paramref name="end"/> letter by letter over the text that is there at the start.</summary>
    public static TextTween Text(object? target, Func<ReadOnlySpan<char>> get, Action<ReadOnlySpan<char>> set,
        ReadOnlySpan<char> end, float duration) => new(target, get, set, end, duration);

    /// <summary>Stops every tween with that target or id.</summary>
    /// <param name="complete">Jump to each one's end first, with its callbacks.</param>
    public static void Kill(object targetOrId, bool complete = false)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Matches(Running[i], targetOrId))
                Running[i].Kill(complete);
        }
    }

    public static bool IsTweening(object targetOrId)
    {
        foreach (var tween in Running)
        {
            if (Matches(tween, targetOrId))
                return true;
        }

        return false;
    }

    internal static void Add(Tween tween)
    {
        tween.IsListed = true;
        Running.Add(tween);
    }

    internal static void Step()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsPlaying: true, IsNested: false } tween)
                tween.Step();
        }

        Running.RemoveAll(static tween => !(tween.IsListed = tween.IsActive && !tween.IsNested));
    }

    static bool Matches(Tween tween, object targetOrId) =>
        tween is { IsActive: true, IsNested: false } && (targetOrId.Equals(tween.Target) || targetOrId.Equals(tween.Id));

    static ValueTween Property(object? target, Func<Vector4> get, Action<Vector4> set, Vector4 end, float duration) =>
        new PropertyTween<(Func<Vector4> Get, Action<Vector4> Set)>(
            (get, set), static it => it.Get(), static (it, value) => it.Set(value), end, duration, target);
}
