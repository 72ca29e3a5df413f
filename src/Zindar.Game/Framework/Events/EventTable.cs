namespace Zindar.Game.Framework;

/// <summary>
/// Chains of handlers by event name. A chain is an immutable delegate, so handlers may come and go while it runs.
/// </summary>
sealed class EventTable
{
    readonly Dictionary<string, Delegate?> chains = [];

    /// <exception cref="ArgumentException">The name's handlers take other arguments.</exception>
    public void Add(string eventName, Delegate handler) =>
        chains[eventName] = Delegate.Combine(chains.GetValueOrDefault(eventName), handler);

    /// <exception cref="ArgumentException">The name's handlers take other arguments.</exception>
    public void Remove(string eventName, Delegate handler)
    {
        if (chains.TryGetValue(eventName, out var chain))
            chains[eventName] = Delegate.Remove(chain, handler);
    }

    /// <summary>The name's chain when it is exactly of this type; a cast alone would admit wider arguments.</summary>
    public TChain? Find<TChain>(string eventName) where TChain : Delegate =>
        chains.TryGetValue(eventName, out var chain) && chain?.GetType() == typeof(TChain) ? (TChain)chain : null;
}
