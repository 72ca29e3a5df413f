/*
 * Plays levels in the running game with an Autopilot of three skills: a careful hand must get a
 * full combo, a sloppy one must still clear the first levels, and an idle one must fail after
 * level 2. Each run has its own fresh game and opens its level before the pilot takes over. Where
 * the prize matters, OpenWithPrize first stores what the level before would have left.
 */
using Zindar.Authoring.Music;

namespace Zindar.Tests.Authoring;

/// <summary>The shipped levels, played in the real game through the pointer.</summary>
public class PlayThroughTests
{
    /// <summary>Road units a second: from one edge of the road to the other in three eighths of a second.</summary>
    const float HandSpeed = 8;

    [Theory]
    [MemberData(nameof(Shipped.Levels), MemberType = typeof(Shipped))]
    public void A_careful_hand_hits_every_row_on_its_note_for_a_full_combo(int level) => Play.Fresh(game =>
    {
        var road = Shipped.Road(level);
        var music = QuixAudioManager.Instance.MusicAudioSource!;
        var lateness = new List<double>();
        // Registered before the run starts, so that the first row is counted too. A positive value
        // means that the row was met after its time in the score.
        QuixEventCenter.AddHandler<int>(EventID.OnMusicColllide,
            row => lateness.Add(music.Position - road.Rows[row].Time));
        OpenWithPrize(game, level);
        Assert.Equal(SongRoad.Length, LevelZindar.splineController!.Length, tolerance: 0.01);

        Assert.True(new Autopilot(game) { HandSpeed = HandSpeed }.PlayToTheEnd());

        Assert.True(LevelZindar.fullCombo);
        Assert.Equal(road.Rows.Count, lateness.Count);
        Assert.All(lateness, seconds => Assert.InRange(seconds, -Shipped.Frame, Shipped.Frame));
        // The run has to end after the last note but while the recording still has sound left.
        Assert.InRange(music.Position, road.Song.LastNote, road.Song.Length);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_sloppy_hand_clears_the_first_levels(int level) => Play.Fresh(game =>
    {
        game.OpenLevel(level);
        // Seeding with the level makes the slips repeat from run to run. About one row in ten is
        // steered to a wrong lane.
        var pilot = new Autopilot(game, seed: level) { HandSpeed = HandSpeed, ReactionDelay = 0.25f, MissRate = 0.1f };

        Assert.True(pilot.PlayToTheEnd());
        // A full combo here would mean that the slips had cost nothing, and the test had shown
        // nothing.
        Assert.False(LevelZindar.fullCombo);
    });

    [Theory]
    [MemberData(nameof(Shipped.Levels), MemberType = typeof(Shipped))]
    public void A_player_who_never_steers_gets_no_further_than_level_2(int level) => Play.Fresh(game =>
    {
        OpenWithPrize(game, level);

        Assert.Equal(level <= 2, new Autopilot(game) { HandSpeed = 0 }.PlayToTheEnd());
    });

    /// <summary>Opens a level as a player who has just cleared the one before it finds it.</summary>
    static void OpenWithPrize(TestHost game, int level)
    {
        // Level 1 has no predecessor and is opened without a stored prize.
        if (level > 1)
        {
            var cleared = Shipped.Data(level - 1);
            QuixData.Prefs.SpecialPropTypeOfCurrLevel = cleared.specialPropType;
            QuixData.Prefs.SpecialPropPositionOfCurrLevel = cleared.specialPropPosition;
            QuixData.Prefs.SpecialPropDirectionOfCurrLevel = cleared.specialPropDirection;
        }

        game.OpenLevel(level);
    }
}
