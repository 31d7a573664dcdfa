/*
 * Plays the power-up screen between the bets and the round, and checks what a draw costs, how many
 * are allowed and which cards the round gets. Level builds a cost level whose reels each hold a
 * single power-up, so the result of a draw is known beforehand. Open boots a game with a machine
 * made of such levels and taps a two-card bet, which leads to the screen. Tests of the rules alone
 * ask PowerupDraws directly, while the others tap the buttons and then compare the coins and the
 * power-ups in the round's config.
 */
using Plinkset.Game.Flow.Screens.Powerups;
using Plinkset.Game.Store.Screens;
using Plinkset.Game.Tests.Events;
using Plinkset.StandIns.Ads;
using Plinkset.Testing.Rounds;
using CostType = Plinkset.Game.RefData.Records.Rounds.PowerupCardSlotMachineCostType;

namespace Plinkset.Game.Tests.Flow;

public sealed class PowerupCardsTests
{
    [Fact]
    public void The_help_window_places_three_power_ups_a_row_as_far_as_its_rows_go_and_the_list_drops_bonus()
    {
        using var game = GameDriver.Boot();
        PowerupConfig Powerup(string name, string image) =>
            new(new() { reference = name }, new() { nameLocalized = name, imagePath = image });
        // Stands first so that it surely gets a place, and its image path tests a sprite that is
        // missing.
        var missingPowerup = Powerup("Bonus Lucky Pick", "Sprites/missing");
        // Fourteen power-ups for four rows of three: the last two find no place and are left out
        // without an error.
        List<PowerupConfig> powerups = [missingPowerup, .. Enumerable.Repeat(Powerup("Star", "icon/star"), 13)];
        var help = WindowController.InstantiateWindowController<PowerCardsHelpView>(PowerCardsHelpView.Path)!;
        help.Setup();
        help.Initialize(powerups);
        help.Show();
        game.Wait(0.5f);

        // Items of one row share a parent node, so grouping by it counts the items in each row.
        var rows = help.Node.FindAll<PowerupHelpItem>().GroupBy(item => item.Node.Parent).ToList();
        Assert.Equal([3, 3, 3, 3], rows.Select(row => row.Count()));
        Assert.True(game.Shows("Bonus Lucky Pick"));

        var listed = game.Host.Scenes.Active.AddChild(PowerupSimpleListItem.Build()).Get<PowerupSimpleListItem>()!;
        listed.Initialize(missingPowerup);
        game.Wait(0.1f);
        // The same power-up that the help window names in full appears here without its first
        // word.
        Assert.Equal(["Lucky Pick"], listed.Node.FindAll<PXText>().Select(text => text.GetTextComponent().Text));
        // The case of the letters matters: rare_x gives EPIC! but Rare_x falls back to Common, as
        // does a name without an underscore.
        Assert.Equal(
            ["Rare", "Common", "EPIC!", "Common", "Common"],
            new[] { "uncommon_x", "common_x", "rare_x", "Rare_x", "epic" }.Select(PowerupSimpleListItem.GetRarityString)
        );
    }

    [Fact]
    public void Each_scaled_draw_costs_more_and_the_roll_on_show_is_played()
    {
        // The AutoSpin level makes the first draw unasked, so only two of the three allowed draws
        // are left to pay for.
        using var game = Open(limit: 3, Level(CostType.Scaled, "xp_tile"), Level(CostType.AutoSpin, "double_daub"));
        game.WaitForPowerupCards();
        Assert.NotNull(game.Find<StoreIconView>());
        var coins = game.Holds("cash");
        game.Tap("100");
        game.Wait(2);
        game.Tap("150");
        game.Wait(2);
        // The price grows by 1.5 each time: 100, 150, 225. This tap comes after the third draw and
        // takes nothing, so 100 + 150 = 250 coins are gone.
        game.Tap("225");
        Assert.Equal(coins - 250, game.Holds("cash"));
        Assert.True(game.Shows("Draw: 3/3") && game.Shows("(Max: 3)"));

        // Two steps back from the third draw show the first one, the automatic draw of
        // double_daub, and that is what the round must get.
        game.TapNamed("PreviousDraw");
        game.Wait(1);
        game.TapNamed("PreviousDraw");
        game.PassPowerupCards();
        Assert.Equal(["double_daub", "double_daub", "double_daub"], PlayedPowerups(game));
        Assert.Equal(2, game.Root.m_CurrentGameConfig!.m_scaledSpins);
    }

