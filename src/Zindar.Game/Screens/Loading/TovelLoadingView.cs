namespace Zindar.Game.Screens;

/// <summary>The first screen: a bar that fills in a fixed number of frames and then opens the song list.</summary>
public sealed class TovelLoadingView : Component
{
    const float s_DeltaFillAmount = 1f / 150;
    const float Done = -1;

    public Image m_FillImg = null!;
    public RectTransform m_Fill = null!;

    /// <summary>The knob that travels along the bar.</summary>
    public RectTransform m_Slider = null!;

    float m_CurrentFillAmount;

    protected override void Start()
    {
        m_FillImg.FillAmount = 0;
        TovelGameLevelLoadingView.Preload();
    }

    protected override void Update()
    {
        if (m_CurrentFillAmount > 1)
        {
            m_CurrentFillAmount = Done;
            Views.Show(ViewConst.MusicHomeView);
        }
        else if (m_CurrentFillAmount >= 0)
        {
            m_FillImg.FillAmount = m_CurrentFillAmount += s_DeltaFillAmount;
            m_Slider.LocalPosition = new Vector3((m_CurrentFillAmount - 0.5f) * m_Fill.Width, m_Slider.LocalPosition.Y, 0);
        }
    }
}
