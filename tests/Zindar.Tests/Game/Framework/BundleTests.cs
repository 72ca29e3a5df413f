/*
 * Builds small asset bundles in a test package and loads them through the resource manager and the
 * asset index. Start must come first, since it sets up the package and switches the manager to
 * bundle loading. Ship then writes an archive and enters its assets and its record in the
 * manager's Data and Bundles tables, and ShipIndex adds the version and dependency files that
 * LoadAssetBundles reads. Coroutines are run to their end with host.Finish, and time passes
 * through host.Pass, which lets the unload delay be measured exactly.
 */
namespace Zindar.Tests.Framework;

public class BundleTests
{
    static QuixResourceManager Manager => QuixResourceManager.Instance;

    [Fact]
    public void A_bundle_holds_every_kind_of_asset_and_a_damaged_one_spoils_no_other() => Play.Engine(static host =>
    {
        var song = Resources.FileOf("Sounds/Greensleeves.ogg");
        Start(host);
        Ship("art",
            ("dot.png", Png.Encode(new Texture(1, 1, pixels: [1, 2, 3, 4]))),
            ("paint.material", """{ "Shader": "Lit", "Texture": "dot" }"""),
            ("song.ogg", File.ReadAllBytes(song)),
            ("torn.material", "{"),
            ("words.txt", "la"));

        // The material names its texture as "dot", without an extension, and finds it in the same
        // bundle.
        Assert.Equal([1, 2, 3, 4], Manager.Load<Material>("paint")!.Texture!.Pixels);
        Assert.Equal(SoundClip.FromFile(song).Length, Manager.Load<SoundClip>("song")!.Length);
        Assert.Null(Manager.Load<Material>("torn"));
        // The entry exists but is text, so asking for a texture gives null instead of an
        // exception.
        Assert.Null(Manager.Load<Texture>("words"));
        Assert.Equal("la", Manager.Load<TextAsset>("words")!.Text);

        // Two different misses: "lost" is in the table but points to a bundle that is not, while
        // "unknown" has no entry. Each logs its own line.
        Manager.Data["lost"] = new QuixResourceData { K = "lost", A = "nowhere" };
        Assert.All(["lost", "unknown"], path => Assert.Null(Manager.Load<TextAsset>(path)));
        Assert.Equal(["不存在这个Bundle：nowhere", "配置表中不存在：unknown"], host.LogLines.TakeLast(2));
    });

    [Fact]
    public void Bundles_that_need_each_other_stay_until_thirty_seconds_after_their_last_object() => Play.Engine(static host =>
    {
        Resources.RegisterTemplate("Toys/Drum", () => new SceneObject("Drum"));
        Start(host);
        // The dependencies form a cycle, and toys also lists itself and a bundle that does not
        // exist. Neither may cause endless recursion or keep a bundle loaded for good.
        var (toys, art) = (Ship("toys", ("drum.template", "Toys/Drum")), Ship("art", ("words.txt", "la")));
        (toys.Deps, art.Deps) = (["toys", "art", "unknown"], ["toys"]);
        // Quarter seconds are exact in binary, so the sums below hit 30 s without rounding error.
        host.FrameTime = () => 0.25;
        QuixCoroutinue.Instance.CallEvery(0.25f, Manager.Execute);

        Manager.Load<SceneObject>("drum", instantiate: true)!.Destroy();
        // One second short of the limit, loading "words" takes hold of art and, through the
        // dependencies, of toys. Both then outlast the 40 s wait, and the count starts anew once
        // the holder is destroyed.
        host.Pass(29);
        var holder = new SceneObject("Holder");
        Manager.Load<TextAsset>("words", bindObject: holder);
        host.Pass(40);
        holder.Destroy();
        host.Pass(30);
        // At exactly thirty seconds both are still loaded; they go only once the limit is
        // exceeded.
        Assert.All([toys, art], bundle => Assert.Equal(ResourceLoadState.TYPE_LOADED, bundle.State));

        host.Pass(1);
        Assert.All([toys, art], bundle => Assert.Equal((ResourceLoadState.TYPE_NONE, null), (bundle.State, bundle.AB)));
    });

