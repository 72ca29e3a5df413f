namespace Zindar.Game.Framework;

/// <summary>Sinks a button's face while a finger holds it.</summary>
public class WendalPressedEffect : CommonPressedEffect, IPressHandler, IHoverHandler
{
    const float MoveSeconds = 0.05f;

    Transform? m_Content;
    float m_PressedOffset;
    Vector3 m_OriginPosition;

    /// <summary>The part that moves. It rests where it is when it is set, or when the effect starts.</summary>
    public Transform? Content
    {
        get => m_Content;
        set
        {
            m_Content = value;
            NoteOrigin();
        }
    }

    /// <summary>How far the content sinks, in its local units.</summary>
    public float PressedOffset
    {
        get => m_PressedOffset;
        set => m_PressedOffset = value;
    }

    public virtual void OnPointerDown(PointerEvent pointer) => PlayPressedAnimation();

    public virtual void OnPointerUp(PointerEvent pointer) => PlayUnPressedAnimation();

    public virtual void OnPointerExit(PointerEvent pointer) => PlayUnPressedAnimation();

    public void PlayPressedAnimation() => SinkBy(m_PressedOffset);

    public void PlayUnPressedAnimation() => SinkBy(0);

    protected override void Start() => NoteOrigin();

    void NoteOrigin() => m_OriginPosition = m_Content?.LocalPosition ?? default;

    void SinkBy(float depth)
    {
        if (m_PressedOffset != 0)
            m_Content?.TweenLocalY(m_OriginPosition.Y - depth, MoveSeconds);
    }
}
