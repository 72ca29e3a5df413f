/*
 * Checks when the rating prompt is due and what each answer does to it. AskAfter writes the
 * condition into the cached remote config, and CanShowLikeAlert is then asked directly. The answer
 * test shows the view, taps a button and starts a second engine on the same save folder to see
 * whether the answer was stored.
 */
namespace Zindar.Tests.Economy;

public class RatingTests
{
    static WendalRateManager Rating => WendalRateManager.Instance;

    [Fact]
    public void The_prompt_is_due_after_enough_levels_until_it_has_been_shown() => Play.Engine(host =>
    {
        Assert.False(Rating.CanShowLikeAlert());
        // Zero levels would be met at once, so the false here comes from the switch.
        AskAfter(levels: 0, enable: false);
        Assert.False(Rating.CanShowLikeAlert());

        AskAfter(levels: 2);
        Rating.DidPassANewLevel();
        Assert.False(Rating.CanShowLikeAlert());
        Rating.DidPassANewLevel();
        Assert.True(Rating.CanShowLikeAlert());
        // No answer is given here; being shown is enough to make the prompt no longer due.
        Rating.DidShowLikeAlert();
        Assert.False(Rating.CanShowLikeAlert());
    });

    [Theory]
    [InlineData("ThumbUp", "thump_up", @"^market://details\?id=games\.zindar\.runner$", false)]
    [InlineData("ThumbDown", "thump_down", "^mailto:.*User%20ID%3A%20Anonymous%0A", false)]
    [InlineData("Close", "close", "^$", true)]
    public void An_answer_is_never_asked_for_again(string button, string logged, string link, bool asksAgain)
    {
        using var save = new SaveFolder();
        Play.Engine(save, host =>
        {
            AskAfter(levels: 0);
            Assert.True(Rating.CanShowLikeAlert());
            WindowManagerV2.SetDesignResolution(new Vector2(1242, 2208));
            Views.Show(WendalGameEvaluationView.ViewName);
            host.Pass(0.5);
            host.Tap(button);
            Assert.Null(host.TopScreen);
            Assert.Matches(link, string.Concat(host.OpenedUrls));
            Assert.Equal(1, host.Logged("click_rate_page", logged));
            Assert.Equal(asksAgain, Rating.CanShowLikeAlert());
        });
        Play.Engine(save, _ =>
        {
            // The level condition is met again, so a refusal can come just from the stored answer.
            AskAfter(levels: 0);
            Assert.Equal(asksAgain, Rating.CanShowLikeAlert());
        });
    }

    static void AskAfter(int levels, bool enable = true) =>
        PavaConfigCache.Instance.RemoteConfig.switchers_config.show_like =
            new() { enable = enable, cleared_level = levels };
}