    [Fact]
    public void The_running_game_unloads_a_bundle_whose_time_is_up() => Play.Fresh(static game =>
    {
        var art = Manager.Bundles["art"] = new() { AssetBundleName = "art", State = ResourceLoadState.TYPE_LOADED };
        var holder = new SceneObject("Holder");
        Manager.AddObjectRef(holder, "art");
        holder.DestroyNow();
        // Moving the time back 31 s stands for waiting past the thirty-second limit. It follows
        // DestroyNow, as losing the last object is what starts the wait.
        art.UnloadTime -= 31;

        // Nothing here calls Manager.Execute, so this fails if the game's own loop stops doing it.
        game.Step();

        Assert.Equal(ResourceLoadState.TYPE_NONE, art.State);
    });

    [Fact]
    public void A_bundle_that_did_not_open_can_be_tried_again() => Play.Engine(static host =>
    {
        Start(host);
        var heard = new List<string?>();
        Ship("art", ("words.txt", "la"));
        Package.Write("AssetBundles/art", "no archive");

        Assert.Null(Manager.Load<TextAsset>("words"));
        host.Finish(Manager.LoadAsync<TextAsset>("words", false, asset => heard.Add(asset?.Text)));
        // When the bundle does not open the callback is not called at all. When it opens but the
        // asset has another type, as in the last load below, the callback gets null.
        Assert.Empty(heard);

        Package.WriteBundle("AssetBundles/art", ("words.txt", "ti"));
        var impatient = new SceneObject("Impatient").Add<QuixResourceRef>();
        // The routine's owner is destroyed at once, which leaves the load unfinished. A direct
        // Load then gives null, but the next LoadAsync must still get through rather than wait for
        // the abandoned one.
        impatient.StartRoutine(Manager.LoadAsync<TextAsset>("words", false, null));
        impatient.SceneObject.DestroyNow();
        Assert.Null(Manager.Load<TextAsset>("words"));
        host.Finish(Manager.LoadAsync<TextAsset>("words", false, asset => heard.Add(asset?.Text)));
        host.Finish(Manager.LoadAsync<Texture>("words", false, asset => heard.Add(asset?.Name)));
        Assert.Equal(["ti", null], heard);
    });

    [Fact]
    public void A_phone_takes_the_new_version_only_when_every_bundle_was_copied() => Play.Engine(static host =>
    {
        Start(host, Platform.IOS);
        ShipIndex(version: 2, """{ "art": ["art", "toys"], "other": ["art"] }""");
        File.WriteAllText(App.DataFolder + "/1.json", """{ "VersionNumber": 1 }""");
        var art = Ship("art", ("words.txt", "la"));
        Ship("toys");
        // With its file gone from the package toys cannot be copied, while art can.
        File.Delete(Resources.FileOf("AssetBundles/toys"));
        var progress = new List<(int, int, int)>();
        Manager.NumOfCopyBundleMax = 1;
        Manager.PostMoveAssetBundle = (done, total) => progress.Add((done, total, Manager.PostAssetBundles.Count));

        host.Finish(Manager.LoadAssetBundles());
        // The failed bundle counts as done too, so progress reaches 2 of 2 and the loading ends.
        Assert.Equal([(1, 2, 0), (2, 2, 0)], progress);
        Assert.Single(host.LogLines, line => line.StartsWith("Could not copy") && line.Contains("toys"));

        Package.WriteBundle("AssetBundles/toys");
        host.Finish(Manager.LoadAssetBundles());
        // These values tell what this run found when it began: version 1, copy needed. The run
        // does copy everything, but that shows only in the next one.
        Assert.Equal((1, true), (Manager.OldVersion!.VersionNumber, Manager.NeedCopyAssetBundle));

        // Changing the package after the copy proves where the game reads from: "la" below can
        // only come from the copied file.
        Package.WriteBundle("AssetBundles/art", ("words.txt", "not copied"));
        host.Finish(Manager.LoadAssetBundles());
        Assert.Equal((2, false), (Manager.OldVersion.VersionNumber, Manager.NeedCopyAssetBundle));
        Assert.Equal("la", Manager.Load<TextAsset>("words")!.Text);
        // The index lists art among its own dependencies; the bundle's own name is dropped.
        Assert.Equal(["toys"], art.Deps);
    });

