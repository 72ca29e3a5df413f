using System.Collections;

namespace Zindar.StandIns;

/// <summary>
/// Loads and shows the placeholder ads of every stand-in network. It never calls back from within a call, and its
/// delays are unscaled, since game time stands still under a full-screen ad.
/// </summary>
public sealed class PlaceholderPlayer
{
    public const float LoadSeconds = 0.4f;
    public const float AdSeconds = 3;

    readonly Queue<PlaceholderShow> waiting = [];

    /// <summary>Says, by placement id, whether a load finds an ad.</summary>
    public Func<string, bool> HasFill { get; set; } = _ => true;

    /// <summary>Makes shows fail, on the networks that can report it.</summary>
    public bool FailsToPlay { get; set; }

    /// <summary>The full-screen ad that is showing.</summary>
    public PlaceholderCardView? Card { get; private set; }

    /// <summary>Raises a network's event as a real one would, from a thread of its own.</summary>
    /// <remarks>
    /// Waiting for the thread keeps the order and the frame of events certain. It must never be called while the
    /// mediation's queue is running, whose lock the thread needs; the player's own callbacks never are.
    /// </remarks>
    public static void OffThread(Action raise)
    {
        var thread = new Thread(() => raise());
        thread.Start();
        thread.Join();
    }

    /// <summary>Calls back after a moment, as from across a network.</summary>
    public void Later(Action action) => Host.Instance.StartRoutine(After(LoadSeconds, action));

    /// <param name="done">Told whether there was an ad.</param>
    public void Load(string placementId, Action<bool> done) => Later(() => done(HasFill(placementId)));

    /// <summary>A full-screen ad asked for while another shows waits for its turn.</summary>
    public void Show(PlaceholderShow show)
    {
        if (FailsToPlay && show.Failed is not null)
            Host.Instance.StartRoutine(After(0, show.Failed));
        else if (show.Format == PavaMonetizationAdsFormat.banner)
            Host.Instance.StartRoutine(PlayBanner(show));
        else if (Card is null)
            Host.Instance.StartRoutine(PlayCard(show));
        else
            waiting.Enqueue(show);
    }

    IEnumerator PlayCard(PlaceholderShow show)
    {
        var hold = Time.Hold();
        var card = Card = Open<PlaceholderCardView>(PlaceholderCardView.Path, show);
        var left = AdSeconds;
        card.ShowCountdown(left, AdSeconds, show.MayCloseEarly);
        yield return null;

        show.Began?.Invoke();
        while (left > 0 && !card.WasClosed)
        {
            yield return null;
            left -= Time.UnscaledDelta;
            card.ShowCountdown(left, AdSeconds, show.MayCloseEarly);
        }

        var completed = left <= 0;
        if (completed)
            show.Completed?.Invoke();
        while (!card.WasClosed)
            yield return null;

        card.SceneObject.Destroy();
        Card = null;
        hold.Dispose();
        show.Closed?.Invoke(completed);
        if (waiting.TryDequeue(out var next))
            Show(next);
    }

    static IEnumerator PlayBanner(PlaceholderShow show)
    {
        var banner = Open<PlaceholderAdView>(PlaceholderAdView.BannerPath(show.Edge), show);
        yield return null;

        show.Began?.Invoke();
        while (!banner.WasClosed)
            yield return null;

        banner.SceneObject.Destroy();
        show.Closed?.Invoke(true);
    }

    static T Open<T>(string templatePath, PlaceholderShow show) where T : PlaceholderAdView
    {
        var view = Resources.Require<Template>(templatePath).Instantiate().Get<T>()!;
        view.SceneObject.KeepAcrossScenes();
        view.Present(show.Network, show.Format, show.Clicked);
        return view;
    }

    static IEnumerator After(float seconds, Action action)
    {
        yield return Wait.UnscaledSeconds(seconds);
        action();
    }

    sealed class Host : MonoSingleton<Host>;
}