    [Fact]
    public void A_refused_draw_costs_nothing_and_raises_no_price_but_counts_as_asked_for()
    {
        using var game = Open(limit: 0, Level(CostType.Scaled, "xp_tile"));
        // Leaves 99 coins, one less than the first price of 100.
        game.Give("cash", 99 - game.Holds("cash"));
        var draws = PowerupDraws.ForComingRound(game.Root)!;

        Assert.Equal(PowerupDraws.Outcome.TooFewCoins, draws.Draw(CostType.Scaled));
        Assert.Equal(
            (0, 100, 100, 99),
            (draws.Count, draws.powerupCost, draws.PriceOf(CostType.Scaled), game.Holds("cash"))
        );
    }

    [Fact]
    public void Playing_without_cards_and_leaving_with_cards_are_asked_about_first()
    {
        using var game = Open(limit: 0, Level(CostType.Standard, "xp_tile"));
        game.WaitForPowerupCards();
        // This draw gives the player cards to lose, which is why both ways back now ask first.
        game.Tap("100");
        game.PressBack();
        game.Tap("Stay");
        game.TapNamed("Back");
        game.Tap("Leave");
        // Leaving with drawn cards stores 1; backing out before any draw leaves 0, as the next
        // test shows.
        Assert.Equal(1, Prefs.GetInt(Plinkset.FinishedRoundKey, -1));

        game.DismissBetGreetings();
        game.Tap(game.CardButton(2));
        // No draw was made on this second visit, so Play asks first, and Skip goes on with no
        // power-ups.
        game.Tap("Play");
        game.Tap("Skip");
        game.WaitForScene(FlowScenes.Bingo);
        Assert.Empty(PlayedPowerups(game));
    }

    [Fact]
    public void Backing_out_before_any_draw_asks_nothing_and_leaves_the_round_unfinished()
    {
        using var game = Open(limit: 0, Level(CostType.Standard, "xp_tile"));
        game.WaitForPowerupCards();
        game.PressBack();
        Assert.False(game.Shows("Leave"));
        game.DismissBetGreetings();
        Assert.Equal(FlowScenes.BetSelect, game.SceneName);
        Assert.Equal(0, Prefs.GetInt(Plinkset.FinishedRoundKey, -1));
    }

    [Fact]
    public void A_hidden_draw_skips_the_screen_and_an_odd_machine_does_no_harm()
    {
        var level = Level(CostType.FreeHidden, "coin_tile", reels: 5);
        // The first reel can now deal only an unknown power-up. It drops out, and of the three
        // reels that are dealt two coin_tile remain.
        level.reels![0].cards = new() { ["no_such_powerup"] = 1 };
        using var game = Open(limit: 0, level);

        // The screen may be set up or already passed by the time of the first look, so either one
        // ends the wait.
        game.WaitUntil(() => game.Find<PowerCardsView>()?.IsSetup() == true || game.SceneName == FlowScenes.Bingo);
        Assert.True(game.Root.m_CurrentGameConfig!.m_skippedPowerupsScreen);
        Assert.Equal(["coin_tile", "coin_tile"], PlayedPowerups(game));
    }

    [Fact]
    public void The_deck_lists_what_every_reel_can_deal_though_only_three_are_dealt()
    {
        var level = Level(CostType.Standard, "xp_tile", reels: 4);
        // The fourth reel alone holds double_daub: the deck has to list it, but no draw can deal
        // it. The xp_tile of the other three reels is listed once.
        level.reels![3].cards = new() { ["double_daub"] = 1 };
        using var game = Open(limit: 0, level);
        game.WaitForPowerupCards();
        var draws = PowerupDraws.ForComingRound(game.Root)!;

        Assert.Equal(["xp_tile", "double_daub"], draws.GetPossiblePowerups().Select(powerup => powerup.m_reference));
        Assert.Equal(PowerupDraws.Outcome.Drawn, draws.Draw(CostType.Standard));
        Assert.Equal(["xp_tile", "xp_tile", "xp_tile"], draws.CurrentRoll.Select(powerup => powerup!.m_reference));
    }

