using System.Net.NetworkInformation;

namespace Zindar.Engine.Network;

/// <summary>The names travel to the game server as they stand.</summary>
public enum Reachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}

/// <summary>
/// Whether the machine has a network. What runs in this process or on this machine is always reachable.
/// </summary>
public static class Connectivity
{
    static volatile Reachability state = Reachability.ReachableViaLocalAreaNetwork;

    public static Reachability State
    {
        get => state;
        set => state = value;
    }

    /// <summary>Keeps <see cref="State"/> in step with the system. Asking can be slow, so it is done aside.</summary>
    public static void FollowSystem() => Task.Run(() =>
    {
        NetworkChange.NetworkAddressChanged += (_, _) => AskSystem();
        AskSystem();
    });

    static void AskSystem() => State = NetworkInterface.GetIsNetworkAvailable()
        ? Reachability.ReachableViaLocalAreaNetwork
        : Reachability.NotReachable;
}
