/*
 * Posts a score of 100 to the test event as soon as the component starts, logging either outcome.
 */
namespace Zindar.Game.Services;

/// <summary>Posts one fixed score.</summary>
public sealed class LoginDemo() : ServerDemo("iOS_Mirelo")
{
    protected override void Start() => Client.UpdateUserScoreInGameEvent(
        TestEvent, "100", "", reply => SafeLog.Info("=======Success: " + GameJson.Write(reply)),
        LogFailure("=======Failed: "));
}
