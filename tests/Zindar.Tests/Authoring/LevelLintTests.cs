/*
 * Checks the shipped levels without playing them. The first two tests hold the committed files to
 * what the book generates and the game's tables to its resources. The rest judge the roads, for
 * fair rows, a usable prize, gentle first lessons and rising difficulty. Positions in the level
 * data are fractions of the road, which SecondsTo turns into seconds and a product with
 * SongRoad.Length into road units.
 */
using Zindar.Authoring;
using Zindar.Authoring.Music;

namespace Zindar.Tests.Authoring;

public class LevelLintTests
{
    [Fact]
    public void The_committed_tables_and_levels_are_what_the_scores_give()
    {
        foreach (var (path, text) in LevelFiles.Of(Shipped.Book))
            Assert.True(text == File.ReadAllText(Repository.Asset(path)), $"{path} is stale: scripts/make-assets levels");

        // The loop only visits files that the book yields, so a leftover level file would show up
        // only in this count.
        Assert.Equal(Shipped.LevelCount, Directory.GetFiles(Repository.Asset("LevelZindar/LevelDatas")).Length);
    }

    [Fact]
    public void Every_level_of_the_table_has_its_song_data_road_and_theme() => Play.Fresh(static _ =>
    {
        var levels = MusicLevelDataManager.Instance.DataProvider.LevelModels.Select(model => model.BaseData).ToList();
        Assert.Equal(Enumerable.Range(1, Shipped.LevelCount), levels.Select(level => level.Level));

        foreach (var level in levels)
        {
            var song = MusicModelsHelper.GetMusicItem(level.MusicID)!;
            // Song types cycle through 1, 2 and 3, so level 4 has type (4 - 1) % 3 + 1 = 1 again.
            Assert.Equal((level.Level, (level.Level - 1) % 3 + 1), (song.ID, song.Type));
            Assert.True(File.Exists(Resources.FileOf(song.FilePath)), song.FilePath);
            Assert.InRange(Resources.Require<SoundClip>(song.ClipPath).Length, 60, 100);
            Assert.NotEmpty(Resources.Require<LevelZindarData>(song.LevelDataPath).items);
            Resources.Require<Template>(RoadAssets.Road(RoadAssets.MusicRoadName(song.Type)));
            Resources.Require<LevelZindarThemeConfig>(
                LevelZindarThemeConfig.PathOf(LevelZindarThemeType.Music, song.Type));
        }
    });

    [Theory]
    [MemberData(nameof(Shipped.Levels), MemberType = typeof(Shipped))]
    public void Rows_are_in_order_on_notes_and_fair(int level)
    {
        var (data, song) = (Shipped.Data(level), Shipped.Road(level).Song);
        var colour = data.playerColType;
        // No row may be met sooner than this many seconds into the song; each row then moves the
        // limit for its successor.
        double earliest = 1.2;

        foreach (var row in data.items)
        {
            bool isCarpet = row.type == ObjType.Carpet;
            // A tower is hit HitLead road units before its own position, a carpet right at it, so
            // only a tower's time is brought forward.
            double time = SecondsTo(data, row.position) - (isCarpet ? 0 : LevelZindarTowerRow.HitLead / data.baseSpeed);
            Assert.InRange(Shipped.OffNote(song, time), -Shipped.Frame, 0);
            Assert.InRange(time, earliest, song.LastNote);
            // A carpet changes which towers are right, so it is followed by a longer pause than a
            // tower.
            earliest = time + (isCarpet ? 0.75 : 0.18);

            if (isCarpet)
            {
                // A carpet in the colour already worn would change nothing. The new colour then
                // decides which lanes count as gains below.
                Assert.NotEqual(colour, row.carpetColType);
                colour = row.carpetColType;
            }
            else
            {
                Assert.Equal(ObjType.Tower, row.type);
                Assert.All(row.towerNums, blocks => Assert.InRange(blocks, 0, 1));
                // Exactly one lane gains blocks in the current colour, so there is neither a row
                // without a way to gain nor a choice of two.
                Assert.Single(Enumerable.Range(0, Lanes.Count), lane => row.LaneValue(lane, colour) > 0);
            }
        }

        Assert.Equal(song.LastNote, SecondsTo(data, data.endPosition), tolerance: 0.001);
    }

    [Theory]
    [MemberData(nameof(Shipped.Levels), MemberType = typeof(Shipped))]
    public void The_prize_stands_between_rows_on_a_replay_and_on_the_next_level(int level)
    {
        var cleared = Shipped.Data(level);
        Assert.True(cleared.specialPropType is LevelZindarPropType.Shield or LevelZindarPropType.DoubleTower);

        // One prize position has to fit two roads, that of the cleared level and that of the next;
        // the modulo leads from the last level back to level 1.
        Assert.All([cleared, Shipped.Data(level % Shipped.LevelCount + 1)], road =>
        {
            Assert.InRange(cleared.specialPropPosition, road.items[0].position, road.items[^1].position);
            float nearest = road.items.Min(row => Math.Abs(row.position - cleared.specialPropPosition));
            Assert.True(nearest * SongRoad.Length > 4);
        });
    }

    [Fact]
    public void The_first_level_teaches_one_thing_at_a_time()
    {
        var rows = Shipped.Road(1).Rows.ToList();
        int steering = rows.FindIndex(row => row is TowerRow { Lane: not 0 });
        int carpet = rows.FindIndex(row => row is CarpetRow);
        int rival = rows.FindIndex(row => row is TowerRow { Rivals.Count: > 0 });

        // FindIndex gives -1 for a lesson that is missing, which makes one of these differences
        // too small and fails the test too.
        Assert.All([steering, carpet - steering, rival - carpet], rowsOfPractice => Assert.True(rowsOfPractice >= 6));
        Assert.DoesNotContain(rows, row => row is TowerRow { Sways: true });
    }

    [Fact]
    public void Every_level_is_faster_and_has_more_wrong_towers_than_the_last_but_one()
    {
        // Skip(2) pairs level 1 with 3, 2 with 4 and so on; neighbours are not compared.
        Assert.All(Shipped.Book.Levels.Zip(Shipped.Book.Levels.Skip(2)), pair =>
        {
            Assert.True(pair.Second.Plan.Speed > pair.First.Plan.Speed);
            Assert.True(RivalsPerSecond(pair.Second) > RivalsPerSecond(pair.First));
        });

        static double RivalsPerSecond(SongRoad road) =>
            road.Rows.OfType<TowerRow>().Sum(row => row.Rivals.Count) / road.Song.LastNote;
    }

    /// <summary>
    /// Widening to double before the subtraction keeps the difference of two close positions exact
    /// enough for the tolerances above.
    /// </summary>
    static double SecondsTo(LevelZindarData data, float position) =>
        ((double)position - data.startPosition) * SongRoad.Length / data.baseSpeed;
}
