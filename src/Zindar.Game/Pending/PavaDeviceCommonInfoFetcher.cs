/*
 * Reports the device id as null, which callers must allow for.
 */
namespace Zindar.Game.Services;

public static class PavaDeviceCommonInfoFetcher
{
    public static string? OriginalDeviceId() => null;
}
