/*
 * Tests the general helpers of QuixTools: parsing and formatting, random choice, files,
 * reflection, and work on scene trees and geometry. Most tests run inside Play.Engine; those for
 * bits, copying, angles and number recognition do without it. Expected values are worked out by
 * hand, and random helpers are judged by the outcomes of many draws. The Source and Destination
 * classes at the end serve the copying and reflection tests.
 */
using System.Reflection;
using System.Runtime.Loader;

namespace Zindar.Tests.Framework;

public class QuixToolsTests
{
    [Fact]
    public void Text_that_does_not_parse_is_logged_and_gives_zero() => Play.Engine(static host =>
    {
        host.LogLines.Clear();

        Assert.Equal((-12, 1.5f), (QuixTools.ToInt32("-12"), QuixTools.ToFloat("1.5")));
        // These two give zero without a log line, whereas ToInt64 logs an empty text below. 70000
        // fails because a 16-bit integer ends at 32767.
        Assert.Equal((0, 0f), (QuixTools.ToInt32(""), QuixTools.ToFloat(null)));
        Assert.Equal((0, 0L, 0f), (QuixTools.ToInt16("70000"), QuixTools.ToInt64(""), QuixTools.ToFloat("x")));

        Assert.Equal(
            [
                "value = 70000 can not convert to int16",
                "value =  can not convert to int64",
                "value:x can not convert to float",
            ],
            host.LogLines);
    });

    [Fact]
    public void Vectors_come_back_from_their_text_and_too_short_a_text_gives_zero() => Play.Engine(static _ =>
    {
        var vector = new Vector3(1.25f, -2, 3);

        Assert.Equal("(1.25,-2.00,3.00)", QuixTools.Vector3ToString(vector));
        Assert.Equal(vector, QuixTools.ToVector3("(1.25,-2.00,3.00)"));
        Assert.Equal(new Vector2(1, 2), QuixTools.ToVector2("(1,2)"));
        // One text lacks its parentheses and the other its third number; both give a zero vector
        // instead of an exception.
        Assert.Equal((Vector2.Zero, Vector3.Zero), (QuixTools.ToVector2("1,2"), QuixTools.ToVector3("(1,2")));
    });

    [Theory]
    [InlineData("-", true)]
    [InlineData("-.5", true)]
    [InlineData("", false)]
    [InlineData("1.", false)]
    [InlineData("1.2.3", false)]
    [InlineData("1-2", false)]
    public void Numbers_are_recognised(string text, bool expected) => Assert.Equal(expected, QuixTools.IsNumber(text));

    [Fact]
    public void Values_have_their_texts() => Play.Engine(static _ =>
    {
        // Negative time counts as zero. 360069 seconds are 100 hours and 69 seconds, so hours run
        // past 24 and are not turned into days.
        Assert.Equal(("00:00:00", "100:01:09"), (QuixTools.SecondsToTimer(-1), QuixTools.SecondsToTimer(360_069)));
        // The tag is red when the second number is below the first, and green as soon as they are
        // equal.
        Assert.Equal(("[ff0000]5[-]/3", "[00ff00]5[-]/5"), (QuixTools.ShowPrice(5, 3), QuixTools.ShowPrice(5, 5)));
        Assert.Equal(("12.5 %", "3.00"), (QuixTools.ToPercent(0.125f, 1), QuixTools.ToPoint(3, 2)));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", QuixTools.GetMd5Hash("abc"));
    });

    [Fact]
    public void Bits_are_read_from_negative_values_and_colours_too()
    {
        const int Argb = unchecked((int)0xFF0033FF);

        // In two's complement -2 has every bit set but the lowest, so the sign bit 31 must read as
        // true.
        Assert.Equal([false, true, true], new[] { 0, 1, 31 }.Select(bit => QuixTools.GetValueFromBitMark(-2, bit)));
        // The integer holds alpha, red, green and blue from the top byte down: 0x33 is 51, and 51
        // / 255 = 0.2. HexToColor takes alpha last, hence the different digits below.
        Assert.Equal(new Color(0, 0.2f, 1), QuixTools.ToColor4(Argb));
        Assert.Equal(Argb, QuixTools.ToInt32(QuixTools.HexToColor("0033FFFF")));
    }

