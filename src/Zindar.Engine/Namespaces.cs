/*
 * Gives each of seven namespaces an empty static class, since a using directive compiles only if
 * its namespace exists, and one declared type is enough for that.
 */
namespace Zindar.Engine.Animation
{
    public static class AnimationNamespace;
}
namespace Zindar.Engine.Audio
{
    public static class AudioNamespace;
}
namespace Zindar.Engine.Network
{
    public static class NetworkNamespace;
}
namespace Zindar.Engine.Rendering
{
    public static class RenderingNamespace;
}
namespace Zindar.Engine.Splines
{
    public static class SplinesNamespace;
}
namespace Zindar.Engine.Tweening
{
    public static class TweeningNamespace;
}
namespace Zindar.Engine.Ui
{
    public static class UiNamespace;
}
