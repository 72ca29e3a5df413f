/*
 * Checks what the play display shows while a road goes by: the word, the six progress cells, the
 * score and the steering aid. Look turns the display into one line, "word | cells | score", which
 * is compared after each piece of the road. One test reads the uploaded events instead, and two
 * look at layout and transparency directly.
 */
using static Zindar.Tests.Road;

namespace Zindar.Tests.Screens;

public class SongDisplayTests
{
    static MusicScoreModel Song => MusicZindarScoreManager.Instance.CurrentScoreModel;

    [Fact]
    public void Each_change_of_the_stack_has_its_word_its_cells_and_its_points() => Play.Fresh(static game =>
    {
        var road = Of(
            Tower(Cyan, 1), Tower(Cyan, 3), Tower(Cyan, 1), Tower(Cyan, 1), Tower(Cyan, 1), Tower(Cyan, 1, lane: -1),
            Tower(Red, 1), Carpet(Yellow), Tower(Red, 3), Tower(Red, 2));
        // The wide gap leaves time to read the display after one piece before the next is reached.
        var run = game.Run(road with { Gap = 30 });
        var display = game.Top<TovelMusicGamePlayView>();
        game.Step();
        Assert.Equal(" | 2..... | 0", Look(display));

        var seen = new List<string>();
        for (var piece = 0; piece < road.Pieces.Count; piece++)
        {
            run.Pass(piece);
            game.Pass(0.25);
            seen.Add(Look(display));
        }

        // The stack goes 1, 2, 5, 6, where it is full and all cells light up. The two hits after
        // that score 1 + 2 and 1 + 4, so 5 becomes 8 and then 13. The missed tower costs no
        // blocks, the reds take 1, 3 and 2, and the carpet only changes the colour from 2 to 1.
        Assert.Equal(
        [
            "HIT | o2.... | 1",
            " | oooo2. | 4",
            "PERFECT | 222222 | 5",
            "COMBO | 222222 | 8",
            "COMBO × 2 | 222222 | 13",
            "MISS | 222222 | 13",
            "EH | oooo2. | 13",
            " | oooo1. | 13",
            " | o1.... | 13",
            " | ...... | 13",
        ], seen);
        Assert.False(Song.fullCombo);
    });

    [Fact]
    public void Only_a_loss_that_has_a_word_is_reported_as_a_hit_on_another_colour() => Play.Fresh(static game =>
    {
        var collector = Services.ScriptedServer.ForEvents();
        game.Run(Of(Tower(Red, 1), Tower(Red, 3), Tower(Red, 1)), blocks: 6).PassAllRows();
        // Pausing sends the collected events, so it has to come before the requests are read.
        GameLoop.SetPaused(true);

        var hits = collector.Requests.SelectMany(upload => upload.Batch()["events"]!.AsArray())
            .Where(record => (string?)record!["event_name"] == "hit_different_tower");
        // The number reported is the stack that is left: 6 - 1 = 5, then 2 - 1 = 1. The loss of
        // three in between, from 5 to 2, shows no word and is not reported.
        Assert.Equal([5, 1], hits.Select(record => (int)record!["tower_number"]!));
    });

    [Fact]
    public void A_stack_above_six_shows_a_centred_combo_with_its_digits_close() => Play.Fresh(static game =>
    {
        // Starting with eight blocks, the stack is full from the outset, so all twelve towers
        // count and the combo has two digits.
        var run = game.Run(Of([.. Enumerable.Range(0, 12).Select(_ => Tower(Cyan, 1))]), blocks: 8);
        run.PassAllRows();

        var shown = Word(game.Top<TovelMusicGamePlayView>());
        Assert.Equal(["COMBO", "×", "1", "2"], shown.Select(image => image.Sprite!.Name));
        var (first, one, two) = (shown[0].RectTransform, shown[2].RectTransform, shown[3].RectTransform);
        // Digits are spaced by 0.33 of their widths on either side, closer than the half that
        // would set the images edge to edge.
        Assert.Equal(0.33 * (one.Width + two.Width), two.AnchoredPosition.X - one.AnchoredPosition.X, 0.01);
        // The left edge of the first image lies as far from the centre as the right edge of the
        // last digit, which is again taken at 0.33 of its width.
        Assert.Equal(first.Width / 2 - first.AnchoredPosition.X, two.AnchoredPosition.X + 0.33 * two.Width, 0.01);
    });

    [Fact]
    public void The_steering_aid_follows_the_runner_and_gives_way_to_a_finger_or_a_screen() => Play.Fresh(static game =>
    {
        game.StartLevel();
        var display = game.Top<TovelMusicGamePlayView>();
        game.Pass(0.3);
        Assert.Equal((1, 0.4f), (display.m_ControlTipText.Alpha, display.m_ControlAreaImage.Alpha));
        Assert.Null(game.FindControl("Pause"));

        var strip = display.m_ControlAreaImage.RectTransform.ScreenCenter;
        game.Press(strip);
        // Moving the finger by 0.4 of the screen's width is enough to bring the slider to its end.
        game.MoveTo(strip + new Vector2(Display.Width * 0.4f, 0));
        game.Pass(0.3);
        Assert.Equal((0, 1), (display.m_ControlTipText.Alpha, display.m_ControlSlider.Value));

        // The guide opens without hiding what is below, so the aid has to fade because of the
        // screen above it.
        Views.Show("TovelPlayGuideView", hidePrevious: false);
        game.Step();
        Assert.Equal(0, display.m_ControlArea.Alpha);
    });

    /// <summary>
    /// Only active images, in the display's own order, which gives the reading order of the word
    /// and its digits.
    /// </summary>
    static List<Image> Word(TovelMusicGamePlayView display) =>
        [.. display.wordTexts.Where(image => image.SceneObject.ActiveSelf)];

    /// <summary>A lit cell is its colour's number, a filled one "o" and an empty one ".".</summary>
    static string Look(TovelMusicGamePlayView display)
    {
        // A lit cell has a sprite of its own whose name ends in the colour's number. Filled and
        // empty cells share one sprite, so they are told apart by comparing with the first cell
        // colour.
        var cells = display.ProgressCells.Select(cell =>
            cell.Sprite!.Name != "ProgressCell" ? cell.Sprite.Name[^1] : cell.Color == display.CellsColor[0] ? '.' : 'o');
        var word = string.Join(' ', Word(display).Select(image => image.Sprite!.Name));
        return $"{word} | {string.Concat(cells)} | {display.mScoreText.Value}";
    }
}
