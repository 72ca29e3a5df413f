namespace Zindar.StandIns;

/// <summary>Is ready as soon as it is started, knows no link, and sends nothing anywhere.</summary>
public sealed class StandInSocialPlatform : ISocialPlatform
{
    public bool IsReady { get; private set; }

    public void Start(string appId, string locale, Action<bool> gameShown, Action finished)
    {
        IsReady = true;
        finished();
    }

    public void ReportAppOpened() { }

    public void FetchInstallLink(Action<string?> answer) => answer(null);

    public void ReportEvent(string name) { }
}
