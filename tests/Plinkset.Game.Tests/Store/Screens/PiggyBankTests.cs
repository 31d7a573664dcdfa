using Plinkset.Game.Store.Sales.Screens;
using Plinkset.StandIns.Store;

namespace Plinkset.Game.Tests.Store.Screens;

public sealed class PiggyBankTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void Breaking_the_bank_pays_its_savings_and_sets_it_up_for_the_next_price()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.OpenPiggyBank();
        var view = m_game.WaitFor<PiggyBankView>();
        var bank = m_game.Root.m_piggyBanks.GetAll()[0];
        // Both numbers are read before the break, because the payout is checked as their sum.
        var (saved, before) = (bank.GetBankAmount(), m_game.Cherries());

        m_game.TapNamed("Break");
        m_game.WaitForText(LocalStore.Title);
        m_game.Tap("Get");
        m_game.WaitFor<RewardScreenView>();

        Assert.Equal(before + saved, m_game.Cherries());
        Assert.True(view.Exists);

        m_game.Tap("Collect");
        // The button returning at 4.99 shows that the bank moved on from its first price of 2.99,
        // the one the cancelled break keeps.
        m_game.WaitUntil(() => m_game.CanTap("Break 4.99"));
        m_game.Wait(1);
        var pig = m_game.Find<PiggyBankPiggy>()!.Node;
        Assert.True(pig.IsActiveInTree);
        Assert.Equal(Vector2.One, pig.Scale);
    }

    [Fact]
    public void A_cancelled_break_keeps_the_savings_and_the_button()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.OpenPiggyBank();
        m_game.WaitFor<PiggyBankView>();
        var before = m_game.Cherries();

        m_game.TapNamed("Break");
        m_game.WaitForText(LocalStore.Title);
        m_game.Tap("Cancel");
        m_game.WaitUntil(() => m_game.CanTap("Break 2.99"));

        Assert.Equal(before, m_game.Cherries());
        Assert.False(m_game.Shows("Transaction Cancelled"));
    }

    [Fact]
    public void Going_offline_says_so_once_and_leaves_the_scene()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.OpenPiggyBank();
        m_game.WaitFor<PiggyBankView>();

        m_game.ExpectError("Error with CCPA query");
        m_game.LoseConnection();
        // Keeps the highest number of windows seen at any poll, so a second window fails the test
        // even if it closes before the lobby is reached.
        var most = 0;
        m_game.WaitUntil(
            () =>
            {
                most = Math.Max(most, m_game.FindAll<GenericWindowView>().Count);
                return m_game.SceneName == LobbyController.defaultSceneName;
            },
            120
        );

        Assert.Equal(1, most);
    }
}
