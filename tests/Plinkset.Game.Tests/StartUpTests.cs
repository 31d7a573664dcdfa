/*
 * Checks that restarting a booted game replaces its root object and leaves the new one ready.
 */
namespace Plinkset.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void A_restart_builds_a_new_root()
    {
        using var game = GameDriver.Boot();
        var first = game.Root;

        game.Restart();

        Assert.NotSame(first, game.Root);
        Assert.True(game.Root.IsGameReady());
    }
}
