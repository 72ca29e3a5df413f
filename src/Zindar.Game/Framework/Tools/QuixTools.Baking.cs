namespace Zindar.Game.Framework;

// Recording an animator's state, so that it can be posed at any time of it.
public static partial class QuixTools
{
    const float BakeStep = 1f / 30;

    /// <summary>Poses a baked animator at that many seconds into its recording.</summary>
    public static void Sample(Animator? animator, float time)
    {
        if (animator is not { IsAlive: true })
            return;

        animator.PlaybackTime = time;
        animator.Advance(0);
    }

    /// <summary>Records one pass of a state and leaves the animator playing it back.</summary>
    /// <returns>The state's length in seconds; 0 when there is no such state or it has no length.</returns>
    public static float Bake(Animator animator, string? stateName)
    {
        if (string.IsNullOrEmpty(stateName))
            return 0;

        animator.Reset();
        return animator.Play(stateName) ? RecordOnePass(animator) : 0;
    }

    /// <summary><see cref="Bake"/> for the state that the animator is in, or would begin with.</summary>
    public static float BakeCurrent(Animator animator) =>
        Bake(animator, (animator.Current ?? animator.Clips.FirstOrDefault())?.Name);

    /// <summary>A state that is fading out is still the current one. An animator has the one layer 0.</summary>
    public static float GetCurrentStateLength(Animator? animator, int layer = 0) =>
        animator is { IsAlive: true } && layer == 0 ? (animator.Leaving ?? animator.Current)?.Length ?? 0 : 0;

    static float RecordOnePass(Animator animator)
    {
        if (animator.Current is not { Length: > 0 and var length })
            return 0;

        animator.StartRecording();
        for (var steps = (int)MathF.Ceiling(length / BakeStep); steps > 0; steps--)
            animator.Advance(BakeStep);
        animator.StopRecording();
        animator.IsPlayingBack = true;
        return length;
    }
}