    [Fact]
    public void Random_choices_cover_what_they_may_and_follow_the_seed() => Play.Engine(static _ =>
    {
        // With six equally likely orders, 200 draws miss one of them with a chance below one in
        // 10^14, so the full list can be expected.
        static List<T> Outcomes<T>(Func<T> draw) => [.. Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order()];
        static string Shuffled(string text)
        {
            var letters = text.ToCharArray();
            QuixTools.Shuffle(letters);
            return new string(letters);
        }

        // The candidates are 0 to 2, as the upper bound is excluded. Barring 0 and 1 leaves 2, and
        // -1 bars nothing.
        Assert.Equal([2], Outcomes(() => QuixTools.GetIndexExceptIndex(0, 3, 0, 1)));
        Assert.Equal([0, 1, 2], Outcomes(() => QuixTools.GetIndexExceptIndex(0, 3, -1, -1)));
        Assert.Equal([false], Outcomes(() => QuixTools.IsTrigger(0f) || !QuixTools.IsTrigger(100)));
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], Outcomes(() => Shuffled("abc")));
        // Four values are asked for but two come back: the 0 is left out and duplicates count
        // once.
        Assert.Equal(["12", "21"], Outcomes(() => string.Concat(QuixTools.GetRandomListFromBigList([0, 1, 1, 2, 2], 4))));
        Assert.Single(Outcomes(() =>
        {
            // Seeding before each shuffle must make all 200 results equal.
            Rng.Seed(5);
            return Shuffled("abcdefgh");
        }));
    });

    [Fact]
    public void A_package_is_shared_out_completely() => Play.Engine(static _ =>
    {
        var (amount, parts, shares) = (100, 7, new List<int>());
        // Each call takes one share and lowers both amount and parts, which ends the loop. The
        // last share has to take what is left, since amount must finish at 0.
        while (parts > 0)
            shares.Add(QuixTools.GetRandomNumFromPackage(ref amount, ref parts));
        // A maximum of 0 does not cap the values, as each is still at least 5 and together they
        // make 100.
        var values = QuixTools.GetRandomValuesFromPackage(100, count: 4, min: 5, max: 0, nums: 8);

        Assert.Equal((100, 0, true), (shares.Sum(), amount, shares.Min() > 0));
        Assert.Equal((100f, true), (values.Sum(), values.Min() >= 5));
    });

    [Fact]
    public void Files_are_written_found_read_and_deleted() => Play.Engine(static _ =>
    {
        var folder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "outer", "inner"));
        var found = new List<string>();

        QuixTools.CreateFile(folder.FullName, "lines.txt", ["one", "two"]);
        // The search starts in the outer folder and must find the file in the inner one, so it
        // descends and lists files.
        QuixTools.GetDirs(folder.Parent!.FullName, found);
        Assert.Equal(["one", "two"], QuixTools.LoadFile(folder.FullName, "lines.txt"));
        Assert.Equal(QuixTools.GetMd5Hash(File.ReadAllText(found.Single())), QuixTools.GetFileMd5(found[0]));
        Assert.Equal("b", QuixTools.GetParentPathName("a/b/b"));

        QuixTools.DeleteFile(folder.FullName, "lines.txt");
        // A file that is gone gives null as lines and an empty text as its hash, without an
        // exception.
        Assert.Equal((null, ""), (QuixTools.LoadFile(folder.FullName, "lines.txt"), QuixTools.GetFileMd5(found[0])));
    });

    [Fact]
    public void Copying_takes_members_of_one_name_and_type_and_survives_those_that_fail()
    {
        var (whole, partial) = (new Destination(), new Destination());

        // Count and Name are copied. Width differs in type, and Broken throws when read; neither
        // is counted nor stops the rest.
        Assert.Equal(2, QuixTools.Copy(whole, new Source()));
        // The named member is left out, so Name is the only one copied.
        Assert.Equal(1, QuixTools.Copy(partial, new Source(), typeof(Source), nameof(Source.Count)));

        Assert.Equal((1, -1, "source"), (whole.Count, whole.Width, whole.Name));
        Assert.Equal((-1, "source"), (partial.Count, partial.Name));
    }

    [Fact]
    public void Members_and_types_are_found_by_name() => Play.Engine(static host =>
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        var target = new Destination();

        QuixTools.ReflectionSetProperty(typeof(Destination), target, "Name", Public, "set");
        Assert.Equal("set", QuixTools.ReflectionGetProperty(typeof(Destination), target, "Name", Public));
        Assert.Null(QuixTools.ReflectionMethod(typeof(string), "", "Nothing", Public));
        Assert.Contains("System.String 中不存在方法 Nothing", host.LogLines);
        Assert.Equal(typeof(CSVTable), QuixTools.GetType(typeof(CSVTable).FullName!));
        // The type lives in the test library, so the search must go beyond the assembly of
        // QuixTools.
        Assert.Equal(typeof(Assert), QuixTools.GetType("Xunit.Assert"));
        Assert.Null(QuixTools.GetType("No.Such.Type"));
        Assert.Contains(typeof(QuixLayer), QuixTools.GetAllSubTypes(typeof(Component)));
    });

    [Fact]
    public void Types_are_sought_only_among_the_assemblies_of_the_games_own_load_context_and_the_default_one() =>
        Play.Engine(static host =>
        {
            // This loads a second copy of the game's assembly. Its types bear the same names but
            // are different types to the runtime, so a search by name must not reach them.
            var elsewhere = new AssemblyLoadContext("other").LoadFromAssemblyPath(typeof(QuixTools).Assembly.Location);

            Assert.DoesNotContain(elsewhere, QuixTools.GetAssemblies());
            Assert.Contains(typeof(QuixTools).Assembly, QuixTools.GetAssemblies());
            Assert.Contains(typeof(object).Assembly, QuixTools.GetAssemblies());
        });

    [Fact]
    public void A_tree_is_walked_to_its_hidden_leaves_and_cleared() => Play.Engine(static host =>
    {
        var root = new SceneObject("Root");
        var (left, right) = (new SceneObject("Left", root.Transform), new SceneObject("Right", root.Transform));
        var leaf = new SceneObject("Leaf", left.Transform);
        // Hiding the branch first shows that the layer change, the walk and the bone search all
        // reach inactive objects.
        left.SetActive(false);
        var descendants = new List<Transform>();

        QuixTools.SetLayer(root, QuixLayer.LayerTower);
        QuixTools.FindAllChildren(root.Transform, descendants);
        // The walk goes depth first, so the leaf comes before its parent's sibling, and the root
        // itself is not listed.
        Assert.Equal([left.Transform, leaf.Transform, right.Transform], descendants);
        Assert.Equal(QuixLayer.LayerTower, QuixTools.AddChild(leaf).Layer);
        Assert.Same(leaf.Transform, QuixTools.GetBone(root.Transform, "Leaf"));

        QuixTools.DestroyChildren(root.Transform);
        host.Step();
        Assert.Equal((0, true), (root.Transform.ChildCount, QuixTools.IsNullOrBeDestroyed(leaf)));
    });

    [Fact]
    public void A_component_is_added_once_and_a_remembered_miss_stays_a_miss() => Play.Engine(static _ =>
    {
        var go = new SceneObject("A");

        // This miss is remembered. GET then adds the component, yet the same lookup still gives
        // null afterwards, so look up through GET where the component may be added later.
        Assert.Null(QuixTools.GetComponentForType<QuixLayer>(go));
        Assert.Same(QuixTools.GET<QuixLayer>(go), QuixTools.GET<QuixLayer>(go.Transform));
        Assert.Null(QuixTools.GetComponentForType<QuixLayer>(go));
    });

    [Fact]
    public void Bounds_hold_the_meshes_but_not_the_effects() => Play.Engine(static _ =>
    {
        var root = new SceneObject("Root");
        root.Add<TrailRenderer>();
        Assert.Equal(default, QuixTools.GetBounds(root.Transform));

        // The quads centre on 4 and 8, so the middle is 6. The trail at the origin must not pull
        // it towards 0.
        foreach (var x in new[] { 4, 8 })
            QuixTools.AddChild(root).Add(new MeshRenderer { Mesh = Mesh.Quad }).Transform.Position = new Vector3(x, 0, 0);
        Assert.Equal(new Vector3(6, 0, 0), QuixTools.GetBoundsCenter(root.Transform));
    });

    [Fact]
    public void Angles_wrap_by_one_turn_and_segments_end_at_their_ends()
    {
        // One turn at most is added or taken: 270 becomes -90, but 900 becomes 540 and not 180.
        Assert.Equal(new Vector3(-90, -180, 540), QuixTools.NormalizeAngle(new Vector3(270, -540, 900)));
        // -170 plus a full turn is 190, which lies within 20 degrees of the current 180 and so
        // needs no limiting.
        Assert.Equal(190, QuixTools.RestrictAngleBetween(current: 180, angle: -170, -20, 20));
        Assert.Equal(Vector3.UnitX, QuixTools.GetClosestPointFromLineSegmentToPoint(default, Vector3.UnitX, new(5, 1, 0)));
        // The circle's centre is 2 away from the segment's end at x = 1, equal to the radius;
        // merely touching does not count.
        Assert.False(QuixTools.IsLineSegmentIntersectCircle(default, Vector3.UnitX, new Vector3(3, 0, 0), radius: 2));
        // Four points on a circle of radius 2 lie a quarter turn apart, which puts the second at z
        // = 2. A radius of 0 gives null.
        Assert.Equal(2, QuixTools.GetEvenPositionOnCircle(2, 4, Vector3.Zero)![1].Z, 0.0001);
        Assert.Null(QuixTools.GetEvenPositionOnCircle(0, 4, Vector3.Zero));
    }

    sealed class Source
    {
        public int Count = 1;
        public float Width = 2;

        public int Broken => throw new InvalidOperationException();

        public string Name => "source";
    }

    /// <summary>
    /// The -1 defaults reveal which members a copy left untouched. Width is an int here and a float
    /// in Source, so the names match but the types do not.
    /// </summary>
    sealed class Destination
    {
        public int Count = -1;
        public int Width = -1;

        public int Broken { get; set; }

        public string Name { get; set; } = "";
    }
}
