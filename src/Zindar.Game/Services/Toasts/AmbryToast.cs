namespace Zindar.Game.Services;

public enum AmbryToastPosition
{
    Top,
    Center,
    Bottom,
}

/// <summary>What draws toasts on one platform.</summary>
public interface IAmbryToastBridge
{
    /// <param name="duration">Seconds.</param>
    void ShowToast(string message, double duration, AmbryToastPosition position);

    /// <summary>Shows a busy sign until it is hidden.</summary>
    void ShowToastActivity(AmbryToastPosition position);

    void HideToastActivity();
}

/// <summary>Short notices over whatever is on screen. Without a bridge every call does nothing.</summary>
public sealed class AmbryToast : Singleton<AmbryToast>
{
    readonly IAmbryToastBridge? bridge;

    public AmbryToast()
    {
        if (App.Platform == Platform.Android)
            Log.Error("not support android platform!");
        else
            bridge = PlatformBridge;
    }

    /// <summary>Set before the first toast.</summary>
    public static IAmbryToastBridge? PlatformBridge { get; set; }

    /// <param name="duration">Seconds.</param>
    public void ShowToast(string message, double duration, AmbryToastPosition position = AmbryToastPosition.Center) =>
        bridge?.ShowToast(message, duration, position);

    public void ShowToastActivity(AmbryToastPosition position) => bridge?.ShowToastActivity(position);

    public void HideToastActivity() => bridge?.HideToastActivity();
}
