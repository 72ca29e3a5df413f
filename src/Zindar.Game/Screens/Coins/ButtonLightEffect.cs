/*
 * Start builds one looping sequence from the two sweeps and a rest. The pointer handlers only
 * switch the mask object and leave the sequence alone. The lights and the width must be set before
 * Start, because the sweep's ends are worked out once, there.
 */
namespace Zindar.Game.Screens;

/// <summary>Two lights that sweep in opposite directions along a button's edges, except while it is held.</summary>
public sealed class ButtonLightEffect : EventTrigger
{
    const float SweepSeconds = 1;
    const float RestSeconds = 0.5f;

    public SceneObject m_Mask = null!;
    public RectTransform m_TopLight = null!;
    public RectTransform m_BottomLight = null!;

    /// <summary>The button's width.</summary>
    public float m_Width;

    public override void OnPointerDown(PointerEvent pointer) => m_Mask.SetActive(false);

    public override void OnPointerUp(PointerEvent pointer) => m_Mask.SetActive(true);

    protected override void Start()
    {
        Get<Image>()?.Enabled = true;
        // Join runs the second sweep alongside the first, so a cycle takes 1.5 seconds: 1 of
        // movement and 0.5 of rest.
        Tweens.Sequence(this)
            .Append(Sweep(m_TopLight, direction: 1))
            .Join(Sweep(m_BottomLight, direction: -1))
            .AppendInterval(RestSeconds)
            .Looping();
    }

    Tween Sweep(RectTransform light, int direction)
    {
        // Half of both widths together puts a centred light just past the button's edge: width 200
        // and light 40 give 120, so the top light goes from -120 to 120 and the bottom one from
        // 120 to -120.
        var end = direction * (m_Width + light.Width) / 2;
        light.LocalPosition = light.LocalPosition with { X = -end };
        return light.TweenLocalX(end, SweepSeconds).WithEase(Ease.Linear);
    }
}
