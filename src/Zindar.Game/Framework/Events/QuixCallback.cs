namespace Zindar.Game.Framework;

/// <summary>
/// Calls in the order they were added, each at most once in the list. One added during a run joins that run.
/// </summary>
public class QuixCallback
{
    readonly List<Action> m_callbacks = [];

    public void AddListener(Action callback)
    {
        if (!m_callbacks.Contains(callback))
            m_callbacks.Add(callback);
    }

    public void Invoke(bool clear)
    {
        for (var i = 0; i < m_callbacks.Count; i++)
            m_callbacks[i]();
        if (clear)
            Release();
    }

    public void Release() => m_callbacks.Clear();

    public bool CanInvoke() => m_callbacks.Count > 0;
}
