namespace Zindar.Game.Screens;

/// <summary>The song list: a block for the level to play next, then a row for every level.</summary>
public sealed partial class TovelHomeView : WindowViewController
{
    public const string TopTemplateName = "TopContainer";
    public const string RowTemplateName = "MusicItem";

    public RecyclingList m_List = null!;
    public WendalWatchVideoProcessControl m_WatchVideoControl = null!;

    /// <summary>Which screen lay directly above says nothing: a mode switch leaves a start screen in between.</summary>
    public override void ViewIsUncovered(WindowViewInfo closedView) => m_List.RefreshShown();

    /// <param name="from">Which control was pressed, for the behaviour event; null when the player chose none.</param>
    internal static void Play(int level, string? from = null)
    {
        TovelSoundPlayer.StopBGM(fade: true);
        if (from is not null)
            ZindarEventsManager.LogClickHomePlay(level, from);
        QuixWorld.Instance.LoadLevel(level);
    }

    protected override void Awake()
    {
        ZindarEventsManager.LogFirstLaunch();
        ZindarEventsManager.LogLaunch();
        if (TovelGuideView.TimesOpened == 0)
            Play(1);
    }

    protected override void Start()
    {
        ScreenReports.HomeEntered(from: "launch");
        m_List.Init(Songs.Levels.LevelModels.Count + 1, ProvideEntry);
    }

    SceneObject ProvideEntry(RecyclingList list, int index)
    {
        if (index == 0)
        {
            var top = list.NewItem(TopTemplateName);
            top.Get<HomeViewTopContainer>()!.Refresh();
            return top;
        }

        var row = list.NewItem(RowTemplateName).Get<TovelHomeMusicItem>()!;
        row.SetItemData(index);
        row.ClickBtnAction = DidClickItemButton;
        return row.SceneObject;
    }

    void DidClickItemButton(TovelHomeMusicItem row)
    {
        if (row.itemSate == MusicLevelLockedStatus.Locked)
            OnClickWatchVideoButton(row.itemLevel);
        else
            Play(row.itemLevel, from: "list");
    }
}
