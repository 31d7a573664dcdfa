/*
 * Drives the gift for a player who bought once and then stayed away for a month, from the lobby
 * into the gift scene and back. It covers the form that is simply claimed, the form that spins a
 * spotlight over ten prizes, and the cases in which no gift comes. BecomeLapsedSpender sets up the
 * player and has to run before the lobby visit that should open the scene; record edits and group
 * pins come before it, followed by Reload or Restart. Since the scene grants the gift as it
 * starts, balances are noted before that visit and compared after it.
 */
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

        // The second visit must stay in the lobby; two seconds give a gift scene the time to open
        // if it were still due.
        m_game.OpenLobby();
        m_game.Wait(2);
        Assert.Equal(LobbyController.defaultSceneName, m_game.SceneName);
        Assert.Equal(cherries + 150, m_game.Cherries());
    }

    [Fact]
    public void The_spin_group_spins_for_the_gift_and_the_spotlight_stops_on_the_prize_granted()
    {
        // Puts the player into the spin group. Without the pin the scene shows a Claim button, as
        // the other tests use it.
        m_game.World.PinGroup(TestWorld.LapsedGiftsTest, TestWorld.LapsedGiftsSpinGroup);
        // The draw is left to luck but for its kind: a gift of cherries or coins, which the counters then count up.
        m_game.EditRecords<RDRewardGroup>(groups =>
            groups
                .Find(group => group.reference == "lapsed_spender_prizes")!
                .Rewards!.ForEach(prize => prize.Weight = prize.ItemName == "gacha_tickets" ? 0 : prize.Weight)
        );
        m_game.Reload();
        m_game.BecomeLapsedSpender();
        // Noted after the welcome deal, which adds cherries itself, and before the scene grants
        // its prize.
        var (cherries, coins, tickets) = (m_game.Cherries(), m_game.Holds("cash"), m_game.Holds("gacha_tickets"));

        m_game.OpenLobby();
        m_game.WaitForScene(LapsedSpenderGiftSceneController.sceneName);
        var view = m_game.WaitFor<LapseSpenderGiftView>();
        var prizes = m_game.FindAll<LapseSpenderGiftPrizeItemView>();
        Assert.Equal(10, prizes.Count);
        // FindWinningIndex gives -1 when no prize matches the grant, so this range also shows that
        // the granted prize is among the ten on screen.
        Assert.InRange(view.m_winningPrizeIndex, 0, 9);
        // One prize was granted as the scene started.
        var gained = (
            m_game.Cherries() - cherries,
            m_game.Holds("cash") - coins,
            m_game.Holds("gacha_tickets") - tickets
        );
        // Counts how many balances rose and not by how much, since the amount depends on the draw.
        Assert.Equal(1, new[] { gained.Item1, gained.Item2, gained.Item3 }.Count(delta => delta > 0));

        m_game.TapNamed("Spin");
        m_game.TapNamed("Spin");
        m_game.WaitFor<RewardScreenView>();
        // The index counts prizes while the list comes from FindAll, so the tiles have to be found
        // in the order of the prizes.
        Assert.True(prizes[view.m_winningPrizeIndex].IsLit);
        Assert.Single(prizes, prize => prize.IsLit);
        // The counters keep the old balances until the player has seen the gift, then count up as the scene goes.
        Assert.Equal((cherries, coins), view.ShownBalances);
        m_game.Tap("Collect");
        var shown = new List<(int, int)>();
        m_game.WaitUntil(() =>
        {
            // The view goes away with its scene, possibly before the lobby's name is reported, so
            // it is sampled only while it exists. Its last sample then has to be the final
            // balance.
            if (view.Exists)
                shown.Add(view.ShownBalances);
            return m_game.SceneName == LobbyController.defaultSceneName;
        });
        Assert.Equal((m_game.Cherries(), m_game.Holds("cash")), shown[^1]);
        // A counter that jumped would leave two distinct pairs, the old and the new; more than ten
        // show that it counts up gradually.
        Assert.True(shown.Distinct().Count() > 10);
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }

    /// <summary>
    /// With five prizes to a row, 4 prizes keep the spotlight in row 0. Twelve make two full rows,
    /// and the 2 left over are never lit. Twenty light rows 0 to 2 and also give dark jumps.
    /// </summary>
    [Theory]
    [InlineData(4, 1, false)]
    [InlineData(12, 2, false)]
    [InlineData(20, 3, true)]
    public void The_spotlight_hops_among_the_full_rows_of_all_the_prizes(int count, int rows, bool darkJumps)
    {
        m_game.World.PinGroup(TestWorld.LapsedGiftsTest, TestWorld.LapsedGiftsSpinGroup);
        m_game.Reload();
        m_game.BecomeLapsedSpender();
        m_game.OpenLobby();
        m_game.WaitFor<LapseSpenderGiftView>();
        var grid = m_game.Find<LapseSpenderGiftPrizesView>()!;
        grid.Setup([.. Enumerable.Range(1, count).Select(quantity => new Reward("tokens", quantity))], -1);
        var items = grid.Items;

        var (litRows, dark) = (new HashSet<int>(), false);
        // Each reachable row, and the dark jump where there is one, has to turn up at least once,
        // so there are far more jumps than places.
        for (var jump = 0; jump < 200; jump++)
        {
            grid.Jump();
            var lit = items.ToList().FindIndex(item => item.IsLit);
            Assert.True(items.Count(item => item.IsLit) <= 1);
            // FindIndex gives -1 when no tile is lit. Otherwise whole division turns the index
            // into a row: 7 / 5 is row 1.
            if (lit < 0)
                dark = true;
            else
                litRows.Add(lit / LapseSpenderGiftPrizesView.MaxItemsPerRow);
        }
        // Twenty prizes make four full rows, of which only three are shown: a jump to the fourth lights nothing.
        Assert.Equal(Enumerable.Range(0, rows), litRows.Order());
        Assert.Equal(darkJumps, dark);
    }

    /// <summary>
    /// Tokens at 150 stand at indexes 1 and 4, and the later one wins. Cash at 999 shares its item
    /// with index 2 but not the quantity of 10000, so nothing matches and the result is -1.
    /// </summary>
    [Theory]
    [InlineData("tokens", 150, 4)]
    [InlineData("cash", 999, -1)]
    public void The_winner_is_the_last_prize_of_the_granted_item_and_quantity(string item, int quantity, int index)
    {
        List<Reward> prizes =
        [
            new("tokens", 50),
            new("tokens", 150),
            new("cash", 10000),
            new("tokens", 300),
            new("tokens", 150),
        ];
        var granted = new FinalizedReward
        {
            originalQuantity = quantity,
            finalRewards = [new RewardSourceData(RewardSource.Generic, RewardGroup.Of(new Reward(item, quantity)))],
        };
        Assert.Equal(index, LapseSpenderGiftView.FindWinningIndex(prizes, [granted]));
    }

    [Fact]
    public void Offline_the_granted_gift_stays_until_the_player_claims_it()
    {
        m_game.BecomeLapsedSpender();
        m_game.OpenLobby();
        m_game.WaitForScene(LapsedSpenderGiftSceneController.sceneName);

        // Has to be expected before the connection goes, because the game logs this error once it
        // is offline.
        m_game.ExpectError("Error sending metrics");
        m_game.LoseConnection();
        // The game takes a while to notice the loss; the three seconds in which the scene must
        // stay count from then.
        m_game.WaitUntil(() => !m_game.Root.IsOnlineAndTimeValid());
        m_game.Wait(3);
        Assert.Equal(LapsedSpenderGiftSceneController.sceneName, m_game.SceneName);

        m_game.TapNamed("Claim");
        m_game.WaitFor<RewardScreenView>().Hide();
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }

    [Fact]
    public void Told_of_no_gift_the_scene_leads_back_to_the_lobby()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.ExpectError("No Lapsed gathering event data!");

        m_game.Root.m_sceneManager.LoadScene(
            LapsedSpenderGiftSceneController.sceneName,
            null,
            new() { [LapsedSpenderGiftSceneController.PARAM_EVENT_REF] = "no_such_gift" }
        );
        // The gift scene has to come up before it leads back. The test starts in the lobby, so a
        // wait for the lobby alone could pass at once.
        m_game.WaitForScene(LapsedSpenderGiftSceneController.sceneName);
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }

    [Fact]
    public void The_first_factor_of_a_segment_that_holds_the_player_scales_the_gift()
    {
        // A nil entry of the data applies to nobody, and a segment that does not exist to nobody either.
        m_game.EditRecords<RDLapsedSpenderGiftEvent>(gifts =>
            gifts.ForEach(gift =>
                gift.segmentedScalars = [
                    null!,
                    new() { userSegment = "no_such_segment", scalar = 5 },
                    new() { userSegment = "lapsed_spenders", scalar = 2 },
                ]
            )
        );
        // The gift's lines have to be marked as scalable for a factor to apply to them.
        m_game.EditRecords<RDRewardGroup>(groups =>
            groups
                .Find(group => group.reference == "lapsed_spender_gift")!
                .Rewards!.ForEach(line => line.IsScalable = true)
        );
        m_game.Restart();
        m_game.BecomeLapsedSpender();
        var cherries = m_game.Cherries();

        m_game.OpenLobby();
        m_game.WaitForScene(LapsedSpenderGiftSceneController.sceneName);
        // The plain gift is 150 cherries. The null entry and the unknown segment are passed over,
        // so the factor is 2 and gives 300, where 5 would have given 750.
        Assert.Equal(cherries + 300, m_game.Cherries());
    }

    [Fact]
    public void A_gift_whose_box_is_missing_is_never_offered_even_in_its_listed_form()
    {
        m_game.EditRecords<RDLapsedSpenderGiftEvent>(gifts => gifts.ForEach(gift => gift.gachaBoxRef = "no_such_box"));
        m_game.Restart();
        Assert.Empty(m_game.Root.m_lapsedSpenderGiftEvents.GetAllGameEvents());

        // The player does qualify here, so the missing box is the only thing that keeps the gift
        // away.
        m_game.BecomeLapsedSpender();
        var cherries = m_game.Cherries();
        m_game.OpenLobby();
        m_game.Wait(2);
        Assert.Equal(LobbyController.defaultSceneName, m_game.SceneName);
        Assert.Equal(cherries, m_game.Cherries());
    }

    [Fact]
    public void A_player_who_never_bought_gets_no_gift()
    {
        m_game.OpenLobbyAtLevel(5);
        // The same absence as in BecomeLapsedSpender, so only the missing purchase makes the
        // difference.
        m_game.Skip(TimeSpan.FromDays(31));
        m_game.QuietLobbyOpeners();
        m_game.OpenLobby();
        m_game.Wait(2);
        Assert.Equal(LobbyController.defaultSceneName, m_game.SceneName);
    }
}

