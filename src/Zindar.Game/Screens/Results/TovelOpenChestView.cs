namespace Zindar.Game.Screens;

/// <summary>
/// A chest opens on the cleared level's special prop. It grants nothing: the run has saved the prop already.
/// </summary>
public sealed class TovelOpenChestView : Component
{
    public const string ViewName = "TovelOpenChestView";

    const float Dimming = 0.7f;
    const float FadeTime = 0.2f;
    const float PropStartScale = 0.2f;
    const float GrowTime = 0.2f, RiseTime = 0.3f, TurnTime = 5;

    public Image bg = null!;

    /// <summary>On the chest's object, beside its animator.</summary>
    public ChestAnimationEventControl Control = null!;

    public Button Continuebtn = null!;

    /// <summary>The caption under the prop.</summary>
    public Text text = null!;

    /// <summary>
    /// The double tower, the shield and the sprint. The one that is won rises by one of its parent's units.
    /// </summary>
    public SceneObject[] Props = [];

    public Action? ContinueAction;

    SceneObject? m_Prop;

    public void OnClickContinue()
    {
        ContinueAction?.Invoke();
        WindowManagerV2.CloseView(WindowManagerV2.PopUpWindowDistance);
    }

    public void DisCloseButton() => Continuebtn.SceneObject.SetActive(true);

    protected override void Start()
    {
        Continuebtn.Clicked += OnClickContinue;
        Control.DidChestOpenAction += Reveal;
        Control.AnimationComplete += OfferToContinue;

        var animator = Control.Get<Animator>()!;
        animator.Enabled = false;
        bg.TweenAlpha(Dimming, FadeTime).OnComplete(() =>
        {
            Control.SceneObject.SetActive(true);
            animator.Enabled = true;
        });

        var prop = LevelZindar.current?.data.specialPropType ?? LevelZindarPropType.None;
        m_Prop = prop switch
        {
            LevelZindarPropType.DoubleTower => Props[0],
            LevelZindarPropType.Shield => Props[1],
            LevelZindarPropType.Sprint => Props[2],
            LevelZindarPropType.None or LevelZindarPropType.Coin => null,
            _ => throw LevelZindarPropTypes.Unknown(prop),
        };
        EventLogger.Instance.LogEvent("open_cleared_box", "result", $"{RunFacts.LevelTag}_{prop}");
    }

    void Reveal()
    {
        if (m_Prop is not { Transform: var prop })
            return;

        m_Prop.SetActive(true);
        prop.LocalScale = new Vector3(PropStartScale);
        prop.TweenScale(1, GrowTime).WithEase(Ease.OutQuad);
        prop.TweenLocalY(1, RiseTime).WithEase(Ease.OutBack).OnComplete(() =>
        {
            text.SceneObject.SetActive(true);
            prop.TweenTurn(new Vector3(0, 360, 0), TurnTime).Looping();
        });
    }

    void OfferToContinue()
    {
        Continuebtn.Interactable = true;
        DisCloseButton();
        Continuebtn.SceneObject.GetInChildren<Text>()!.TweenAlpha(1, FadeTime);
    }
}
