using System.Security.Cryptography;
using System.Text.Json;

namespace Zindar.Game.Services;

/// <summary>
/// The first use of JSON, a digest and a cipher costs far more than a frame. This pays that price on another thread
/// while the window opens. It touches no game state, and the game is the same without it, only slower to start.
/// </summary>
public static class ServiceWarmUp
{
    const string SampleLogin = """
        {"user":{},"utc_time":1,"remote_config":{"video_config":{"sdk_config":{"sen":{}},"placement_config":{"global":[""]}}}}
        """;

    public static void Start()
    {
        Task.Run(PrepareModels);
        Task.Run(PrepareTransport);
    }

    /// <summary>In the order in which the launch needs them.</summary>
    static void PrepareModels()
    {
        JsonSerializer.Deserialize<GameSetupRawConfig>("""{"Consumable":[{"SKU":""}]}""", JsonAsset.Options);
        GameJson.Convert<PavaUser>(new PavaUser());
        TrackerJson.Write(new QeltEventBatchedEventsModel<QeltMonetizationEventModel> { events = [new()] });
        GameJson.Options.GetTypeInfo(typeof(LoginAPInput));
        GameJson.Convert<UpdateUserInput>(new UpdateUserInput());
        GameJson.Convert<LoginAPOutput>(GameJson.Read<LoginAPOutput>(SampleLogin));
        TrackerJson.Write(new QeltEventBatchedEventsModel<QeltBehaviorEventModel> { events = [new()] });
    }

    static void PrepareTransport()
    {
        Md5.Hex("");
        using var cipher = Aes.Create();
        cipher.EncryptEcb([], PaddingMode.PKCS7);
        GameJson.Write(new QeltMonetizationEventInput());
        AdJson.WithoutSecrets(new PavaMonetizationAdsInitializationModel());
        using var request = new HttpRequestMessage(HttpMethod.Post, ServiceSettings.StandInServerUrl);
        request.Content = new StringContent("");
    }
}
