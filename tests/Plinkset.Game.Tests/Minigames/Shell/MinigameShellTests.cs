/*
 * Follows minigames through the real scenes: how they are entered from the lobby, the goals or a
 * finished round, and how they are left. Tests that start from a round first rig the offer, then
 * play to the popup and either refuse or press Play. Ticket tests put tickets in the inventory and
 * change scene, since entering a scene is what starts the game. xUnit makes a new instance for
 * each test, so each gets its own booted game.
 */
namespace Plinkset.Game.Tests.Minigames.Shell;

public sealed class MinigameShellTests : IDisposable
{
    private const string Ticket = "jackpot_minigame_ticket";

    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_held_ticket_opens_its_game_from_the_lobby_without_a_popup_and_leads_back()
    {
        m_game.OpenLobbyAtLevel(3);
        m_game.Root.m_inventory.Transaction(Ticket, 2, "test", "test");
        // The ticket arrived while the lobby was already open, so the lobby is entered again to
        // let it notice.
        m_game.OpenLobby();

        var view = m_game.WaitFor<JackpotMinigameViewController>();
        // Both tickets are gone as soon as the game is open, before any box is touched.
        Assert.Equal(0, m_game.Holds(Ticket));
        Assert.Null(m_game.Find<MinigamePopup>());
        Assert.False(view.Logic.m_isPaidGame);
        m_game.OpenAllBoxes();
        m_game.CollectAndDeclineReplay();
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }

    [Fact]
    public void The_boxes_icon_without_a_ticket_explains_where_tickets_come_from()
    {
        m_game.OpenLobbyAtLevel(3);
        // The dock's second row holds it.
        m_game.TapNamed("MoreIcons");
        m_game.Tap("Boxes");
        m_game.WaitForText("Win Jackpot Boxes tickets in your daily goals");
    }

    [Fact]
    public void Refusing_the_popup_charges_nothing_and_the_flow_goes_on()
    {
        m_game.AlwaysOfferMinigames();
        m_game.PlayRoundToMinigame();
        m_game.WaitForMinigamePopup();
        // Counted only once the popup is up, so that the cost and winnings of the round itself
        // stay out of the comparison.
        var cherries = m_game.Holds(ItemConstants.Tokens);

        m_game.PressBack();
        m_game.WaitUntil(() => m_game.SceneName != JackpotMinigameViewController.SCENE_NAME);
        Assert.Equal(cherries, m_game.Holds(ItemConstants.Tokens));
        Assert.True(m_game.Root.GameFlow.CurrentGameFlowExists());
    }

    [Fact]
    public void Turning_the_replay_down_lets_its_banner_shrink_away_and_leaves_once_however_often_tapped()
    {
        // Plays one whole minigame in a game of its own, turns the replay down with the given
        // number of taps and returns the scene it ends in. Identical setups leave the number of
        // taps as the only difference between two calls.
        string SceneAfterDecline(int taps)
        {
            using var game = GameDriver.Boot();
            game.RigPrize(payoutIndex: 0);
            game.AlwaysOfferMinigames();
            game.PlayRoundToMinigame();
            game.WaitForMinigamePopup();
            var view = game.Find<JackpotMinigameViewController>()!;
            game.TapNamed("Play");
            game.OpenAllBoxes();
            game.CollectMinigameRewards();
            game.WaitUntil(() => view.ReplayView is { IsOffering: true });
            game.Wait(1);
            // The position is taken once, so that a second tap lands on the same spot even when
            // the banner has begun to shrink.
            var close = game.NodesShowing("No thanks").Last(game.IsReachable).WorldRect.Center;
            for (var tap = 0; tap < taps; tap++)
                game.TapAt(close);
            // Right after the taps the offer still stands and the scene is unchanged, which shows
            // that leaving waits for the banner's animation.
            Assert.True(view.ReplayView!.IsOffering);
            Assert.Equal(JackpotMinigameViewController.SCENE_NAME, game.SceneName);
            game.WaitUntil(() => game.SceneName != JackpotMinigameViewController.SCENE_NAME);
            // Gives a second step of the flow, if the extra tap had caused one, time to show as a
            // different scene.
            game.Wait(2);
            return game.SceneName;
        }

        // A second tap that advanced the flow again would end in another scene than a single tap.
        Assert.Equal(SceneAfterDecline(1), SceneAfterDecline(2));
    }

    [Fact]
    public void A_replay_tier_without_its_product_is_offered_at_no_price_and_buying_it_gives_the_offer_back()
    {
        // Both errors are part of this path, so they are announced before anything can log them.
        m_game.ExpectError("No product");
        m_game.ExpectError("no IAP found");
        m_game.RigPrize(payoutIndex: 0);
        m_game.AlwaysOfferMinigames(balance: record =>
            record.priceTiers?.ForEach(tier => tier.cost = RDIAPProduct.CurrencyCost.invalid)
        );
        m_game.PlayRoundToMinigame();
        m_game.WaitForMinigamePopup();
        var view = m_game.Find<JackpotMinigameViewController>()!;
        m_game.TapNamed("Play");
        m_game.OpenAllBoxes();
        m_game.CollectMinigameRewards();

        m_game.WaitUntil(() => view.ReplayView is { IsOffering: true });
        m_game.WaitForText("N/A");
        m_game.Wait(1);
        m_game.TapNamed("ReplayBuy");
        m_game.Wait(1);
        // The failed purchase must leave everything as it was: the offer is still up, its button
        // can be tapped again and no paid replay has begun.
        Assert.True(view.ReplayView!.IsOffering);
        Assert.True(m_game.CanTap("N/A"));
        Assert.False(view.Logic.IsIAPReplay);
        Assert.Equal(JackpotMinigameViewController.SCENE_NAME, m_game.SceneName);
    }

    [Fact]
    public void A_short_wallet_leaves_the_popup_open_and_opens_the_store_on_its_currency()
    {
        m_game.AlwaysOfferMinigames();
        m_game.PlayRoundToMinigame();
        m_game.WaitForMinigamePopup();
        // Emptied after the popup has opened, so the shortage is met by the Play button and not by
        // the offer.
        m_game.Root.m_inventory.Transaction(ItemConstants.Tokens, -m_game.Holds(ItemConstants.Tokens), "test", "test");

        m_game.TapNamed("Play");
        m_game.WaitForText("You need more to play this game.");
        m_game.WaitForText("Stand-in store: no money is taken");
        Assert.NotNull(m_game.Find<TabbedStoreView>());
        Assert.NotNull(m_game.Find<MinigamePopup>());
        Assert.False(m_game.Find<JackpotMinigameViewController>()!.Logic.IsGameStarted());
    }

    [Fact]
    public void Leaving_the_goals_with_a_ticket_opens_its_game()
    {
        m_game.OpenLobbyAtLevel(3);
        m_game.Root.m_sceneManager.LoadScene(GoalSceneController.SCENE_NAME);
        m_game.WaitForScene(GoalSceneController.SCENE_NAME);
        // Given only inside the goals scene; held any earlier, it would already have opened the
        // game from the lobby.
        m_game.Root.m_inventory.Transaction(Ticket, 1, "test", "test");

        m_game.PressBack();
        m_game.WaitForScene(JackpotMinigameViewController.SCENE_NAME);
        Assert.Equal(0, m_game.Holds(Ticket));
    }
}
