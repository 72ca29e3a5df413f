using System.Text.Json.Serialization;

namespace Zindar.Game.Services;

/// <summary>
/// Readers and writers made when the game is built, for the models that are read or written while it runs: they make
/// no code at run time and box no numbers. <see cref="GameJson"/> falls back on reflection for any other model.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(QeltEventBatchedEventsModel<QeltMonetizationEventModel>))]
[JsonSerializable(typeof(QeltEventBatchedEventsModel<QeltBehaviorEventModel>))]
[JsonSerializable(typeof(QeltEventBatchedEventsModel<QeltAdSDKInternalEventModel>))]
[JsonSerializable(typeof(QeltMonetizationEventInput))]
[JsonSerializable(typeof(PavaUser))]
[JsonSerializable(typeof(UserPrefs))]
[JsonSerializable(typeof(LoginAPInput))]
[JsonSerializable(typeof(LoginAPOutput))]
[JsonSerializable(typeof(UpdateUserInput))]
[JsonSerializable(typeof(MusicLevelModelLogicData))]
[JsonSerializable(typeof(TovelShopData))]
[JsonSerializable(typeof(List<int>))]
[JsonSerializable(typeof(List<PavaUserCoinsChangeItem>))]
partial class GameModels : JsonSerializerContext;
