/*
 * Draws a level's row from its number and passes its clicks on. TovelHomeView calls SetItemData
 * for each row it provides and then assigns ClickBtnAction. SetItemData copies the lock state, and
 * DrawState picks sprites and fading from that copy. The list later reads the same copy to choose
 * between playing the level and offering a video.
 */
namespace Zindar.Game.Screens;

/// <summary>One level's row of the song list. The list reuses it for other levels as it scrolls.</summary>
public sealed class TovelHomeMusicItem : Component
{
    const float LockedDiscAlpha = 0.64f;
    const float LockedNameAlpha = 0.34f;

    public Text itemNameText = null!;
    public Text musicIndexText = null!;
    public Image CdImg = null!;
    public DiscLabel CdLabel = null!;
    public Image itemImgBg = null!;
    public Button btn = null!;

    /// <summary>The whole row.</summary>
    public Button btnItem = null!;

    public Image[] Stars = [];
    public SceneObject FullCombo = null!;

    /// <summary>Frames the level to play next.</summary>
    public SceneObject NextMark = null!;

    /// <summary>
    /// The list assigns this rather than adding to it, so a reused row does not collect handlers.
    /// </summary>
    public Action<TovelHomeMusicItem>? ClickBtnAction;

    /// <summary>Raised whenever a row is drawn for a level that is open but has not been played.</summary>
    public static event Action? CanPlayStateAction;

    public int itemLevel { get; private set; }

    /// <summary>As it was when the row was last filled.</summary>
    public MusicLevelLockedStatus itemSate { get; private set; }

    public MusicLevelModel LevelModel { get; private set; } = null!;

    /// <summary>
    /// Levels count from 1, as list entry 0 is the top block, and the number must exist in the
    /// level table.
    /// </summary>
    public void SetItemData(int level)
    {
        itemLevel = level;
        LevelModel = Songs.Levels.GetLevelModel(level)!;
        var progress = LevelModel.LogicData;
        itemSate = progress.LockedStatus;

        musicIndexText.ShowNumber(level);
        itemNameText.Value = Songs.NameOf(LevelModel);
        DrawState();
        FullCombo.SetActive(progress.fullCombo);
        // With three images and two stars, images 0 and 1 are lit and image 2 is plain.
        if (progress.StarNum <= Stars.Length)
        {
            for (var i = 0; i < Stars.Length; i++)
                Stars[i].Sprite = Load(i < progress.StarNum ? "HomeView_StarLighting" : "HomeView_Star");
        }
    }

    protected override void Start()
    {
        // Hooked here and not in SetItemData, which runs again at each reuse and would stack up
        // handlers.
        btn.Clicked += OnClick;
        btnItem.Clicked += OnClick;
    }

    static Sprite? Load(string sprite) => PavaAtlasSpriteLoader.LoadSprite(sprite, SpriteWords.Atlas);

    void OnClick() => ClickBtnAction?.Invoke(this);

    void DrawState()
    {
        var isLocked = itemSate == MusicLevelLockedStatus.Locked;
        // The lock is tested first, so a locked row does not get the frame even if its number is
        // the top playable level.
        var isNext = !isLocked && itemLevel == Songs.TopPlayableLevel;
        var (face, pressed) =
            isLocked ? ("HomeView_btn_video", "HomeView_btn_video_press")
            : isNext ? ("HomeView_btn_unlock", "HomeView_btn_unlock_press")
            : ("HomeView_btnPlay", "HomeView_btnPlay_press");

        btn.Image.Sprite = Load(face);
        btn.PressedSprite = Load(pressed);
        itemImgBg.Sprite = Load(isLocked ? "HomeView_bjVideo" : "HomeView_bjPlay");
        CdImg.Alpha = isLocked ? LockedDiscAlpha : 1;
        // Show overwrites the label's whole colour, alpha included, so the disc's alpha is handed
        // on to fade both alike.
        CdLabel.Show(itemLevel, CdImg.Alpha);
        itemNameText.Alpha = isLocked ? LockedNameAlpha : 1;
        NextMark.SetActive(isNext);

        if (itemSate == MusicLevelLockedStatus.UnlockedNotPlay)
            CanPlayStateAction?.Invoke();
    }
}
