namespace Zindar.StandIns;

/// <summary>Accepts every batch of events and drops it.</summary>
public sealed class StandInCollector : StandInHandler
{
    protected override bool ReadsBody => false;

    protected override string Answer(Uri address, string body) => """{"status":0,"msg":"ok"}""";
}
