namespace Zindar.Game.Screens;

/// <summary>Decides when the player is shown how to play.</summary>
public sealed class FennicShowGuideControl : Singleton<FennicShowGuideControl>
{
    const string TimesKey = "HadShowGuideTimmes";
    const int FailuresForArrows = 2;

    /// <summary>A level was failed since the last <see cref="ShowGuide"/>.</summary>
    public bool failed;

    public int failedcount;

    /// <summary>Fixed at first use: a configuration that arrives later counts from the next launch.</summary>
    readonly int show_guide_times_limited = PavaConfigCache.Instance.RemoteConfig.misc_config.show_guide_times_limited;

    public int HadShowGuideTimmes { get; private set; } = KeyValueStore.GetInt(TimesKey);

    /// <summary>Opens the how-to-play guide while the limit allows, with its two pictures in turn.</summary>
    /// <param name="Complete">Runs when the guide is dismissed, or at once when none opens.</param>
    public void ShowGuide(Action Complete)
    {
        failed = false;
        if (HadShowGuideTimmes > show_guide_times_limited
            || Views.Show("TovelGuideView", hidePrevious: false)?.Get<TovelGuideView>() is not { } guide)
        {
            Complete();
            return;
        }

        var showsOtherPicture = HadShowGuideTimmes++ % 2 == 1;
        if (showsOtherPicture)
            guide.ShowOtherGuide();
        guide.DidDismissDelegate += Complete;

        var content = showsOtherPicture ? "correct_operation" : "how_to_play";
        ZindarEventsManager.LogShowGuide(QuixData.Prefs.Level, content, HadShowGuideTimmes);
        KeyValueStore.SetInt(TimesKey, HadShowGuideTimmes);
        KeyValueStore.Save();
    }

    /// <summary>Whether the towers to take carry arrows.</summary>
    public bool ShouldShowGuideArrow() =>
        failedcount == FailuresForArrows
        || MusicLevelDataManager.Instance.DataProvider.GetLevelModel(1) is not { LogicData.IsLevelPassed: true };
}
