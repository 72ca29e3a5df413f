namespace Zindar.Game.Services;

public delegate void NetworkEventLogger(string eventName, string key, string value);

/// <summary>Reports the outcome of each server request to whoever has set <see cref="EventLogger"/>.</summary>
public sealed class PavaNetworkEventHelper : Singleton<PavaNetworkEventHelper>
{
    public NetworkEventLogger? EventLogger;

    public void logNetworkRequest(string? requestName, string result)
    {
        if (requestName is not null)
            EventLogger?.Invoke("network_request", "result", requestName + "-" + result);
    }
}