    [Fact]
    public void A_desktop_reads_its_bundles_in_place_and_warms_their_shaders() => Play.Engine(static host =>
    {
        Start(host, Platform.Windows);
        ShipIndex(version: 2, "{}");
        Ship("shaders.ab", ("common.shaders", """["Transparent"]"""));
        Shader.AwaitingWarmUp.Clear();

        host.Finish(Manager.LoadAssetBundles());
        host.Finish(Manager.LoadShaders());

        Assert.False(Directory.Exists(App.DataFolder + "/AssetBundles"));
        Assert.Equal([Shader.Transparent], Shader.AwaitingWarmUp);

        // Shares its name with the built-in shader but is a different object. WarpShaders has to
        // replace it by name, on a child object, and get past the null material beside it.
        var foreign = new Material(new Shader("Lit", Blend.Opaque, ""));
        var toy = new SceneObject("Toy");
        new SceneObject("Part", toy.Transform).Add(new MeshRenderer { SharedMaterials = [null, foreign] });
        Manager.WarpShaders(toy);
        Assert.Same(Shader.Lit, foreign.Shader);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_asset_index_takes_what_opens_and_later_namesakes_win(bool overFrames) => Play.Engine(host =>
    {
        Package.Use(host);
        Package.WriteBundle("first", ("a.txt", "1"), ("b.txt", "1"));
        Package.WriteBundle("second", ("b.txt", "2"));

        // One missing bundle makes the answer false, but the others stay loaded: "b" is "2" below
        // although Second is not asked for again.
        Assert.False(Load("First", "Missing", "Second"));
        // First is still loaded, so this succeeds without putting its "b" back on top of Second's.
        Assert.True(Load("First"));
        Assert.Equal(("1", "2"), (AssetUtils.GetAsset<TextAsset>("a")!.Text, AssetUtils.GetAsset<TextAsset>("b")!.Text));
        Assert.Null(AssetUtils.GetAsset<Texture>("a"));

        AssetUtils.UnloadAssetBundle("First");
        // Unloading the bundle does not take its assets out of the index. Loading it again makes
        // it the latest, so "b" changes from "2" to "1".
        Assert.NotNull(AssetUtils.GetAsset<TextAsset>("a"));
        Assert.True(Load("First"));
        Assert.Equal("1", AssetUtils.GetAsset<TextAsset>("b")!.Text);

        bool Load(params string[] names)
        {
            // The direct call answers at once. The other one answers through its callback, so null
            // means no answer yet and the frames run until there is one.
            bool? answer = overFrames ? null : AssetUtils.Instance.StartLoadAssetBundle(names);
            if (overFrames)
                AssetUtils.Instance.StartLoadAssetBundleAsync(names, opened => answer = opened);
            host.Until(() => answer is not null);
            return answer!.Value;
        }
    });

    static void Start(TestHost host, Platform platform = Platform.Linux)
    {
        Package.Use(host, platform);
        (QuixApp.IsLaunched, Manager.Type) = (true, ResourceType.TYPE_ASSETBUNDLE);
    }

    /// <summary>Each asset's resource path is its name.</summary>
    static QuixResourceBundle Ship(string bundle, params (string Name, object Content)[] entries)
    {
        // Call this after Start. Shipping a name again replaces the bundle's record, so loading
        // state and dependencies set on the earlier one are lost to the manager.
        Package.WriteBundle("AssetBundles/" + bundle, entries);
        foreach (var name in entries.Select(entry => Path.GetFileNameWithoutExtension(entry.Name)))
            Manager.Data[name] = new QuixResourceData { K = name, A = bundle };
        return Manager.Bundles[bundle] = new QuixResourceBundle { AssetBundleName = bundle };
    }

    /// <summary>
    /// The dependencies are a JSON object from bundle name to the names it needs. They travel in a
    /// bundle named like its folder, under the entry AssetBundleManifest.
    /// </summary>
    static void ShipIndex(int version, string dependencies)
    {
        Package.Write("1.json", $$"""{ "VersionNumber": {{version}} }""");
        Package.Write("resconfig.json", "{}");
        Package.Write("AssetBundles/AssetBundles.manifest", "");
        Package.WriteBundle("AssetBundles/AssetBundles", ("AssetBundleManifest.manifest", dependencies));
    }
}
