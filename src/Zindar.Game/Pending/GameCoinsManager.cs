/*
 * Accepts coin gains and sync requests without keeping a balance.
 */
namespace Zindar.Game.Economy;

public sealed class GameCoinsManager : Singleton<GameCoinsManager>
{
    public void AddCoins(int coins, bool shouldSync, string reason) { }

    public void SyncCoins(string reason) { }
}
