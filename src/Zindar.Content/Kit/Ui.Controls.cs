namespace Zindar.Content;

public static partial class Ui
{
    const float FieldHeight = 110;
    const float FieldTextSize = 46;

    /// <summary>A progress bar. It only shows its value, and takes no touches.</summary>
    /// <param name="handle">What rides on the end of the fill.</param>
    public static Slider Bar(float width, float height, Color color, IInScene? handle = null, Color? track = null)
    {
        // The fill is as much longer than its area as it is high, so that it is a full dot at 0.
        var fill = Pill(0, 0, color).Stretched(-height / 2, 0, -height / 2, 0).Named("Fill");
        var area = Group(fill).Stretched(height / 2, 0, height / 2, 0).With(handle is null ? [] : [handle]);
        var bar = New<Slider>(width, height).With(Pill(0, 0, track ?? Palette.Glass).Stretched(), area);
        (bar.Fill, bar.Handle, bar.TakesTouches) = (fill.RectTransform, handle?.RectTransform, false);
        return bar;
    }

    /// <summary>The coloured part of a <see cref="Bar"/>.</summary>
    public static Image FillImage(this Slider bar) => bar.Fill!.SceneObject.Get<Image>()!;

    /// <summary>A box with a tick, and a label to its right.</summary>
    public static Toggle Checkbox(string label, float width = 460)
    {
        var tick = Box(72, 72, Palette.Green, 20).With(Text(Icons.Check, 46));
        return New<Toggle>(width, 96).Named(label).Set(toggle => toggle.Mark = tick.SceneObject).With(
            Box(72, 72, Palette.Well, 20).Left(36).With(Frame(Palette.Plain, 5, 20), tick),
            Text(label, FieldTextSize).Stretched(96, 0, 0, 0).Set(text => text.Alignment = TextAlignment.Left));
    }

    /// <summary>One of a row of tabs; join them with <see cref="Tabs"/>.</summary>
    public static Toggle Tab(string label, float width = 440, float height = 120)
    {
        var mark = Pill(0, 0, Palette.Accent).Stretched();
        return New<Toggle>(width, height).Named(label).Set(tab => tab.Mark = mark.SceneObject)
            .With(Pill(0, 0, Palette.Well).Stretched(), mark, Text(label, height * 0.46f).Within(width - height / 2));
    }

    /// <summary>A row of tabs of which one is on, at first the first.</summary>
    public static SceneObject Tabs(params Toggle[] tabs)
    {
        foreach (var tab in tabs)
            tab.Group = tabs;
        tabs[0].IsOn = true;
        return Row(tabs[0].RectTransform.Width + 24, tabs);
    }

    public static InputField InputField(string placeholder, float width = 700) => Widget<InputField>(width, FieldHeight, field =>
    [
        Well(0, 0, Frame(Palette.Plain, 4, 36)).Stretched(),
        field.Placeholder = FieldText(placeholder).Tinted(Palette.Muted.WithAlpha(0.6f)).SceneObject,
        field.Label = FieldText(""),
    ]).Named(placeholder);

    public static Dropdown Dropdown(float width, params string[] options) => Widget<Dropdown>(width, FieldHeight, dropdown =>
    [
        Well(0, 0, Frame(Palette.Plain, 4, 36), Text(Icons.Down, 36).Right(52)).Stretched(),
        dropdown.Caption = FieldText(""),
    ]).Set(dropdown =>
    {
        dropdown.Options = options;
        dropdown.OptionTemplate = new Template("Option", () =>
            TouchArea(width, FieldHeight).With(Box(0, 0, Palette.Plain, 24).Stretched(2), FieldText("")).SceneObject);
    });

    /// <summary>A window that scrolls over its content: a <see cref="Grid"/>, a group with a height, a long text.</summary>
    public static ScrollView Scroll(float width, float height, IInScene content) =>
        Scrolling<ScrollView>(width, height, content);

    public static RecyclingList List(float width, float height, float spacing, params Template[] items) =>
        Scrolling<RecyclingList>(width, height, Group()).Set(list => (list.Spacing, list.ItemTemplates) = (spacing, items));

    static T Scrolling<T>(float width, float height, IInScene content) where T : ScrollView, new()
    {
        var view = New<T>(width, height).With(content.Top(0));
        view.SceneObject.Add<ClipRect>();
        view.Content = content.RectTransform;
        view.Content.Pivot = new Vector2(0.5f, 1);
        return view;
    }

    static Text FieldText(string text) =>
        Text(text, FieldTextSize).Stretched(36, 0, 90, 0).Set(label => label.Alignment = TextAlignment.Left);
}
