using System.Collections;

namespace Zindar.Game.Framework;

/// <summary>Delayed calls that outlive their caller and the scene.</summary>
public class DelayInvokeUtils : MonoSingleton<DelayInvokeUtils>
{
    public void DelayInvoke(Action? action, float delaySeconds, bool isRealTime = false) =>
        StartRoutine(DelayToInvokeDo(action, delaySeconds, isRealTime));

    /// <summary>The routine of a delayed call. The call is lost if the component that runs it stops first.</summary>
    /// <param name="isRealTime">Keeps counting while game time is slowed or frozen.</param>
    public static IEnumerator DelayToInvokeDo(Action? action, float delaySeconds, bool isRealTime = false)
    {
        yield return isRealTime ? Wait.UnscaledSeconds(delaySeconds) : Wait.Seconds(delaySeconds);
        action?.Invoke();
    }
}
