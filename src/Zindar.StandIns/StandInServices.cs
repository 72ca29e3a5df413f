namespace Zindar.StandIns;

/// <summary>What answers for the outside services on a desktop.</summary>
public static class StandInServices
{
    /// <summary>Hands the game a stand-in for each outside service. Call it before the first scene is loaded.</summary>
    public static void Install()
    {
        BackendStandIns.Install();
        ISoundPool.Create = _ => new SilentSoundPool();
        StandInAdNetworks.Install();
        PavaIAPController.Service = new StandInStore();
    }
}
