/*
 * Follows a scratcher ticket through purchase, daily reset and use, and checks the cash after
 * purchases that are refused.
 */
namespace Plinkset.Game.Tests.Modes.Scratch;

public sealed class ScratcherTicketTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void ATicketIsChargedOnlyWhenItIsBoughtAndSurvivesTheDailyReset()
    {
        var stages = m_game.Root.stages;
        m_game.Give("cash", 1000);
        stages.CheckScratcherIteration();
        // Read after the grant, so the starting balance does not matter. Two purchases are tried
        // below, but only one price of 200 may be missing.
        var coins = m_game.Holds("cash");

        Assert.True(stages.BuyScratcherTicket());
        Assert.False(stages.BuyScratcherTicket());
        Assert.Equal(coins - 200, m_game.Holds("cash"));

        // The day's window has run out.
        stages.GetScratchersItem()!.SetIteration(m_game.Root.GetTime() - 1);
        stages.CheckScratcherIteration();
        Assert.True(stages.HasBoughtScratcherTicket());
        Assert.True(stages.GetDailyScratcherLimitResetTime() > m_game.Root.GetTime());

        stages.UseScratcherTicket();
        Assert.False(stages.HasBoughtScratcherTicket());
        // Takes the whole balance away and adds 150, which is 50 short of the price.
        m_game.Give("cash", -m_game.Holds("cash") + 150);
        Assert.False(stages.BuyScratcherTicket());
        Assert.Equal(150, m_game.Holds("cash"));
    }
}
