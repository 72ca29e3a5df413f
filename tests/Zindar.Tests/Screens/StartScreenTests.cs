/*
 * Takes one fresh game through level 9 and into an endless run.
 */
namespace Zindar.Tests.Screens;

public class StartScreenTests
{
    [Fact]
    public void Smoke() => Play.Fresh(static game => { game.OpenLevel(9); game.StartEndless(); game.Pass(1); });
}
