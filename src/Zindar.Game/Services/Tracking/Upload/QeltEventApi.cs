namespace Zindar.Game.Services;

public abstract class QeltEventApiOperation(string route)
{
    public string route = route;
    public string method = QeltEventNetworkConst.POST;

    /// <summary>Routes begin with a slash, and the collector expects the two slashes that this gives.</summary>
    public Uri Uri => new(ServiceSettings.Current.CollectorAddress + "/v2/" + route);

    public override string ToString() => $"[{method}]:{Uri}";
}

public abstract class QeltEventInput
{
    /// <summary>The encrypted batch.</summary>
    public string data = "";
}

public abstract class QeltEventOutput
{
    public int status;
    public string? msg;
}

public sealed class QeltEventApi<TOperation, TInput, TOutput>
    where TOperation : QeltEventApiOperation, new()
    where TInput : QeltEventInput, new()
    where TOutput : QeltEventOutput, new()
{
    public TOperation operation = new();
    public TInput input = new();
    public TOutput output = new();
}

public sealed class QeltMonetizationEventOperation() : QeltEventApiOperation("/in-app-liquidate");

public sealed class QeltMonetizationEventInput : QeltEventInput;

public sealed class QeltMonetizationEventOutput : QeltEventOutput;

public sealed class QeltBehaviorEventOperation() : QeltEventApiOperation("/in-app-behavior");

public sealed class QeltBehaviorEventInput : QeltEventInput;

public sealed class QeltBehaviorEventOutput : QeltEventOutput;

public sealed class QeltAdSDKInternalEventOperation() : QeltEventApiOperation("/in-app-ad");

public sealed class QeltAdSDKInternalEventInput : QeltEventInput;

public sealed class QeltAdSDKInternalEventOutput : QeltEventOutput;