    [Fact]
    public void A_watched_video_draws_for_free_until_a_draw_has_been_paid_for()
    {
        using var game = GameDriver.Boot();
        game.OpenLobbyAtLevel(12);
        game.EnterRoom();
        game.DismissBetGreetings();
        game.Tap(game.CardButton(2));
        game.WaitForPowerupCards();
        var coins = game.Holds("cash");

        game.Tap("FREE");
        // The first video is broken off; the second runs to its end, with 3 seconds to spare for
        // the draw after it.
        game.Tap("Skip");
        game.Tap("FREE");
        game.Wait(AdCard.Seconds + 3);
        Assert.True(game.Shows("Draw: 2/2"));
        Assert.Equal(coins, game.Holds("cash"));

        // This is the first paid draw and brings the count to 3. The free offer tapped after it
        // must leave the count there.
        game.TapNamed("DrawStandard");
        game.Wait(2);
        game.Tap("FREE");
        game.Wait(AdCard.Seconds + 3);
        Assert.True(game.Shows("Draw: 3/3"));
    }

    [Fact]
    public void The_high_roller_machine_draws_at_a_fixed_price_or_again_at_a_price_that_doubles()
    {
        using var game = GameDriver.Boot();
        BetSelectShots.HighRollerPowerups(game, drawsAgain: 0);
        var draws = PowerupDraws.ForComingRound(game.Root)!;
        var (single, again, coins) = (
            draws.PriceOf(CostType.Single),
            draws.PriceOf(CostType.Scaled),
            game.Holds("cash")
        );
        Assert.False(draws.Offers(CostType.Standard) || draws.Offers(CostType.AutoSpin));

        game.TapNamedAndSettle("DrawScaled", settle: 2);
        game.TapNamedAndSettle("DrawScaled", settle: 2);
        game.TapNamedAndSettle("DrawSingle", settle: 2);

        // The two repeated draws cost again and 2 * again, and the next would cost 4 * again. The
        // single draw adds its own fixed price and does not count as a scaled spin.
        Assert.Equal(coins - again - 2 * again - single, game.Holds("cash"));
        Assert.True(game.Shows($"{4 * again:N0}") && game.Shows("Draw: 3/3") && game.Shows("(Max: 5)"));
        Assert.Equal(2, game.Root.m_CurrentGameConfig!.m_scaledSpins);
    }

    /// <summary>
    /// Reads what the round will use, which can differ from the draw that was made last.
    /// </summary>
    private static IEnumerable<string> PlayedPowerups(GameDriver game) =>
        game.Root.m_CurrentGameConfig!.GetPowerups().Select(powerup => powerup.m_powerupItemName);

    private static PowerupCardSlotCostData Level(CostType type, string powerup, int reels = 3) =>
        new()
        {
            type = type,
            minCost = 100,
            scalingFactor = 1.5f,
            reels = Enumerable
                .Range(0, reels)
                .ToDictionary(reel => reel, _ => new PowerupCardSlotReelData { cards = new() { [powerup] = 1 } }),
        };

    /// <summary>
    /// The limit reaches the player through the segment everybody. A limit of 0 does not stop
    /// draws. The screen may not be up on return, and a hidden draw can skip it, so callers wait
    /// for what they need.
    /// </summary>
    private static GameDriver Open(int limit, params PowerupCardSlotCostData[] levels)
    {
        var game = EventGame.Boot(
            new RDUserSegment { reference = "everybody" },
            new RDPowerupCardSlotMachine
            {
                reference = "line_rooms",
                costLevels = [.. levels],
                segmentedSpinLimits = [new() { userSegment = "everybody", spinLimit = limit }],
            }
        );
        game.ReachLevel(6);
        game.OpenBetSelect();
        game.DismissBetGreetings();
        game.Tap(game.CardButton(2));
        return game;
    }
}
