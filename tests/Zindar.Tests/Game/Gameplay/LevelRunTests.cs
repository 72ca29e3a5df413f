/*
 * Plays whole levels and checks winning, steering, pausing, saved props, level mapping, pooled
 * rows, uploads and memory use. Most tests build a road or start a shipped level, then move it on
 * with an Autopilot or the run's own pilot. Counts come from handlers on QuixEventCenter or the
 * observers of QuixWorld, which must be added before the play that they watch. The allocation
 * tests first play until pools and caches are filled, then compare the current thread's allocated
 * bytes before and after, so a measured stretch must allocate nothing of its own beyond what its
 * limit allows.
 */
using static Zindar.Tests.Road;

namespace Zindar.Tests.Gameplay;

public class LevelRunTests
{
    static QuixWorld World => QuixWorld.Instance;

    /// <summary>
    /// The lanes run left, middle, right and over again, and rows 3, 10, 17 and so on sway. Towers
    /// are cyan before the carpet at row 15 and red after it, so they keep matching a runner that
    /// starts cyan.
    /// </summary>
    static Road Slalom(int rows) => Road.Of(
    [
        .. Enumerable.Range(0, rows).Select(i =>
            i == 15 ? Carpet(Red) : Tower(i < 15 ? Cyan : Red, 1, lane: i % 3 - 1, sways: i % 7 == 3)),
    ]);

    [Theory]
    [InlineData(FrameRate.Sixty)]
    [InlineData(FrameRate.Thirty)]
    public void The_autopilot_wins_a_level_with_a_full_combo(FrameRate rate) => Play.Fresh(game =>
    {
        var run = game.Run(Slalom(40) with { Gap = 12 });
        // The observers are added once the run is under way, so the list holds only the states
        // that follow.
        List<GameState> states = [];
        List<int> paidOut = [];
        World.GameStateObservers += (_, state) => states.Add(state);
        World.GameSuccessScoreObservers += paidOut.Add;

        game.RunAt(rate);
        Assert.True(new Autopilot(game) { HandSpeed = 12 }.PlayToTheEnd());

        Assert.Equal([GameState.GameSuccess, GameState.GameFinished], states);
        // The payment is for the six blocks that the full stack held at the finish.
        Assert.Equal([6], paidOut);
        // Forty rows less the carpet are 39 towers. The first five raise the stack from 1 to 6,
        // and the other 34 each add to the combo.
        Assert.Equal((true, 34, 34), (LevelZindar.fullCombo, LevelZindar.maxComboNum, LevelZindar.fullComboNum));
        // The payment empties the count, but the block objects stay on the runner.
        Assert.Equal((0, 6), (run.Blocks, run.Runner.tower.bodys.Count));
        Assert.InRange(run.Level.CurrentPosition, 3996, 3997);
    });

    /// <summary>
    /// Each case has one handicap: a hand speed of 2, a delay of 0.5 or a miss rate of 0.3. The
    /// speed of 100 in the other two keeps the hand from being the limit.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(100, 0.5f, 0)]
    [InlineData(100, 0, 0.3f)]
    public void A_slow_late_or_careless_autopilot_misses_rows(
        float handSpeed, float delay, float missRate) => Play.Fresh(game =>
    {
        var run = game.Run(Slalom(20) with { Gap = 12 });
        new Autopilot(game) { HandSpeed = handSpeed, ReactionDelay = delay, MissRate = missRate }.PlayToTheEnd();
        // The road has 19 towers, so the upper bound also demands that some are still hit.
        Assert.InRange(run.Misses, 2, 15);
    });

