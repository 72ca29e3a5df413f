/*
 * Sends one request for the server's time when the component starts, then logs the number from the
 * reply, or the network error if the request fails.
 */
namespace Zindar.Game.Services;

public sealed class ReportClickOperation() : PavaAPIOperation(Get, "/qrm/sync_time/test_user");

public sealed class ReportClickOutput : PavaAPIOutput
{
    public long utc_time;
}

/// <summary>Asks for the server's time through the bare request core.</summary>
public sealed class Demo() : ServerDemo("iOS_Pelmo")
{
    protected override void Start() => new PavaClientRequest<ReportClickOperation, PavaAPIInput, ReportClickOutput>()
        .Request(reply => Log.Info("returned utc time: " + reply.utc_time), LogFailure("no utc time: "));
}
