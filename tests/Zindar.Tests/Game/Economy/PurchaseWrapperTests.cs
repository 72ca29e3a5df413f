/*
 * Tests the purchase wrapper against a store that answers on command. ScriptedStore.Install comes
 * before StartInitialization, so that the wrapper connects to this store and gives it the
 * listener; the test then calls that listener itself to finish or fail the connection and to
 * deliver or refuse a purchase. Callbacks add to one list, so its order is part of what is
 * checked. The last test uses a test scene and reads the events uploaded to a scripted server.
 */
using Zindar.Tests.Services;
using static Zindar.Game.Services.PavaIAPPurchaseErrorCode;

namespace Zindar.Tests.Economy;

public class PurchaseWrapperTests
{
    static PavaIAPController Wrapper => PavaIAPController.Instance;

    static List<PavaAmbryIAPConfigModel> Products =>
        [new("id.coins", "coins", ProductKind.Consumable), new("id.club", "club", ProductKind.Subscription)];

    [Fact]
    public void A_purchase_that_cannot_start_is_refused_without_asking_the_store() => Play.Engine(host =>
    {
        var store = ScriptedStore.Install();
        var heard = new List<PavaIAPPurchaseErrorCode>();
        var restored = new List<bool>();
        void Hear(PavaIAPPurchaseResult result, StoreProduct? product) => heard.Add(result.ErrorCode);

        // The calls walk through the wrapper's states: before the start, while connecting, after a
        // failed connection, and once connected with an empty or unknown id.
        Wrapper.PurchaseWithProductId("id.coins", Hear);
        Wrapper.StartInitialization(Products, null);
        Wrapper.PurchaseWithSKU("coins", Hear);
        store.Listener.OnInitializeFailed(StoreConnectionFailure.NoStore);
        Wrapper.PurchaseWithSKU("coins", Hear);
        Wrapper.RestorePurchases((success, _) => restored.Add(success));
        store.Listener.OnInitialized();
        Wrapper.RestorePurchases((success, _) => restored.Add(success));
        Wrapper.PurchaseWithSKU("", Hear);
        Wrapper.PurchaseWithSKU("gems", Hear);
        Wrapper.PurchaseWithProductId("id.gems", Hear);

        Assert.Equal(
            [IAPNotInitialize, IAPIsInitializing, IAPInitializeFail, SKUIsEmpty, ProductIDIsEmpty, ProductIDNotExist], heard);
        Assert.Equal([false, true], restored);
        Assert.Empty(store.Asked);
    });

    [Fact]
    public void An_empty_catalogue_fails_at_both_steps() => Play.Engine(host =>
    {
        var heard = new List<string>();
        Wrapper.InitializeStatuUpdateEvent += status => heard.Add($"{status}");
        // The status event and the callback write to the same list, so this pins that the failed
        // status comes before either message.
        Wrapper.StartInitialization(null, (_, message) => heard.Add(message!));
        Assert.Equal(
        [
            "IsInitializing", "InitializeFail", "Initialize Fail: AmbryIAPConfigModel is empty!",
            "Initialize Fail: builder do not have product",
        ], heard);
    });

    [Fact]
    public void Each_attempt_hears_its_own_result_and_only_a_heard_success_is_confirmed() => Play.Engine(host =>
    {
        var store = ScriptedStore.Install();
        Wrapper.StartInitialization(Products, null);
        store.Listener.OnInitialized();
        var heard = new List<string>();
        void Buy(string sku) => Wrapper.PurchaseWithSKU(sku, (result, _) => heard.Add($"{sku} {result.ErrorCode}"));

        Buy("coins");
        // The coins purchase is still open, so this one is refused at once and heads the list.
        Buy("club");
        // Nobody waits for this delivery, since club was refused.
        Assert.False(store.Listener.ProcessPurchase(store.Find("id.club")!));
        Assert.True(store.Pay());
        // The same purchase is delivered again after its result has been heard.
        Assert.False(store.Pay());
        Buy("club");
        // The wrapper has no error code of its own for 42, so it reports Unknown.
        store.Listener.OnPurchaseFailed(store.Asked[^1], 42);
        // Without a callback there is no one to hear the success, so the goods are not confirmed.
        Wrapper.PurchaseWithSKU("coins", null);
        Assert.False(store.Pay());
        Assert.Equal(["club ExistingPurchasePending", "coins PurchaseSuccess", "club Unknown"], heard);
    });

    [Fact]
    public void The_test_scene_buys_each_kind_and_the_tracker_tells_them_apart() => Play.Engine(host =>
    {
        var collector = ScriptedServer.ForEvents();
        host.Boot(PavaAmbryIAPTest.SceneName);
        host.Step(2);
        foreach (var kind in (string[])["CONSUMABLE", "NON-CONSUMABLE", "SUBSCRIPTION"])
            host.Buy(kind);
        Assert.Contains(
            "(IAP)[test_sku_subscription] : Result : True; ErrorCode : PurchaseSuccess; ErrorMessage : ", host.LogLines);
        host.Pass(61);
        Assert.Equal(
            ["iap", "iap", "subscription"], collector.Requests.SelectMany(upload => Received.EventNames(upload.Batch())));
    });
}
