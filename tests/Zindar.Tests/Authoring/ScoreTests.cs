/*
 * Feeds small scores to the readers and compares the outcome with values worked out by hand: notes
 * from TuneReader, error messages from ScoreReader, and rows from RoadBuilder.
 */
using Zindar.Authoring;
using Zindar.Authoring.Music;

namespace Zindar.Tests.Authoring;

public class ScoreTests
{
    const string Heading = "title Test\ntime beats=2 units=2 tempo=120 key=D\nvoice piano Piano\n";

    [Fact]
    public void A_tune_has_an_upbeat_a_key_accidentals_that_last_for_the_bar_ties_and_triplets()
    {
        var tune = TuneReader.Read("A, | F =F F f- | f F2/3 _B2/3 c'2/3 z |", new Meter(2, 2), "D");

        // An eighth is 12 ticks and a bar 48. The upbeat starts at -12, the natural lowers both
        // later Fs to 65, the tie joins two notes into 24 ticks, and the next bar is back at F
        // sharp, 66.
        Assert.Equal(
            [(-12, 12, 57), (0, 12, 66), (12, 12, 65), (24, 12, 65), (36, 24, 78), (60, 8, 66), (68, 8, 70), (76, 8, 85)],
            tune.Notes.Select(note => (note.Tick, note.Length, note.Pitch)));
        Assert.Equal(96, tune.Length);
    }

    [Theory]
    [InlineData("tune a\n  D4 | D3 |", "test(4): bar 2 does not add up")]
    [InlineData("tune a\n  \"Dx\"D4 |", "test(4): unknown chord Dx")]
    [InlineData("tune a\n  D4 |\nplay a lead=flute", "test(6): flute is not defined")]
    [InlineData("tune a\n  D4 |\nplay a lead=piano\nroad gap=1 rival=1", "test(7): road has no option rival")]
    [InlineData("groove a\n  piano x.x.x", "test(4): the steps of piano do not divide the bar")]
    public void A_mistake_is_reported_with_its_line(string text, string message) =>
        Assert.Equal(message, Assert.Throws<AuthoringException>(() => ScoreReader.Read(Heading + text, "test")).Message);

    [Fact]
    public void The_lane_follows_the_melody_and_a_carpet_clears_the_road_behind_it()
    {
        const string Text = Heading + """
            level speed=30 colour=cyan look=1 prize=Shield
            tune a
              F2 G2 | A2 D2 | D2 E2 |
            play a lead=piano
            road gap=2 reach=2
            play a lead=piano tempo=60
            road gap=4 carpet=red
            """;

        var rows = RoadBuilder.Build(new Song(ScoreReader.Read(Text, "test"))).Rows;

        // A gap of 2 units is 0.5 seconds at tempo 120, and one of 4 is 2 seconds at tempo 60. The
        // carpet takes the place of the row at 3.
        Assert.Equal([0, 0.5, 1, 1.5, 2, 2.5, 3, 5, 7], rows.Select(row => row.Time));
        Assert.Equal(new CarpetRow(3, ColType.Red), rows[6]);
        // With reach=2 the fall from A to D goes from lane 1 to -1; under the second road line,
        // which sets no reach, it goes from 1 to 0.
        Assert.Equal([0, 1, 1, -1, -1, 0, 1, 0], rows.OfType<TowerRow>().Select(row => row.Lane));
    }
}
