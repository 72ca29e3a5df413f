/*
 * Receives each state change from QuixWorld ahead of the observers and the level, and does nothing
 * with it.
 */
namespace Zindar.Game.Screens;

public static class TovelUIRouter
{
    public static void RouteUIUponGameStateChanged(GameState previousState, GameState currentState) { }
}
