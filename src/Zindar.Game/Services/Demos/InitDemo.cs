namespace Zindar.Game.Services;

/// <summary>Starts the social platform by itself.</summary>
public sealed class InitDemo : Component
{
    const string TestAppId = "100000000000001";

    protected override void Start()
    {
        _ = new FacebookInit(TestAppId);
        Log.Info("fbInit");
    }
}
