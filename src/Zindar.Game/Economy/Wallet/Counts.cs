namespace Zindar.Game.Economy;

/// <summary>
/// Coins and boosts are counted in 32 bits. A change past either end stops at that end, so no gain or spending ever
/// wraps a count round to the other side.
/// </summary>
public static class Counts
{
    /// <summary>The count after a gain (or, below zero, a spending) of <paramref name="change"/>.</summary>
    public static int Add(int count, long change) => Nearest((Int128)count + change);

    /// <summary>The count that 32 bits hold nearest to <paramref name="amount"/>.</summary>
    public static int Nearest(Int128 amount) => int.CreateSaturating(amount);
}
