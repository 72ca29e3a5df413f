namespace Zindar.Engine.Ui;

/// <summary>One choice of several, which unfold beneath it when it is tapped.</summary>
public sealed class Dropdown : Control, IPressHandler
{
    const float WiderThanAnyScreen = 20000;

    SceneObject? unfolded;

    public event Action<int>? Changed;

    public Text? Caption { get; set; }

    /// <summary>One line of the unfolded list: a button with a text in it.</summary>
    public Template OptionTemplate { get; set; } = null!;

    public IReadOnlyList<string> Options { get; set { field = value; ShowChoice(); } } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ShowChoice();
            Changed?.Invoke(value);
        }
    }

    protected override void Start() => ShowChoice();

    protected override void OnDisable() => Fold();

    void IPressHandler.OnPointerClick(PointerEvent pointer)
    {
        // The options lie in front of everything, on a sheet that folds them away when it is tapped beside them.
        unfolded = RectTransform.NewObject("Options", Transform);
        unfolded.RectTransform.Size = new Vector2(WiderThanAnyScreen);
        unfolded.Add(new Canvas { OverridesSorting = true, SortingOrder = int.MaxValue });
        unfolded.Add<Button>().Clicked += Fold;
        for (var i = 0; i < Options.Count; i++)
            AddOption(unfolded, i);
    }

    void AddOption(SceneObject list, int index)
    {
        var option = OptionTemplate.Instantiate(list.Transform);
        option.RectTransform.AnchoredPosition =
            new Vector2(0, -RectTransform.Height / 2 - (index + 0.5f) * option.RectTransform.Height);
        option.GetInChildren<Text>()!.Value = Options[index];
        option.Get<Button>()!.Clicked += () =>
        {
            Fold();
            Value = index;
        };
    }

    void Fold()
    {
        unfolded?.Destroy();
        unfolded = null;
    }

    void ShowChoice() => Caption?.Value = Options.ElementAtOrDefault(Value) ?? "";
}