    [Theory]
    [InlineData(FrameRate.Sixty)]
    [InlineData(FrameRate.Uneven)]
    public void The_runner_keeps_exactly_to_the_time_spent_in_play(FrameRate rate) => Play.Fresh(game =>
    {
        const float Speed = 31.7f, Start = 80;
        // The road takes its start as a share of its length, hence the division.
        var run =
            game.Run(Road.Of() with { Adjust = road => (road.startPosition, road.baseSpeed) = (Start / Length, Speed) });
        // Adds up play time independently of the level. A change to pause adds the span since the
        // last change, and a change back to play only moves the mark, so paused time is left out.
        float played = 0, since = LevelZindar.timeStart;
        World.GameStateObservers += (_, state) =>
        {
            played += state == GameState.GamePause ? Time.Now - since : 0;
            since = Time.Now;
        };

        game.RunAt(rate);
        for (int pause = 0; pause < 10; pause++)
        {
            game.Pass(10);

            // A button pauses within a frame, and going to the background between two.
            Action<Action> change = pause % 2 == 0 ? MainThread.Post : action => action();
            change(() => World.GameStateChange(GameState.GamePause));
            game.Pass(0.5);
            // The distance covered, divided by the speed, must give the time played. Half a second
            // of pause has gone by, so movement during it would show, and ten rounds would add up
            // any error made at each change.
            Assert.Equal(played, (run.Level.CurrentPosition - Start) / Speed, 0.0005);
            change(() => World.GameStateChange(GameState.Gameplay));
        }
    });

    [Fact]
    public void Every_row_is_placed_even_when_gates_come_faster_than_their_rows() => Play.Fresh(static game =>
    {
        // Eighty rows only 1 apart, together with the long frames set below, let the runner cross
        // several rows in one frame.
        var run = game.Run(Road.Of([.. Enumerable.Range(0, 80).Select(_ => Tower(Cyan, 1))]) with { Gap = 1 });
        List<int> met = [];
        QuixEventCenter.AddHandler<int>(EventID.OnMusicColllide, met.Add);

        game.FrameTime = () => 0.05;
        run.Finish();
        game.Step();
        // Sorting leaves the order of the hits open, but a row that was left out or met twice
        // makes the lists differ.
        Assert.Equal(Enumerable.Range(0, 80), met.Order());
    });

    [Fact]
    public void Only_a_single_fingers_drag_steers_and_only_to_the_roads_edge() => Play.Fresh(static game =>
    {
        var run = game.Run(Road.Of() with { Adjust = road => road.startPosition = 0.5f });
        var finger = Pointer.Position;
        game.Step();
        // The finger moves up as well as sideways, and the range shows that the runner still
        // shifts by a modest step.
        game.MoveTo(finger += new Vector2(20, 50));
        float steered = run.Runner.Offset;
        Assert.InRange(steered, 0.1f, 1);

        // With a second finger down, the first one's drag of 60 must not steer, nor may it be made
        // up for when the second lifts.
        Pointer.PostDown(new Vector2(10, 400), finger: 1);
        game.MoveTo(finger += new Vector2(60, 0));
        Pointer.PostUp(new Vector2(10, 400), finger: 1);
        game.Step(3);
        // The same holds for a drag during a pause: it is dropped, not applied on resuming.
        World.GameStateChange(GameState.GamePause);
        game.MoveTo(finger += new Vector2(60, 0));
        World.GameStateChange(GameState.Gameplay);
        game.Step(2);
        // The values must be equal to the last bit, as none of the ignored drags may leave a
        // trace.
        Assert.Equal(steered, run.Runner.Offset);

        // Pulling to the screen's left edge asks for more than the road allows, so the runner
        // stops at -1.5.
        game.MoveTo(finger with { X = 0 });
        Assert.Equal(-1.5f, run.Runner.Offset);
    });

    [Fact]
    public void A_win_puts_its_prop_on_the_next_road_and_a_failure_forfeits_it()
    {
        // Two games in turn share this folder, so only what the first one saved can reach the
        // second.
        using var save = new SaveFolder();
        Play.Fresh(save, static game =>
        {
            QuixData.UseProps = true;
            var run = game.Run(Road.Of() with
            {
                Adjust = road => (road.specialPropType, road.specialPropDirection) = (LevelZindarPropType.DoubleTower, -1),
            });
            // The runner crosses the line on the left, where the direction of -1 has put the prop,
            // and so takes the box with index 0.
            run.Pilot.SteerTo(-0.8f);
            var line = Scene.Find<LevelZindarFinishLine>()!;
            run.Finish();
            Assert.Equal(0, line.treasureboxIndex);
            game.Quit();
        });

        Play.Fresh(save, static game =>
        {
            QuixData.UseProps = true;
            // The road itself names no special prop, so the double tower found below can come only
            // from the save. It stands in the left lane, where it was won.
            var run = game.Run(Road.Of(Tower(Red, 1)) with { Adjust = road => road.startPosition = 0.09f });
            var prop = Scene.Find<LevelZindarDoubleTower>()!;
            Assert.Equal((400, -1.5f), (MathF.Round(prop.positionDistance), prop.Transform.LocalPosition.X));

            World.GameStateChange(GameState.GameFail);
            // The preferences are read anew, so the loss is seen in what is stored and not just on
            // the road.
            Assert.Equal(LevelZindarPropType.None, UserPrefs.Read().SpecialPropTypeOfCurrLevel);
        });
    }

