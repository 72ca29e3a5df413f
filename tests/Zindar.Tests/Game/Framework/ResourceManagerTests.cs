/*
 * Runs the resource manager, its instance pool, the path joiner and the two atlas loaders, with
 * engine-dependent scenarios inside Play.Engine. A test that loads BlockPath calls RegisterBlock
 * first, because the manager finds the template only through that registration. Instances taken
 * from the manager go back by ReleaseInstantiateObject or ReleaseGo and are then handed out again,
 * so the tests compare object identity and not names. The manager is a singleton that is looked up
 * anew at each use of Manager.
 */
using System.Runtime.CompilerServices;

namespace Zindar.Tests.Framework;

public class ResourceManagerTests
{
    const string BlockPath = "Test/Block";

    static QuixResourceManager Manager => QuixResourceManager.Instance;

    [Fact]
    public void Only_the_resources_mode_loads() => Play.Engine(static _ =>
    {
        var template = RegisterBlock();

        Assert.Same(template, Manager.Load<Template>(BlockPath));
        Assert.Equal("Block", Manager.Load<SceneObject>(BlockPath, instantiate: true)?.Name);
        Assert.Null(Manager.Load<Template>(""));
        // The type is switched last: the same registered path that loaded above now gives null.
        Manager.Type = ResourceType.TYPE_ASSETDATABASE;
        Assert.Null(Manager.Load<Template>(BlockPath));
    });

    [Fact]
    public void An_instance_arrives_two_frames_after_its_asset_and_a_missing_one_never() => Play.Engine(static host =>
    {
        RegisterBlock();
        var heard = new List<string>();
        void Load<T>(string path, bool instantiate) where T : class => QuixCoroutinue.Instance.StartRoutine(
            Manager.LoadAsync<T>(path, instantiate, asset => heard.Add($"{asset?.GetType().Name}@{Time.Frame}")));

        Load<SceneObject>(BlockPath, instantiate: true);
        Load<Template>(BlockPath, instantiate: false);
        Load<SceneObject>("Test/None", instantiate: true);
        host.Step(6);

        Assert.Equal(["Template@1", "SceneObject@3"], heard);
    });

    [Fact]
    public void Instances_are_reused_oldest_first_and_never_handed_out_twice() => Play.Engine(static _ =>
    {
        var template = RegisterBlock();
        SceneObject Take() => Manager.GetInstantiateObjectByTemplate(template);
        var (first, lost, second, stranger) = (Take(), Take(), Take(), template.Instantiate());
        var holder = new SceneObject("ResTransform");

        // One object is released twice and one never came from the manager, so the pool has to
        // ignore both the repeat and the stranger.
        foreach (var go in new[] { first, first, lost, stranger, second })
            Manager.ReleaseInstantiateObject(go);
        // Destroying after the release leaves the pool with a dead entry between two live ones,
        // which the later takes must pass over.
        lost.DestroyNow();

        Assert.Equal([first.Transform, second.Transform], holder.Transform.Children);
        Assert.False(first.ActiveSelf || stranger.ActiveSelf);
        // The tuple is evaluated from left to right, so ActiveSelf is read after both takes and
        // shows that taking an object switches it on again.
        Assert.Equal((first, second, true), (Take(), Take(), first.ActiveSelf));
        Assert.DoesNotContain(Take(), new[] { first, second, stranger, lost });
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pool_lets_go_of_a_destroyed_instance(bool wasFree) => Play.Engine(host =>
    {
        var instance = DoomedInstance(wasFree);

        // The frames come before the collection so that the engine can finish the destruction and
        // drop its own references first.
        host.Step(2);
        GC.Collect();

        Assert.False(instance.IsAlive);
    });

    [Fact]
    public void An_object_returns_to_its_paths_pool_when_its_time_is_up() => Play.Engine(static host =>
    {
        RegisterBlock();
        var block = Manager.GetObject(BlockPath)!;
        block.Add<QuixResourcePoolObject>().Init(1, BlockPath);

        // The time given to Init is 1 second: at 0.9 the block is still active, at 1.1 it has been
        // put back.
        host.Pass(0.9);
        Assert.True(block.ActiveSelf);
        host.Pass(0.2);
        Assert.False(block.ActiveSelf);

        SceneObject? reused = null;
        QuixCoroutinue.Instance.StartRoutine(Manager.GetObjectAsync(BlockPath, go => reused = go));
        host.Pass(2);
        Assert.Equal((block, true, null), (reused, block.ActiveSelf, block.Transform.Parent));

        // The block is destroyed while it lies in the pool, so the next GetObject must supply a
        // live one instead.
        Manager.ReleaseGo(BlockPath, block);
        block.DestroyNow();
        Assert.True(Manager.GetObject(BlockPath)!.IsAlive);
    });

    /// <summary>
    /// Arguments come as name, path, root but are joined root first. In the "//A" row only one
    /// slash is taken off, and "B" does not appear in the result.
    /// </summary>
    [Theory]
    [InlineData("/A", "/B", "/C/", "C/B/A")]
    [InlineData(null, "/B", "/C/", "C/B")]
    [InlineData("/A", null, null, "A")]
    [InlineData("//A", "B", null, "/A")]
    [InlineData("", "B", "", "B")]
    [InlineData(null, null, null, null)]
    public void Paths_join_with_single_slashes(string? name, string? path, string? root, string? expected) =>
        Assert.Equal(expected, AssetUtils.GetFullPath(name, path, root));

    [Fact]
    public void Both_atlas_loaders_share_a_sprite_until_its_atlas_is_unloaded() => Play.Engine(static _ =>
    {
        var star = PavaAtlasSpriteLoader.LoadSprite("Star", "Kit");

        Assert.Equal("Star", star?.Name);
        Assert.Same(star, UGUIAtlasSpriteLoader.Instance.Load("Star", "Kit"));
        Assert.Null(PavaAtlasSpriteLoader.LoadSprite("Star", "None") ?? UGUIAtlasSpriteLoader.Instance.Load("Star", "None"));

        PavaAtlasSpriteLoader.UnloadAtlas("Kit");
        // Unloading through the first loader leaves the sprite cached in the second, and only
        // ClearCache makes the next load produce a new one.
        Assert.Same(star, UGUIAtlasSpriteLoader.Instance.Load("Star", "Kit"));
        UGUIAtlasSpriteLoader.Instance.ClearCache();
        Assert.NotSame(star, UGUIAtlasSpriteLoader.Instance.Load("Star", "Kit"));
    });

    static Template RegisterBlock()
    {
        Resources.RegisterTemplate(BlockPath, () => new SceneObject("Block"));
        return Resources.Require<Template>(BlockPath);
    }

    /// <summary>
    /// Without inlining, the local reference ends with this method's own stack frame. Inlined, it
    /// could stay alive in the test and keep the object from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference DoomedInstance(bool free)
    {
        var instance = Manager.GetInstantiateObjectByTemplate(RegisterBlock());
        if (free)
            Manager.ReleaseInstantiateObject(instance);
        instance.Destroy();
        return new WeakReference(instance);
    }
}
