namespace Zindar.Game.Framework;

/// <summary>Destroys its object after a countdown in game time that can be called off.</summary>
public class QuixObjectDestroy : Component
{
    const float NotCounting = -1;

    float m_DestroyTime;
    float m_DestroyStartTime = NotCounting;
    Action? m_Finish;

    /// <param name="onFinish">Called just before the object is destroyed.</param>
    public void Init(float destroyTime, Action? onFinish = null)
    {
        (m_DestroyTime, m_Finish, m_DestroyStartTime) = (destroyTime, onFinish, Time.Now);
        Enabled = true;
    }

    public void Stop() => m_DestroyStartTime = NotCounting;

    protected override void Update()
    {
        if (m_DestroyStartTime == NotCounting || Time.Now - m_DestroyStartTime <= m_DestroyTime)
            return;

        Faults.Guard(m_Finish);
        m_Finish = null;
        SceneObject.Destroy();
    }
}
