namespace Zindar.Game.Economy;

public static class AppStoreRating
{
    /// <summary>Opens the game's page in the device's app store.</summary>
    public static void Rate() => App.OpenUrl("market://details?id=" + App.Identifier);
}
