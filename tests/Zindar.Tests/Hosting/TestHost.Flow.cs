namespace Zindar.Tests;

// Getting about the booted game with the pointer. Each step goes on from wherever an earlier one ended.
public sealed partial class TestHost
{
    public static Vector2 RoadPoint => Steering.RoadPoint;

    /// <summary>The name of the normal layer's top screen.</summary>
    public string? TopScreen => WindowManagerV2.GetTopView(WindowManagerV2.NormalWindowDistance)?.Name;

    public string? TopPopUp => WindowManagerV2.GetTopView(WindowManagerV2.PopUpWindowDistance)?.Name;

    /// <summary>The names of the normal layer's screens, bottom first.</summary>
    public List<string> OpenScreens
    {
        get
        {
            var names = new List<string>();
            while (WindowManagerV2.GetViewByReverseIndex(names.Count, WindowManagerV2.NormalWindowDistance) is { } screen)
                names.Insert(0, screen.Name);
            return names;
        }
    }

    /// <summary>A component of the normal layer's top screen.</summary>
    public T Top<T>() where T : class =>
        WindowManagerV2.GetTopView(WindowManagerV2.NormalWindowDistance)?.View.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The top screen, {TopScreen}, has no {typeof(T).Name}.");

    public void UntilScreen(string name, double within = 30) => Until(() => TopScreen == name, within, name);

    /// <summary>Waits out the loading screen as a player who has seen the guides, and so is not put into level 1.</summary>
    public void ReachSongList()
    {
        if (TovelGuideView.TimesOpened == 0)
            KeyValueStore.SetInt("only_show_twoTime_GuideView", 2);
        UntilScreen(ViewConst.MusicHomeView);
        Step();
    }

    /// <summary>Scrolls the song list until the level's row is in reach.</summary>
    public TovelHomeMusicItem SongRow(int level)
    {
        Pointer.PostMove(Display.Size / 2);
        Until(() =>
        {
            var rows = Visible<Button>().Select(button => button.SceneObject.GetInParent<TovelHomeMusicItem>())
                .OfType<TovelHomeMusicItem>().Where(row => CanReach(row.btn)).Select(row => row.itemLevel).ToList();
            if (!rows.Contains(level))
                Pointer.PostWheel(rows.Min() > level ? 1 : -1);
            return rows.Contains(level);
        }, what: $"the row of level {level}");
        Pass(0.5);
        return Top<TovelHomeView>().SceneObject.GetAllInChildren<TovelHomeMusicItem>().Single(row => row.itemLevel == level);
    }

    /// <summary>From the launch or the song list to a level's start screen, past any guide. A locked level is unlocked.</summary>
    public void OpenLevel(int level = 1)
    {
        ReachSongList();
        if (Songs.Levels.GetLevelModel(level)!.LogicData.LockedStatus == MusicLevelLockedStatus.Locked)
        {
            MusicLevelDataManager.Instance.UnlockLevelAfterVideoWatched(level);
            Top<TovelHomeView>().m_List.RefreshShown();
        }

        Tap(SongRow(level).btn);
        ReachStartScreen();
    }

    /// <summary>From the launch, the song list or a level's start screen to the endless start screen.</summary>
    public void OpenEndless()
    {
        if (TopScreen != "TovelStartPlayView")
            OpenLevel();
        Tap("ENDLESS");
        UntilScreen("TovelEndlessStartPlayView");
        Step();
    }

    /// <summary>Waits for the level that is loading, and dismisses the guide if one opens.</summary>
    public void ReachStartScreen()
    {
        Until(() => QuixWorld.Instance.gameState == GameState.GameReady && TopPopUp is null);
        Step();
        if (TopScreen == "TovelGuideView")
            TapWhenReady("GO");
    }

    /// <summary>Starts the run of the start screen that is showing, or resumes one whose pause panel is dismissed.</summary>
    public void TouchRoad()
    {
        Tap(RoadPoint);
        Assert.Equal(GameState.Gameplay, QuixWorld.Instance.gameState);
    }

    public void StartLevel(int level = 1)
    {
        OpenLevel(level);
        TouchRoad();
    }

    public void StartEndless()
    {
        OpenEndless();
        TouchRoad();
    }
}
