/*
 * Sends taps, keys, wheel turns and drags to controls on a test stage and compares what the event
 * listeners report, then checks helpers for effect sorting, layout and object lookup. Handlers add
 * to a list in the order they run, so the expected texts also fix the order of events. Most
 * scenarios need the object on a stage or canvas and a host step before the result can be read.
 */
using Zindar.Content;
using Zindar.Tests.Canvases;

namespace Zindar.Tests.Framework;

public class UiHelperTests
{
    [Fact]
    public void A_listener_hears_a_tap_a_key_the_wheel_and_a_drag() => Play.Engine(static host =>
    {
        var heard = new List<string>();
        var box = Ui.Box(400, 400, Color.White).Blocking().SceneObject;
        Stage.Show(box);
        var listener = CustomEventListener.Get(box);
        (listener.onEnter, listener.onExit, listener.onSelect) = (Note("enter"), Note("exit"), Note("select"));
        (listener.onDown, listener.onUp, listener.onClick) = (Note("down"), Note("up"), Note("click"));
        (listener.onBeginDrag, listener.onEndDrag) = (Note("begin"), Note("end"));
        (listener.onSubmit, listener.onScroll) = (Note("submit"), Note("scroll"));
        // A second Get returns the listener that is already there. A new one would leave this
        // handler apart from those set above.
        CustomEventListener.Get(box).onDrag = pointer => heard.Add($"drag{pointer.Delta.X}");

        host.Tap(Stage.Middle);
        Keyboard.Post($"{Keyboard.Enter}");
        Pointer.PostWheel(1);
        // Key and wheel are both posted before this one step, and the scroll is heard before the
        // submit.
        host.Step();
        // The drag of 300 takes two frames of 150. The box reaches 200 from its middle, so the
        // pointer is still inside after the first and leaves in the second, which puts "exit"
        // before the second drag.
        host.Drag(Stage.Middle, Stage.Middle + new Vector2(300, 0), frames: 2);

        Assert.Equal("enter select down up click scroll submit down begin drag150 exit drag150 up end", string.Join(' ', heard));

        // A handler called with any object but the box would record "elsewhere" and break the
        // expected text.
        VoidDelegate.WithGo Note(string what) => go => heard.Add(go == box ? what : "elsewhere");
    });

    [Fact]
    public void A_listener_on_a_control_reports_the_controls_value() => Play.Engine(static host =>
    {
        var heard = new List<object>();
        var (toggle, field, dropdown) = (Ui.Checkbox("On"), Ui.InputField("Name"), Ui.Dropdown(400, "a", "b"));
        var (slider, scrollbar) = (Ui.New<Slider>(400, 80), Ui.New<Scrollbar>(400, 80));
        Stage.Show(Ui.Column(300, toggle, slider, scrollbar, field, dropdown));
        (toggle.IsOn, field.Value, dropdown.Value) = (false, "Ada", 1);
        // Each control gets all five value handlers, so a listener that raised the wrong one would
        // add an unexpected value.
        foreach (var control in new Control[] { toggle, slider, scrollbar, field, dropdown })
        {
            var listener = UIEventListener.Get(control.SceneObject);
            listener.onToggleChanged = (_, isOn) => heard.Add(isOn);
            listener.onSliderChanged = (_, value) => heard.Add(value);
            // The sign tells the scrollbar from the slider, as both end at 0.75: 100 of 400 past
            // the middle.
            listener.onScrollbarChanged = (_, value) => heard.Add(-value);
            listener.onInputFieldChanged = (_, text) => heard.Add(text);
            listener.onDrapDownChanged = (_, index) => heard.Add(index);
        }

        UIEventListener.Get(toggle.SceneObject).onClick = _ => heard.Add("click");
        host.Tap(toggle);
        foreach (var middle in new[] { slider.RectTransform.ScreenCenter, scrollbar.RectTransform.ScreenCenter })
            host.Drag(middle, middle + new Vector2(100, 0), frames: 1);
        host.Tap(field);
        host.Tap(dropdown);

        // Distinct drops repeated reports of the same value. The field and the dropdown report the
        // values they were given before the listeners were attached.
        Assert.Equal<object>(["click", true, 0.75f, -0.75f, "Ada", 1], heard.Distinct());
    });

    [Fact]
    public void Effects_with_a_material_are_sorted_just_over_their_canvas() => Play.Engine(static host =>
    {
        var effects = Ui.Group();
        var paint = new Material(Shader.Lit);
        Renderer[] renderers =
        [
            new ParticleRenderer { SharedMaterial = paint },
            new MeshRenderer { SharedMaterial = paint },
            new TrailRenderer { SharedMaterial = paint },
            new MeshRenderer(),
        ];
        foreach (var renderer in renderers)
            QuixTools.AddChild(effects).Add(renderer);
        renderers[0].SceneObject.Add<ParticleEffect>();
        var sort = effects.Add<UIEffectSort>();
        // The list is still empty here, before the group has a canvas and before Calculate is
        // called.
        Assert.Empty(sort.renderers);

        Ui.Overlay(30, effects);
        sort.Calculate();
        // The canvas has order 30, so its effects get 31. The renderer without a material keeps 0.
        Assert.Equal([31, 31, 31, 0], renderers.Select(renderer => renderer.SortingOrder));

        // The fixed order reaches only the renderer whose object also has a ParticleEffect, and it
        // takes effect in the next step without a call to Calculate.
        effects.Add(new MaterialSorterOrder { sortingOrder = 5 });
        host.Step();
        Assert.Equal([5, 31, 31, 0], renderers.Select(renderer => renderer.SortingOrder));
    });

    [Fact]
    public void A_picture_keeps_beside_a_short_number() => Play.Engine(static host =>
    {
        var pair = Ui.Widget<ProgressTextImgPairCtr>(0, 0, pair => [pair.img = Ui.EmptyPicture(), pair.txt = Ui.Text("")]);
        // The rows run in order on the same pair, and "100" expects the very place that "7" left.
        foreach (var (number, x) in new[] { ("", 0), ("7", -19.6f), ("100", -19.6f), ("42", -32) })
        {
            pair.txt.Value = number;
            host.Step();
            Assert.Equal(x, pair.img.RectTransform.AnchoredPosition.X);
        }
    });

    [Fact]
    public void Of_namesakes_the_last_in_the_hierarchy_is_collected() => Play.Engine(static _ =>
    {
        var (root, tile) = (new SceneObject("Root"), new Template("Tile", () => new SceneObject("")));
        GameUIUtils.AddViewByTemplate(tile, root);
        var last = GameUIUtils.AddViewByTemplate(tile, root);
        // Created last but inserted at index 1, this one stands before the second child, so
        // position decides and not the time of creation.
        GameUIUtils.AddViewByTemplate(tile, root, sibIdx: 1);

        Assert.Equal([root, last], GameUIUtils.CollectAllObjects(root).Values);
    });
}
