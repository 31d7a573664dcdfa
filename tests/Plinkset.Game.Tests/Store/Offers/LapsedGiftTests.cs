using Plinkset.Game.Store.Offers.Screens;
using Plinkset.StandIns.Store;

namespace Plinkset.Game.Tests.Store.Offers;

public sealed class LapsedGiftTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_player_who_has_not_bought_for_a_month_gets_the_gift_once()
    {
        m_game.BecomeLapsedSpender();
        var cherries = m_game.Cherries();

        m_game.OpenLobby();
        m_game.WaitForScene(LapsedSpenderGiftSceneController.sceneName);
        // Granted as the scene starts, before the player claims it.
        Assert.Equal(cherries + 150, m_game.Cherries());
        m_game.TapNamed("Claim");
        m_game.WaitFor<RewardScreenView>().Hide();
        m_game.WaitForScene(LobbyController.defaultSceneName);

        m_game.OpenLobby();
        m_game.Wait(2);
        Assert.Equal(LobbyController.defaultSceneName, m_game.SceneName);
        Assert.Equal(cherries + 150, m_game.Cherries());
    }

    [Fact]
    public void A_player_who_never_bought_gets_no_gift()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.Skip(TimeSpan.FromDays(31));
        m_game.QuietLobbyOpeners();
        m_game.OpenLobby();
        m_game.Wait(2);
        Assert.Equal(LobbyController.defaultSceneName, m_game.SceneName);
    }
}

public static class LapsedGiftDriving
{
    /// <summary>Buys the welcome deal, then stays away for a month.</summary>
    public static void BecomeLapsedSpender(this GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.TapSaleIcon("welcome_sale");
        game.WaitFor<StandardOfferView>();
        game.TapNamed("Buy");
        game.WaitForText(LocalStore.Title);
        game.Tap("Get");
        game.WaitFor<RewardScreenView>();
        game.DismissPopups();
        game.Skip(TimeSpan.FromDays(31));
        game.QuietLobbyOpeners();
    }

    /// <summary>A month on, the lobby's earlier scenes (news, the spinner) would open first.</summary>
    public static void QuietLobbyOpeners(this GameDriver game)
    {
        game.Root.m_announcements.GetActiveEvents().ForEach(announcement => announcement.SetAsShown());
        game.Root.m_dailySpinners.GetActive()?.SeenThisSession = true;
    }

    [Shot("lapsed-gift")]
    public static void LapsedGift(GameDriver game)
    {
        game.BecomeLapsedSpender();
        game.OpenLobby();
        game.WaitForScene(LapsedSpenderGiftSceneController.sceneName);
        game.Wait(1.5f);
    }
}