    [Fact]
    public void A_mapped_level_takes_the_other_levels_rows_and_keeps_its_own_song() => Play.Fresh(static game =>
    {
        game.Pass(1);
        // The lists are matched by place. Level 2 goes to 5, spaces aside. The pairs x to 1 and 4
        // to y are not numbers, 999 is no level, and the last 5 has no partner, so those levels
        // keep their own rows.
        PavaConfigCache.Instance.RemoteConfig.level_config!.level_map =
            new() { game_level_num = "x,3, 2,4,5", actual_level_num = "1,999,5 ,y" };

        Assert.Equal([1, 5, 3, 4, 5], Enumerable.Range(1, 5).Select(TovelLevelMappingConfig.ActualLevelData));
        // Level 2 is built with the rows of level 5, while the music set by that build, checked
        // next, is still its own.
        Assert.Same(Resources.Load<LevelZindarData>(MusicModelsHelper.SongOfLevel(5)!.LevelDataPath),
            game.BuildLevel(2).data);
        Assert.Same(Resources.Load<SoundClip>(MusicModelsHelper.SongOfLevel(2)!.ClipPath), LevelZindarTheme.themeMusic);
    });

    [Fact]
    public void A_quiet_frame_allocates_nothing() => Play.Fresh(static game =>
    {
        QuixData.UseProps = true;
        var run = game.Run(
            Road.Of(Prop.Shield, Tower(Cyan, 1), Tower(Red, 3, sways: true), Prop.Coin) with { Gap = 300 }, blocks: 6);
        // Passing the shield and the first tower, then playing on past the other pieces, gets
        // their one-time work done before the count starts.
        run.Pass(1);
        run.Pilot.PlayUntil(() => run.Level.CurrentPosition > Road.Length - 500);

        // No row is met in the frames that follow, so anything counted comes from the plain
        // running of the game.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 240; frame++)
            run.Pilot.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    [Fact]
    public void A_hit_on_a_full_stack_allocates_nothing() => Play.Fresh(static game =>
    {
        var run = game.Run(Road.Of([.. Enumerable.Range(0, 40).Select(i => Tower(Cyan, 1, lane: i % 3 - 1))]),
            blocks: 6, theme: LevelZindarThemeType.Music);
        // The first hits make the display's words and pulses, which the later ones play again, and fill the pools.
        var hitFrames = BytesOfHitFrames(run, warmUp: 17, last: 32);

        // Comparing with a list of zeros shows, on a failure, which hit frame allocated and how
        // much.
        Assert.Equal(new long[hitFrames.Count], hitFrames);
        Assert.Equal((true, 32), (LevelZindar.fullCombo, LevelZindar.currentComboNum));
    });

    /// <summary>
    /// Plays on to the hit numbered <paramref name="last"/>, and gives what each frame with a hit allocated after the
    /// first <paramref name="warmUp"/>. A hit is a change of the runner's stack.
    /// </summary>
    static List<long> BytesOfHitFrames(TestRun run, int warmUp, int last)
    {
        int hits = 0;
        QuixEventCenter.AddHandler<bool, int, int, int>(EventID.OnChangePlayerTowerNum, (_, _, _, _) => hits++);
        // The warm-up runs through the same handler, so its hits are counted but their frames are
        // not measured.
        run.Pilot.PlayUntil(() => hits == warmUp);
        // Room for all entries is made beforehand, or the growing list would be counted as the
        // game's memory. With 17 and 32 there are at most 15.
        var hitFrames = new List<long>(capacity: last - warmUp);
        while (hits < last)
        {
            (int hitsBefore, long before) = (hits, GC.GetAllocatedBytesForCurrentThread());
            run.Pilot.Step();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // A frame with two hits gives one entry, so the list can be shorter than the number of
            // hits.
            if (hits > hitsBefore)
                hitFrames.Add(allocated);
        }

        return hitFrames;
    }

    [Fact]
    public void Wrong_towers_are_uploaded_while_the_song_plays_each_at_its_moment_and_a_gain_allocates_nothing() =>
        Play.Fresh(static game =>
        {
            // The host's own list of vibrations would grow.
            VibrationControl.SaveVibrationStatus(false);
            var collector = new CountingCollector();
            Http.Serve(new Uri(ServiceSettings.StandInCollectorUrl), collector);
            // From 5 blocks a cyan tower makes 6 and a red row 5 again. The stack is thus never
            // full before a cyan tower, no combo starts, and the run cannot fail.
            var road = Road.Of([.. Enumerable.Range(0, 54).Select(i => i % 2 == 0 ? Tower(Cyan, 1) : AllRed())]);
            var run = game.Run(road, blocks: 5, theme: LevelZindarThemeType.Music);
            // The 54 rows give 27 wrong hits, which fit the capacity, so the list never grows in a
            // measured frame.
            var (hits, wrongAt) = (0, new List<string>(capacity: 30));
            QuixEventCenter.AddHandler<bool, int, int, int>(EventID.OnChangePlayerTowerNum, (added, _, _, _) =>
            {
                // The handler notes the time of a wrong hit itself, so that the uploaded records
                // can be compared with it. A gain only raises the counter.
                hits++;
                if (!added)
                    wrongAt.Add(QeltEventBaseData.Now);
            });

            // The first hit of each kind makes the display's words and pulses, which the later ones play again.
            run.Pilot.PlayUntil(() => hits == 4);
            var (gains, wrongs) = (new List<long>(capacity: 30), new List<long>(capacity: 30));
            while (hits < 54)
            {
                (int hitsBefore, int wrongBefore, long before) = (hits, wrongAt.Count, GC.GetAllocatedBytesForCurrentThread());
                run.Pilot.Step();
                long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
                // A frame goes to the wrong hits if a time was added in it, and to the gains
                // otherwise. Frames without a hit are not kept.
                if (hits > hitsBefore)
                    (wrongAt.Count > wrongBefore ? wrongs : gains).Add(allocated);
            }

            // 27 gains and 27 losses of one block bring the stack back to the 5 it began with.
            Assert.Equal((GameState.Gameplay, 5), (World.gameState, run.Blocks));
            Assert.Equal(new long[gains.Count], gains);
            // A wrong hit has to make its record, so some memory is allowed. The lower bound of 1
            // shows that such frames were really measured.
            Assert.InRange(wrongs.Max(), 1, 16 * 1024);

            // In fours, at least five seconds apart: all but the last few are with the collector while the song plays.
            var uploaded = WrongTowers();
            Assert.InRange(uploaded.Count, wrongAt.Count - 8, wrongAt.Count);
            // What has arrived must be the first part of the noted times, in order and without
            // gaps.
            Assert.Equal(wrongAt[..uploaded.Count], uploaded.Select(record => (string?)record!["time"]));
            Assert.All(uploaded, record => Assert.Equal(5, (int)record!["tower_number"]!));

            // Going to the background sends the rest.
            GameLoop.SetPaused(true);
            Assert.Equal(wrongAt, WrongTowers().Select(record => (string?)record!["time"]));

            // Red fills all three lanes, so the autopilot has no way round the wrong colour.
            static RoadPiece AllRed() => Row((Red, 1), (Red, 1), (Red, 1));

            // Reads the collector afresh at each call, so the second call also sees what the pause
            // sent.
            List<System.Text.Json.Nodes.JsonNode?> WrongTowers() =>
            [
                .. collector.Batches().SelectMany(batch => batch["events"]!.AsArray())
                    .Where(record => (string?)record!["event_name"] == "hit_different_tower"),
            ];
        });

    [Fact]
    public void Rows_stream_in_from_the_pool_without_allocating() => Play.Fresh(static game =>
    {
        // The last song is the hardest; in a fresh save guide arrows stand over its towers too.
        game.StartLevel(Zindar.Tests.Authoring.Shipped.LevelCount);
        var pilot = new Autopilot(game);
        var data = LevelZindar.current!.data;
        // The start index moves on by twelve rows at a gate, so counting gates means comparing it
        // with multiples of twelve from the first window.
        const int RowsPerGate = 12;
        int firstWindow = data.itemStartIndex;

        // By the sixth gate the pools hold all that the road needs; the next three stream their rows in from them,
        // swaying towers among them, and the score grows.
        pilot.PlayUntil(() => data.itemStartIndex >= firstWindow + 6 * RowsPerGate);
        // The condition is made before the first reading of the counter, because creating it
        // allocates.
        Func<bool> ninthGate = () => data.itemStartIndex >= firstWindow + 9 * RowsPerGate;
        long before = GC.GetAllocatedBytesForCurrentThread();
        pilot.PlayUntil(ninthGate);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // A run that had failed would stream no rows, and its zero would prove nothing.
        Assert.Equal(GameState.Gameplay, World.gameState);
        Assert.Equal(0, allocated);
    });

    [Fact]
    public void A_stretch_of_the_hardest_song_with_an_upload_allocates_little() => Play.Fresh(static game =>
    {
        var collector = new CountingCollector();
        Http.Serve(new Uri(ServiceSettings.StandInCollectorUrl), collector);
        game.StartLevel(Zindar.Tests.Authoring.Shipped.LevelCount);
        var pilot = new Autopilot(game);
        var data = LevelZindar.current!.data;

        // From the fifth gate to just after the tracker's first minute, when it uploads what the run recorded. What a
        // batch holds, and so what its upload makes, depends on what the run has recorded by then: a frame may hold
        // one upload, and the stretch a few.
        pilot.PlayUntil(() => data.itemStartIndex >= 72);
        // Without a new upload inside the stretch the limits below would say little, so the count
        // is compared at the end.
        int uploadsBefore = collector.Uploads;
        long before = GC.GetAllocatedBytesForCurrentThread(), last = before, largest = 0;
        // The condition doubles as the probe: each check takes the bytes since the one before and
        // keeps the largest step, which stands for the costliest frame.
        pilot.PlayUntil(() =>
        {
            long now = GC.GetAllocatedBytesForCurrentThread();
            (largest, last) = (Math.Max(largest, now - last), now);
            return Time.RealNow > QeltEventsSendingScheduler.Qelt_Events_Send_Interval + 2;
        });
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(GameState.Gameplay, World.gameState);
        Assert.NotEqual(uploadsBefore, collector.Uploads);
        // The first limit bounds a single step and the second the whole stretch, so neither one
        // large burst nor a steady trickle goes unseen.
        Assert.InRange(largest, 0, 16 * 1024);
        Assert.InRange(allocated, 0, 64 * 1024);
    });

    /// <summary>Accepts every batch, as the collector's stand-in does, and keeps what it was sent.</summary>
    sealed class CountingCollector : HttpMessageHandler
    {
        /// <summary>
        /// Bodies are kept as raw bytes and turned into JSON only when Batches is read, which the
        /// tests do after measuring.
        /// </summary>
        readonly List<byte[]> bodies = [];

        public int Uploads => bodies.Count;

        public IEnumerable<System.Text.Json.Nodes.JsonNode> Batches() =>
            bodies.Select(body => new Services.Received("POST", "", [], System.Text.Encoding.UTF8.GetString(body)).Batch());

        /// <summary>
        /// The answer is a success with an empty JSON object, so the sender can take the batch as
        /// delivered.
        /// </summary>
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            bodies.Add(await request.Content!.ReadAsByteArrayAsync(cancel));
            return new HttpResponseMessage(System.Net.HttpStatusCode.OK) { Content = new StringContent("{}") };
        }
    }

    [Fact]
    public void A_guide_arrow_from_the_pool_bobs_as_a_new_one_does() => Play.Fresh(static game =>
    {
        // In a fresh save guide arrows stand over the hardest song's towers.
        game.StartLevel(Zindar.Tests.Authoring.Shipped.LevelCount);
        var pilot = new Autopilot(game);
        var level = LevelZindar.current!;

        // Arrows less than 30 ahead are left out, because their rows would soon be passed while
        // their movement is being watched.
        List<Transform> ArrowsAhead() =>
        [
            .. level.objectsRoot!.SceneObject.GetAllInChildren<LevelZindarTowerRow>()
                .Where(row => row.positionDistance > level.CurrentPosition + 30)
                .SelectMany(row => row.towers)
                .SelectMany(tower => tower.Transform.Children.Where(child => child.SceneObject.Name == "GuideArrow")),
        ];

        // Each arrow's lowest and highest place over more than two passes of its bob.
        List<(double, double)> Bobs(List<Transform> arrows)
        {
            var low = arrows.Select(arrow => arrow.LocalPosition.Y).ToArray();
            // A copy, since low and high are then changed separately.
            var high = low.ToArray();
            for (var frame = 0; frame < 72; frame++)
            {
                pilot.Step();
                for (var i = 0; i < arrows.Count; i++)
                    (low[i], high[i]) = (MathF.Min(low[i], arrows[i].LocalPosition.Y), MathF.Max(high[i], arrows[i].LocalPosition.Y));
            }
            // Rounding to one decimal hides that a frame seldom falls exactly on the turning
            // point, so arrows out of step with each other still give the same pair.
            return [.. low.Zip(high, (l, h) => (Math.Round(l, 1), Math.Round(h, 1)))];
        }

        pilot.PlayUntil(() => level.data.itemStartIndex > 0 && World.gameState == GameState.Gameplay);
        var first = ArrowsAhead();
        var newOnes = Bobs(first);

        var seen = new HashSet<Transform>();
        pilot.PlayUntil(() =>
        {
            seen.UnionWith(level.objectsRoot!.SceneObject.GetAllInChildren<LevelZindarTower>()
                .SelectMany(tower => tower.Transform.Children));
            return level.data.itemStartIndex >= level.data.items.Count / 2;
        });
        var reused = ArrowsAhead().Where(seen.Contains).ToList();

        Assert.NotEmpty(first);
        Assert.NotEmpty(reused);
        Assert.All(newOnes, bob => Assert.Equal((1.5, 2.0), bob));
        // Only the distinct pairs are compared, as the two groups may differ in size.
        Assert.Equal(newOnes.Distinct(), Bobs(reused).Distinct());
    });

    [Fact]
    public void A_row_from_the_pool_stands_as_a_new_one_would() => Play.Fresh(static game =>
    {
        game.StartLevel(Zindar.Tests.Authoring.Shipped.LevelCount);
        var pilot = new Autopilot(game);
        var level = LevelZindar.current!;
        // The pool was filled while the level loaded, so a row takes any tower that has stood on the road before.
        var earlierTowers = new HashSet<LevelZindarTower>();
        // Gathers towers during the first half of the song only. The play then goes on until all
        // rows have been streamed in, so one of these found ahead has been used again.
        pilot.PlayUntil(() =>
        {
            earlierTowers.UnionWith(level.objectsRoot!.SceneObject.GetAllInChildren<LevelZindarTower>());
            return level.data.itemStartIndex >= level.data.items.Count / 2;
        });
        pilot.PlayUntil(() => level.data.itemStartIndex >= level.data.items.Count);

        var ahead = level.objectsRoot!.SceneObject.GetAllInChildren<LevelZindarTowerRow>()
            .Where(row => row.positionDistance > level.CurrentPosition + 10).ToList();
        var towers = ahead.SelectMany(row => row.towers).ToList();
        // Shows that the rows to be checked include reused towers, without which the rest would
        // test only new ones.
        Assert.Contains(towers, earlierTowers.Contains);
        Assert.All(ahead, row => Assert.Equal(3, row.towers.Count));
        Assert.All(towers, tower =>
        {
            var row = tower.SceneObject.GetInParent<LevelZindarTowerRow>()!;
            // The place in the row's list is the lane, which also picks the tower's number and
            // colour in the level data.
            int lane = row.towers.IndexOf(tower);
            // The index and the name both have to be renewed on reuse: the tower in the last lane
            // of row 7 is called "LevelZindarTower 7-2".
            Assert.Equal((true, row.index, $"LevelZindarTower {row.index}-{lane}"),
                (tower.SceneObject.ActiveSelf, tower.index, tower.SceneObject.Name));
            Assert.Equal(level.data.items[row.index].towerNums[lane], tower.num);
            Assert.Equal(level.data.items[row.index].towerColTypes[lane], tower.colorType);
            // Blocks left over from a taller tower, or missing after a shorter one, would break
            // this count.
            Assert.Equal(tower.num, tower.bodys.Count);
            Assert.All(tower.bodys, block => Assert.Equal((tower.Transform, Vector3.One),
                (block.Transform.Parent, block.Transform.LocalScale)));

            // The blocks and one guide arrow.
            Assert.Equal(tower.num + 1, tower.Transform.ChildCount);
        });
    });
}