/// <summary>
/// Extension methods that bring a game to the point where the gift is due, and the shots built on
/// them. They live outside the test class because C# allows extension methods only in static
/// classes.
/// </summary>
public static class LapsedGiftDriving
{
    /// <summary>Buys the welcome deal, then stays away for a month.</summary>
    public static void BecomeLapsedSpender(this GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.TapEventIcon("welcome_sale");
        game.WaitFor<StandardOfferView>();
        game.TapNamed("Buy");
        game.WaitForText(LocalStore.Title);
        game.Tap("Get");
        game.WaitFor<RewardScreenView>();
        // The reward screen and whatever else is open are closed before the time skip, so that the
        // next lobby visit starts clean.
        game.DismissPopups();
        game.Skip(TimeSpan.FromDays(31));
        // Comes after the skip, since news that starts during the month could not be marked before
        // it.
        game.QuietLobbyOpeners();
    }

    /// <summary>A month on, the lobby's earlier scenes (news, the spinner) would open first.</summary>
    public static void QuietLobbyOpeners(this GameDriver game)
    {
        // The depots take up one event a frame: after a long skip the news must have come round before it is marked.
        game.Wait(1);
        game.Root.m_announcements.GetActiveEvents().ForEach(announcement => announcement.SetAsShown());
        // There may be no active spinner, in which case nothing needs marking.
        game.Root.m_dailySpinners.GetActive()?.SeenThisSession = true;
    }

    /// <summary>
    /// Stops in the spin form before anything is tapped; LapsedGiftSpinning carries on from this
    /// state with a tap and one more second.
    /// </summary>
    [Shot("lapsed-gift-spin")]
    public static void LapsedGiftSpin(GameDriver game)
    {
        game.World.PinGroup(TestWorld.LapsedGiftsTest, TestWorld.LapsedGiftsSpinGroup);
        game.Reload();
        game.BecomeLapsedSpender();
        game.OpenLobby();
        game.WaitForScene(LapsedSpenderGiftSceneController.sceneName);
        game.Wait(1.5f);
    }

    [Shot("lapsed-gift-spinning")]
    public static void LapsedGiftSpinning(GameDriver game)
    {
        LapsedGiftSpin(game);
        game.TapNamed("Spin");
        game.Wait(1);
    }

    /// <summary>
    /// Pins no group, so this is the form with the Claim button.
    /// </summary>
    [Shot("lapsed-gift")]
    public static void LapsedGift(GameDriver game)
    {
        game.BecomeLapsedSpender();
        game.OpenLobby();
        game.WaitForScene(LapsedSpenderGiftSceneController.sceneName);
        game.Wait(1.5f);
    }
}
