namespace Zindar.StandIns;

/// <summary>The six ad networks on a desktop. Each speaks its own network's way; all show placeholders.</summary>
public static class StandInAdNetworks
{
    public static PlaceholderPlayer Player { get; } = new();

    public static void Install() => AdNetworks.Installed = new(
        new StandInAdmob(Player),
        new StandInAudience(Player),
        new StandInIronSource(Player),
        new StandInAmbry(Player),
        new StandInApplovin(Player),
        new StandInVungle(Player));
}
