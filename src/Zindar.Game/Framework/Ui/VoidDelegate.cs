/*
 * Groups delegate types under one name, so that a field such as CustomEventListener.onClick can
 * declare its signature as VoidDelegate.WithGo.
 */
namespace Zindar.Game.Framework;

/// <summary>Shapes of callbacks that answer nothing.</summary>
public static class VoidDelegate
{
    public delegate void WithVoid();

    public delegate void WithGo(SceneObject go);

    /// <summary>
    /// Separate arguments arrive packed in one array.
    /// </summary>
    public delegate void WithParams(params object?[] paramList);

    public delegate void WithEvent(PointerEvent data);

    public delegate void WithObj(object obj);

    public delegate void WithBool(bool value);

    public delegate void WithString(string str);

    public delegate void WithGeneric<T>(T value);

    public delegate void WithGeneric<T, K>(T t, K k);
}
