/*
 * Takes the news of a passed level and keeps no record of it.
 */
namespace Zindar.Game.Economy;

public sealed class WendalRateManager : Singleton<WendalRateManager>
{
    public void DidPassANewLevel() { }
}
