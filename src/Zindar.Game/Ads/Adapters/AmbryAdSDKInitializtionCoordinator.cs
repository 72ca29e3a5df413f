using System.Collections;

namespace Zindar.Game.Ads;

public delegate void ApplicationPauseHandler(bool pauseStatus);

public delegate void ApplovinEventObserver(string ev);

/// <summary>The adapters' foothold in the scene: application pauses, event delivery and waiting routines.</summary>
public sealed class AmbryAdSDKInitializtionCoordinator : MonoSingleton<AmbryAdSDKInitializtionCoordinator>
{
    ApplicationPauseHandler? appPauseHandlers;
    ApplovinEventObserver? applovinObservers;
    bool hasIronSourceBridge;

    public void AddApplicationPauseHandler(ApplicationPauseHandler handler) => appPauseHandlers += handler;

    public void RemoveApplicationPauseHandler(ApplicationPauseHandler handler) => appPauseHandlers -= handler;

    public void AddApplovinEventsObserver(ApplovinEventObserver observer) => applovinObservers += observer;

    public void RemoveApplovinEventsObserve(ApplovinEventObserver observer) => applovinObservers -= observer;

    /// <summary>Where the AppLovin network delivers its event texts. Safe from any thread.</summary>
    public void onAppLovinEventReceived(string ev) =>
        PavaAmbryAdsMainThreadDispatcher.Enqueue(() => applovinObservers?.Invoke(ev));

    /// <summary>Creates, once, the object through which the IronSource network delivers its events.</summary>
    public void AddIronSourceBridge()
    {
        if (hasIronSourceBridge)
            return;

        hasIronSourceBridge = true;
        var bridge = new SceneObject("");
        bridge.KeepAcrossScenes();
        bridge.Name = AdNetworks.Installed.IronSource.AddEventReceiver(bridge).GetType().Name;
    }

    public void BeginRoutine(IEnumerator routine) =>
        PavaAmbryAdsMainThreadDispatcher.Enqueue(() => StartRoutine(routine));

    protected override void OnAppPause(bool pauseStatus) => appPauseHandlers?.Invoke(pauseStatus);
}
