namespace Zindar.Engine.Timing;

/// <summary>
/// The clocks, in seconds. Game time is scaled and can be held; unscaled time follows the frames;
/// real time also counts stalls and pauses.
/// </summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>A frame longer than this is a stall: it counts as a pause, and one ordinary frame passes instead.</summary>
    public const double StallThreshold = 1.0 / 3;

    const double OrdinaryFrame = 1.0 / 60;

    static double real;
    static double fixedTime;
    static double sceneLoadedAt;
    static float frameDelta;
    static bool inFixedStep;
    static int holds;

    public static float Scale { get; set; } = 1;

    public static long Frame { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static float Now => (float)PreciseNow;

    /// <summary>Game time that this frame covers; within a fixed step, the step's.</summary>
    public static float Delta => inFixedStep ? FixedDelta : frameDelta;

    public static float SinceSceneLoad => (float)(PreciseNow - sceneLoadedAt);

    public static float UnscaledNow => (float)PreciseUnscaledNow;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Real time from the start to the beginning of this frame.</summary>
    public static float RealNow => (float)real;

    /// <summary>The wall clock.</summary>
    public static TimeProvider Clock => App.Host.Clock;

    public static bool IsHeld => holds > 0;

    internal static double PreciseNow { get; private set; }

    internal static double PreciseUnscaledNow { get; private set; }

    /// <summary>Stops game time and sound together until the result is disposed. Frames and unscaled time go on.</summary>
    public static IDisposable Hold() => new Holding();

    internal static void PassIdle(double elapsed) => real += elapsed;

    internal static void Advance(double elapsed)
    {
        var unscaled = elapsed > StallThreshold ? OrdinaryFrame : elapsed;
        var scaled = IsHeld ? 0 : unscaled * Scale;
        Frame++;
        real += elapsed;
        PreciseUnscaledNow += unscaled;
        PreciseNow += scaled;
        UnscaledDelta = (float)unscaled;
        frameDelta = (float)scaled;
    }

    internal static bool BeginFixedStep()
    {
        inFixedStep = fixedTime + FixedDelta <= PreciseNow;
        if (inFixedStep)
            fixedTime += FixedDelta;
        return inFixedStep;
    }

    internal static void MarkSceneLoad() => sceneLoadedAt = PreciseNow;

    sealed class Holding : IDisposable
    {
        bool released;

        public Holding() => holds++;

        public void Dispose()
        {
            if (!released)
                holds--;
            released = true;
        }
    }
}
