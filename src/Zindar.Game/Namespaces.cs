/*
 * Declares an empty static class in each namespace, which is enough for the namespace to exist and
 * for a using directive that names it to compile.
 */
namespace Zindar.Game.Ads
{
    public static class AdsNamespace;
}
namespace Zindar.Game.Economy
{
    public static class EconomyNamespace;
}
namespace Zindar.Game.Framework
{
    public static class FrameworkNamespace;
}
namespace Zindar.Game.Gameplay
{
    public static class GameplayNamespace;
}
namespace Zindar.Game.Screens
{
    public static class ScreensNamespace;
}
namespace Zindar.Game.Services
{
    public static class ServicesNamespace;
}
