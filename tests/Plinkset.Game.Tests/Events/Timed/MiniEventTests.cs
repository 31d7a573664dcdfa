/*
 * Plays the same game on an ordinary day and on a weekend, to show that the event reaches the
 * settings through its alt value driver. The driver's key is missing on the first day; on the
 * weekend it is there and the round XP multiplier goes from 5 to 10.
 */
using Plinkset.Game.Tests.Store.Offers;

namespace Plinkset.Game.Tests.Events.Timed;

public sealed class MiniEventTests
{
    // The first Saturday of the month after the test world's start.
    private static readonly DateTimeOffset s_weekend = new(2027, 4, 3, 10, 0, 0, TimeSpan.Zero);

    [Fact]
    public void On_its_weekend_the_game_asks_for_double_xp_and_the_icon_shows_the_weekends_picture()
    {
        using var game = new GameDriver();
        game.Start();
        game.OpenLobbyAtLevel(4);
        Assert.Equal(5, game.Root.m_gameSettings.GetFloat("round_xp_multiplier", 2));
        Assert.DoesNotContain("double_xp_weekend", game.Root.GetAltValueDrivers().Keys);

        // The clock moves while the game is closed, so the weekend is already running when it
        // starts again.
        game.Quit();
        game.World.Time.Advance(s_weekend - game.World.Time.GetUtcNow());
        game.Start();
        game.OpenLobbyAtLevel(4);

        Assert.Equal("double_xp_weekend_on", game.Root.GetAltValueDrivers()["double_xp_weekend"]);
        Assert.Equal(10, game.Root.m_gameSettings.GetFloat("round_xp_multiplier", 2));
        game.TapEventIcon("double_xp_weekend");
        var picture = game.WaitFor<URLWindowController>().Node.FindAll<Image>();
        game.WaitUntil(() => picture.Any(image => image.Sprite is { Name: var name } && name.EndsWith(".webp")));
    }
}
