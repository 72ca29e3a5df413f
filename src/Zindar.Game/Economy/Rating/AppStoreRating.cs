namespace Zindar.Game.Economy;

public static class AppStoreRating
{
    /// <summary>Opens the game's page in the device's app store.</summary>
    public static void Rate() => App.OpenUrl("market://details?id=" + App.Identifier);

    /// <summary>Leaves finding that page to the phone's own class. Nothing happens on anything but a phone.</summary>
    public static void RateAndroidApp() =>
        PhoneBridge.Current?.Create(nameof(AppStoreRating)).Ask<object?>("goToGooglePlayStore");
}
