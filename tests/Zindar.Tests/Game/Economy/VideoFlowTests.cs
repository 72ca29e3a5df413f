/*
 * Follows the song list's video flow through playing at once, waiting for a video and giving up.
 * OpenFlow points the flow's callbacks at one shared list, heard, so a test can check both which
 * outcomes came and in what order. Tests of the wait turn HasFill off before OpenFlow, and
 * BringVideo makes a video available later.
 */
namespace Zindar.Tests.Economy;

public class VideoFlowTests
{
    const string Waiting = "TovelWaitingVideoView";

    [Theory]
    [InlineData(true, "will play, outcome True, finished True")]
    [InlineData(false, "will play, outcome False, finished False")]
    public void A_ready_video_plays_once_and_reports_its_reward(bool watched, string expected) => Play.Fresh(game =>
    {
        var (flow, heard) = OpenFlow(game);
        flow.WatchVideo();
        // A second request while the video plays is ignored, so heard holds one "will play".
        flow.WatchVideo();
        Assert.True(flow.DuringVideoAds());

        if (watched)
            game.WatchAd();
        else
            game.SkipAd();
        Assert.Equal(expected, string.Join(", ", heard));
        Assert.False(flow.DuringVideoAds());
    });

    [Fact]
    public void A_video_that_cannot_start_is_a_failure_at_once() => Play.Fresh(static game =>
    {
        var (flow, heard) = OpenFlow(game);
        // This video is started outside the flow and is still playing, so the flow's own request
        // fails; its outcome False is heard before "will not play".
        PavaVideoAdHelper.Instance.PlayVideo("elsewhere");
        flow.WatchVideo();
        Assert.Equal(["outcome False", "will not play"], heard);
        Assert.False(flow.DuringVideoAds());
    });

    [Fact]
    public void A_wait_blocks_its_screen_ends_once_and_closes_only_its_own_popup() => Play.Fresh(static game =>
    {
        // Turned off before OpenFlow, since a video would otherwise be ready by the time the flow
        // is asked and no wait would begin.
        game.Ads.HasFill = _ => false;
        var (flow, heard) = OpenFlow(game);
        var play = game.FindControl("Play")!;
        flow.WatchVideo();
        game.Pass(1);
        flow.WatchVideo();
        Assert.Single(game.OpenScreens, Waiting);
        Assert.False(game.CanReach(play));

        Views.Show("TovelGuideView", hidePrevious: false);
        // The wait is over 3.4 seconds after the first request, so the second one, made at 1
        // second, neither prolonged it nor opened another popup.
        game.Pass(2.4);
        Assert.Equal([ViewConst.MusicHomeView, "TovelGuideView"], game.OpenScreens[1..]);
        Assert.Equal(1, flow.m_Toast.Alpha);

        game.Pass(3);
        Assert.Equal(0, flow.m_Toast.Alpha);
        Assert.Equal(["none came"], heard);
    });

    /// <summary>
    /// BringVideo may itself take a second and three steps, so a start at 1 leaves it room within
    /// the wait, while after 3.2 the video comes too late.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(3.2, false)]
    public void A_video_that_comes_is_played_only_during_the_wait(double after, bool plays) => Play.Fresh(game =>
    {
        game.Ads.HasFill = _ => false;
        var (flow, heard) = OpenFlow(game);
        flow.WatchVideo();
        game.Pass(after);
        BringVideo(game);

        Assert.Equal(plays, game.Ads.Card is not null);
        Assert.Equal([plays ? "will play" : "none came"], heard);
        Assert.Equal(ViewConst.MusicHomeView, game.TopScreen);
    });

    [Fact]
    public void A_wait_ends_with_its_screen() => Play.Fresh(static game =>
    {
        game.Ads.HasFill = _ => false;
        var (flow, heard) = OpenFlow(game);
        var screen = game.Top<TovelHomeView>().SceneObject;
        flow.WatchVideo();
        Views.Close(screen);
        game.Step();
        Assert.Equal(["TovelLoadingView"], game.OpenScreens);

        BringVideo(game);
        // Long enough for the wait to have run out, so a timer that outlived its screen would show
        // up in heard.
        game.Pass(4);
        Assert.Null(game.Ads.Card);
        Assert.Empty(heard);
    });

    static void BringVideo(TestHost game)
    {
        // The placements that failed are resting, so the video comes from new ones.
        var renamed = GameJson.Write(PavaConfigCache.Instance.RemoteConfig.video_config).Replace("-video", "-late");
        game.Ads.HasFill = _ => true;
        PavaVideoAdHelper.Instance.StartWithConfigure(
            PavaVideoAdConfigConvert.toInitializationModel(GameJson.Read<PavaVideoAdsConfig>(renamed)));
        game.Until(static () => PavaVideoAdHelper.Instance.IsVideoReady(""), within: 1);
        // Being ready plays nothing by itself; the waiting flow gets a few frames here to notice
        // the video.
        game.Step(3);
    }

    /// <summary>The song list's flow, once the guard of the game's first seconds has run out.</summary>
    static (WendalWatchVideoProcessControl Flow, List<string> Heard) OpenFlow(TestHost game)
    {
        game.ReachSongList();
        game.Pass(1);
        var (flow, heard) = (game.Top<WendalWatchVideoProcessControl>(), new List<string>());
        flow.WatchVideoCallback = success => heard.Add($"outcome {success}");
        flow.StillNoVideoAfterWaiting = () => heard.Add("none came");
        flow.VideoWillPlayCallback = (_, _, _, error) => heard.Add(string.IsNullOrEmpty(error) ? "will play" : "will not play");
        flow.VideoDidFinishCallback = (_, _, _, reward) => heard.Add($"finished {reward}");
        return (flow, heard);
    }
}
