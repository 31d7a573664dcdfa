/*
 * Plays the bet selection screen through its buttons and checks prices, prizes, locks, tutorials
 * and the older window against the game's own data. A typical test boots a game, reaches a level,
 * opens a room and dismisses the greetings, which would otherwise cover the controls. Expected
 * values are mostly read from the room or its controller, so that retuning the shipped numbers
 * leaves the tests standing. Short waits let views and clips catch up with a press before their
 * state is read.
 */
using Plinkset.Game.Flow.Screens.BetSelect;
using Plinkset.Game.Flow.Screens.BetSelect.Payouts;
using Plinkset.Game.Flow.Screens.BetSelect.SidePanels;
using Plinkset.Game.Flow.Screens.CardSelect;
using Plinkset.Game.Tests.Events;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Flow;

public sealed class BetSelectTests
{
    /// <summary>
    /// Covers rooms and card counts with and without auto daub. The level of 25 and the added
    /// tokens see to it that neither a lock nor an empty purse stops the round.
    /// </summary>
    [Theory]
    [InlineData("stage1", 2, false)]
    [InlineData("stage1", 4, true)]
    [InlineData("stage1", 12, false)]
    [InlineData("stage6", 3, true)]
    [InlineData("stage10", 6, false)]
    public void The_charge_is_the_price_on_the_button_pressed(string room, int cards, bool autoDaub)
    {
        using var game = GameDriver.Boot();
        game.ReachLevel(25);
        game.Give("tokens", 5000);
        var scene = game.OpenBetSelect(room);
        game.DismissBetGreetings();
        // Some rooms have a fixed bet and so nothing to raise.
        if (scene.CanChangeBet())
            game.TapNamed("RaiseBet");
        if (autoDaub)
            game.TapNamed("AutoDaub");
        // The price is read after the bet and the switch are set, since both can change it, and
        // before the press that spends it. The separators are taken out because int.Parse rejects
        // them by default: "1,200" becomes 1200.
        var price = int.Parse(game.CardButton(cards).GetButton().m_text!.localizedTag.Replace(",", ""));
        var before = game.Holds("tokens");

        game.StartRoundByTaps(cards);
        game.WaitForRound();

        Assert.Equal(before - price, game.Holds("tokens"));
        Assert.Equal(cards, game.Root.m_CurrentGameConfig!.m_totalCards);
        // The round must also leave its bet tier behind as the room's last used one, which is what
        // the next visit opens with.
        Assert.Equal(scene.m_currentBetTier, game.Root.m_gameDataController.GetLastUsedBetTierForStage());
    }

    /// <summary>
    /// The set holds its jackpots in the opposite order to the panel, so the expected list is
    /// turned round. AsEnumerable selects the LINQ Reverse, which gives a new sequence and leaves
    /// the set's own list alone.
    /// </summary>
    [Fact]
    public void The_jackpot_panel_lists_the_greatest_first_and_stands_aside_while_offline()
    {
        using var game = GameDriver.Boot();
        game.ReachLevel(12);
        game.OpenBetSelect("stage2");
        game.DismissBetGreetings();
        var panel = game.WaitFor<BetSelectSidePanelJackpotV3>();
        var jackpots = game.Root.m_gameDataController.GetJackpotSet()!.GetJackpots();
        var shown = panel.Node.FindAll<JackpotV3View>().Where(view => view.Node.Active);
        Assert.Equal(
            jackpots.AsEnumerable().Reverse().Select(jackpot => (JackpotV3Type?)jackpot.m_type),
            shown.Select(view => view.GetJackpotType())
        );

        // Only the host's network flag is switched; the panel has to notice by itself, within the
        // timeout, both that the network is gone and that it is back.
        game.Host.IsNetworkReachable = false;
        game.WaitUntil(() => !panel.Node.Active, 30);
        game.Host.IsNetworkReachable = true;
        game.WaitUntil(() => panel.Node.Active, 30);
    }

    [Theory]
    [InlineData("stage1", "Sprites/CardSelect/card")]
    [InlineData("stage10", "Sprites/CardSelect/ticket")]
    public void The_card_buttons_picture_the_cards_that_the_room_plays(string room, string picture)
    {
        using var game = GameDriver.Boot();
        game.ReachLevel(25);
        game.OpenBetSelect(room);

        // An image without a sprite yields an empty name, which the prefix filter drops along with
        // the buttons' other art. The check for a non-empty list matters because Assert.All passes
        // when it has nothing to look at.
        var pictures = game.FindAll<CardSelectItemView>()
            .SelectMany(item => item.Node.FindAll<PXDynamicImage>())
            .Select(image => image.GetSpriteFromRenderer()?.Name ?? "")
            .Where(name => name.StartsWith("Sprites/CardSelect/"))
            .ToList();
        Assert.NotEmpty(pictures);
        Assert.All(pictures, name => Assert.Equal(picture, name));
    }

    /// <summary>
    /// Builds the prize panels straight from data, without a room, so that each case differs in
    /// just one or two fields. An amount of 7 is named and an amount of 1 is not, while the room's
    /// own list, given the same bingo, does name the 1.
    /// </summary>
    [Fact]
    public void A_bet_prize_names_its_amount_only_above_one_and_a_tile_shows_its_progress_even_unset()
    {
        using var game = GameDriver.Boot();
        // Counts only texts that are active in the tree, so an amount whose label is hidden passes
        // as not named.
        List<string> Texts(Node panel) =>
            [.. panel.FindAll<PXText>().Where(text => text.Node.IsActiveInTree).Select(text => text.localizedTag)];
        Node Panel(TileDistributionData tile) =>
            game.Host.Scenes.Active.AddChild(BetSelectPayoutItemPanel.Build(tile with { m_icon = "icon/coin" }));

        var bingoOfOne = Panel(new() { m_bingoNumber = 1, m_pointsPerTile = 1 });
        var cardOfSeven = Panel(new() { m_pointsPerTile = 7 });
        var tileOfOne = Panel(new() { m_tileCount = 3, m_pointsPerTile = 1 });
        game.Wait(0.1f);

        Assert.DoesNotContain("1", Texts(bingoOfOne));
        // A room's own list of prizes names it.
        var listed = game.Host.Scenes.Active.AddChild(
            StageItemPanel.Build(
                new()
                {
                    m_bingoNumber = 1,
                    m_pointsPerTile = 1,
                    m_icon = "icon/coin",
                }
            )
        );
        game.Wait(0.1f);
        Assert.Contains("1", Texts(listed));
        Assert.Contains("7", Texts(cardOfSeven));
        Assert.DoesNotContain("1", Texts(tileOfOne));
        // No progress was given for this tile, yet its meter must be there.
        Assert.NotNull(tileOfOne.Find<Meter>());
    }

    /// <summary>
    /// The expected text is worked out from two readings of the same button: if it goes from 40 to
    /// 46, the switch must say "+6 a round". The first card option is taken as the fewest.
    /// </summary>
    [Theory]
    [InlineData("stage1", 2)]
    [InlineData("stage6", 6)]
    public void The_auto_daub_switch_says_what_it_adds_to_the_price_of_the_fewest_cards(string room, int level)
    {
        using var game = GameDriver.Boot();
        game.ReachLevel(level);
        game.OpenBetSelect(room);
        game.DismissBetGreetings();
        var fewest = game.Root.m_gameDataController.GetListOfCardOptions()[0];
        // A function rather than a value, because the button is read once before the switch and
        // again after it.
        int Price() => int.Parse(game.CardButton(fewest).GetButton().m_text!.localizedTag.Replace(",", ""));
        var without = Price();

        game.TapNamed("AutoDaub");
        game.Wait(0.5f);
        var cost = $"+{Price() - without} a round";
        // The message lists the texts on screen, so a failure shows what the switch said instead.
        Assert.True(game.Shows(cost), string.Join(" | ", game.Texts));
        // The amount is in the currency of the card prices, and shows it.
        var icon = game.NodesShowing(cost).Single().Parent!.Children[0].Get<Image>()!;
        // Same compares references, so the label must use the very sprite object that Art.Load
        // returns for the currency's path.
        Assert.Same(Art.Load(game.Root.m_gameDataController.GetCardCostCurrencyImagePath()), icon.Sprite);
    }

    /// <summary>
    /// Reads the current tier on every pass instead of assuming where the room opens. Three tiers
    /// are checked; the last raise only ends the loop.
    /// </summary>
    [Fact]
    public void The_bet_meter_counts_the_postcard_pieces_that_each_bet_buys()
    {
        using var game = GameDriver.Boot();
        game.ReachLevel(12);
        var scene = game.OpenBetSelect("stage2");
        game.DismissBetGreetings();

        for (var raises = 0; raises < 3; raises++)
        {
            game.Wait(0.5f);
            Assert.True(game.Shows($"{scene.Room.m_stage.GetPostcardCount(scene.m_currentBetTier)} x"));
            game.TapNamed("RaiseBet");
        }
    }

    /// <summary>
    /// The button's clips sit on its parent node. The first state depends on the room opening below
    /// its highest tier, which a room never played does at level 25, where it starts at tier 2.
    /// </summary>
    [Fact]
    public void The_plus_beckons_while_the_bet_can_rise_and_rests_at_the_highest()
    {
        using var game = GameDriver.Boot();
        game.ReachLevel(25);
        var scene = game.OpenBetSelect("stage1");
        game.DismissBetGreetings();
        var raise = game.Host.Scenes.Root.SelfAndDescendants().First(node => node.Name == "RaiseBet");
        var beckon = raise.Parent!.Get<ClipMachine>()!;

        game.Wait(0.5f);
        Assert.Equal("Ready", beckon.State);
        while (scene.m_currentBetTier < scene.Room.GetMaxBetTier())
            game.TapNamed("RaiseBet");
        game.Wait(0.5f);

        Assert.Equal("Idle", beckon.State);
    }

    /// <summary>
    /// Starts from the lowest bet, finds the tier that unlocks the mega bingo and crosses it both
    /// ways. If that tier is 2, two raises must open the lock and one step down to 1 must close it
    /// again.
    /// </summary>
    [Fact]
    public void The_mega_lock_springs_off_at_the_bet_that_unlocks_it_and_drops_back_below()
    {
        using var game = GameDriver.Boot();
        game.ReachLevel(25);
        var scene = game.OpenBetSelect("stage1");
        game.DismissBetGreetings();
        while (scene.m_currentBetTier > 0)
            game.TapNamed("LowerBet");
        // The count is the highest tier plus one, so that the highest tier itself is tried. First
        // throws if no tier unlocks the mega bingo.
        var unlocking = Enumerable
            .Range(0, scene.Room.GetMaxBetTier() + 1)
            .First(tier => scene.Room.IsMegaBingoUnlocked(tier));
        // Were it unlocked at tier 0, there would be no locked state to start from and no lower
        // bet to drop back to.
        Assert.True(unlocking > 0);
        var lockView = game.Host.Scenes.Root.SelfAndDescendants().First(node => node.Get<BingoInfoView>() is not null);
        var megaLock = lockView.SelfAndDescendants().First(node => node.Get<ClipMachine>() is not null);
        var animator = megaLock.Get<ClipMachine>()!;
        game.Wait(0.5f);
        Assert.Equal("Locked", animator.State);

        while (scene.m_currentBetTier < unlocking)
            game.TapNamed("RaiseBet");
        game.Wait(0.5f);
        Assert.Equal("Unlocked", animator.State);

        game.TapNamed("LowerBet");
        game.Wait(0.5f);
        Assert.Equal("Locked", animator.State);
    }

    /// <summary>
    /// The payout is handed straight to the view, so the result does not hang on what the room
    /// features. A progress of -1 must give a fill of 0, not a negative one, and the bar must be
    /// active in all three cases.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(0.6f, 0.6f)]
    public void The_featured_tile_fills_its_bar_to_its_progress_and_an_unset_one_stays_empty(float progress, float fill)
    {
        using var game = GameDriver.Boot();
        game.ReachLevel(12);
        game.OpenBetSelect("stage2");
        game.DismissBetGreetings();
        var info = game
            .Host.Scenes.Root.SelfAndDescendants()
            .Select(node => node.Get<BingoInfoView>())
            .First(v => v is not null)!;

        info.SetElevatedPayout(
            new TileDistributionData
            {
                m_tileCount = 1,
                m_icon = "Sprites/Icons/icontokens",
                m_progress = progress,
            }
        );

        var bar = info.Node.SelfAndDescendants().Select(node => node.Get<Meter>()).First(m => m is not null)!;
        Assert.Equal((true, fill), (bar.Node.Active, bar.Fraction));
    }

    /// <summary>
    /// The two levels lie on either side of the threshold: at 49 the room opens at tier 2, at 50 at
    /// its highest tier, which is read from the room.
    /// </summary>
    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void A_room_never_played_starts_at_tier_2_or_at_the_highest_from_the_shipped_level(int level, bool isMax)
    {
        using var game = GameDriver.Boot();
        game.ReachLevel(level);
        var scene = game.OpenBetSelect("stage1");

        Assert.Equal(isMax ? scene.Room.GetMaxBetTier() : 2, scene.m_currentBetTier);
    }

    [Fact]
    public void An_unaffordable_button_opens_the_cherry_store_and_charges_nothing()
    {
        using var game = GameDriver.Boot();
        // Giving the difference leaves exactly one token whatever the player began with: from 500
        // it gives -499.
        game.Give("tokens", 1 - game.Holds("tokens"));
        game.OpenBetSelect();
        game.DismissBetGreetings();
        game.Tap(game.CardButton(2));

        game.WaitFor<Game.Store.Screens.UpdatedStoreView>();
        // The single token still being there shows that nothing was charged, and the scene that
        // the flow did not move on behind the store.
        Assert.Equal((1, FlowScenes.BetSelect), (game.Holds("tokens"), game.SceneName));
    }

    /// <summary>
    /// The ticket item points to the free round by its reference, and the round to its room; owning
    /// one ticket is what makes the round free. The tokens are taken down to 0, so any charge for
    /// the cards would show, and the ticket must be used up by the start.
    /// </summary>
    [Fact]
    public void A_free_round_starts_without_any_cherries()
    {
        using var game = EventGame.Boot(
            new RDFreeBingoRound { reference = "free", stage = "stage1" },
            new RDFreeBingoRoundItem { reference = "free_ticket", freeBingoRound = "free" }
        );
        game.Give("free_ticket", 1);
        game.Give("tokens", -game.Holds("tokens"));
        game.OpenBetSelect();
        game.DismissBetGreetings();
        // The button says the round is free rather than showing a price of nought.
        Assert.Equal("PX#FREE", game.CardButton(2).GetButton().m_text!.localizedTag);

        game.StartRoundByTaps();
        game.WaitForRound();
        Assert.Equal(0, game.Holds("free_ticket"));
    }

    /// <summary>
    /// The room is open at level 6, and the drop to 2 closes it while its screen is up. Going back
    /// to 6 and lowering the bet makes the prices change, which must not unlock the buttons.
    /// </summary>
    [Fact]
    public void The_buttons_of_a_closed_room_stay_locked_when_the_prices_change()
    {
        using var game = GameDriver.Boot();
        game.ReachLevel(6);
        game.OpenBetSelect("stage3");
        game.DismissBetGreetings();
        game.ReachLevel(2);
        // Gives the game a turn at level 2; without it the level would be back at 6 before the
        // screen could react.
        game.Step();
        game.ReachLevel(6);
        game.TapNamed("LowerBet");

        // Pressed by position, because the button itself must not be reachable. The flow still
        // being on the card step proves that the press did nothing.
        game.TapAt(game.CardButton(2).Node.WorldRect.Center);
        Assert.False(game.IsReachable(game.CardButton(2).GetButton().Node));
        Assert.True(game.Root.GameFlow.IsOnStep(eGameFlowID.CardSelectScreen));
    }

    /// <summary>
    /// The order is the point: at first the tutorial stands alone, without the pointer or the bet
    /// meter, and the pointer comes once the greetings are gone. It is placed under the button it
    /// points to, so the button is found by searching upward from it.
    /// </summary>
    [Fact]
    public void A_new_player_is_shown_round_and_then_pointed_to_a_button()
    {
        using var game = GameDriver.Boot();
        game.OpenBetSelect();
        Assert.NotNull(game.Find<BetSelectReworkTutorial>());
        Assert.Null(game.Find<TutorialPointerView>());
        Assert.Null(game.Find<BetMeterView>());

        game.DismissBetGreetings();
        var pointed = game.Find<TutorialPointerView>()?.Node.FindAbove<CardSelectItemView>();
        Assert.Same(game.Find<CardSelectView>()!.GetLowestActiveCardOption(), pointed);
    }

    /// <summary>
    /// ResetGameConfig rebuilds the window's choices, so 3 cards at tier 3 can only come from what
    /// the two presses had stored. The page must then turn by itself before Play leads to the
    /// power-ups.
    /// </summary>
    [Fact]
    public void The_older_window_remembers_its_choices_pages_its_prizes_and_moves_the_flow_on()
    {
        using var game = GameDriver.Boot();
        var window = BetSelectShots.OpenOlderWindow(game);
        game.TapNamed("MoreCards");
        game.TapNamed("RaiseBet");
        window.ResetGameConfig();
        Assert.Equal((3, 3), (window.m_gameConfig.m_totalCards, window.m_gameConfig.m_currentBetTier));

        game.WaitUntil(() => game.Find<StageItemDistributionView>()!.pageOffset == 1, timeout: 11);
        game.TapNamed("Play");
        game.WaitForScene(FlowScenes.Powerups);
    }

    /// <summary>
    /// The first press turns back from page 1 and starts the wait afresh. After 9 of it have
    /// passed, the second press finds page 0 and cannot turn; the automatic turn must still come
    /// within 2 more. Had that press restarted the wait, the turn would come too late.
    /// </summary>
    [Fact]
    public void A_page_press_that_cannot_turn_keeps_the_automatic_turn_on_time()
    {
        using var game = GameDriver.Boot();
        BetSelectShots.OpenOlderWindow(game);
        var pages = game.Find<StageItemDistributionView>()!;
        game.WaitUntil(() => pages.pageOffset == 1, timeout: 11);
        pages.DecrementPage();
        game.Wait(9);

        pages.DecrementPage();
        game.WaitUntil(() => pages.pageOffset == 1, timeout: 2);
    }

    [Fact]
    public void The_pages_show_the_room_list_three_at_a_time_and_the_last_turns_back_to_the_first()
    {
        using var game = GameDriver.Boot();
        var window = BetSelectShots.OpenOlderWindow(game);
        var pages = game.Find<StageItemDistributionView>()!;
        var config = window.m_gameConfig;
        var room = window.m_stageData;
        // Asks the room for its prizes with the window's own bet, tier and card count, since other
        // choices would give another list.
        var entries = room.GetTileDistributionData(
            config.m_currentBetPerCard,
            config.m_currentBetTier,
            room.betPerCardIncrements,
            config.m_totalCards
        );
        // Subtracting one before dividing keeps a full last page from counting as an extra one: 6
        // entries end on page 1, and 7 on page 2.
        var lastPage = (entries.Count - 1) / 3;
        Assert.True(lastPage >= 1, "the shipped room lists more than one page");

        for (var page = 0; page <= lastPage; page++)
        {
            game.WaitUntil(() => pages.pageOffset == page && pages.minimumVisibleID == 3 * page, timeout: 11);
            game.Wait(0.4f);
            Assert.Equal(
                entries.Skip(3 * page).Take(3).ToList(),
                [.. pages.Panels.Select(panel => panel.m_tileDistributionData!)]
            );
            // The highest id follows from the page alone, even when the last page is not full:
            // with 7 entries, page 2 shows one panel but reports ids 6 to 8.
            Assert.Equal(3 * page + 2, pages.maximumVisibleID);
        }
        // On the last page the view's last button can no longer be pressed, yet the automatic turn
        // below still goes back to the first page.
        Assert.False(game.Find<StageItemDistributionView>()!.Node.FindAll<PXUIButton>().Last().Interactable);

        game.WaitUntil(() => pages.pageOffset == 0, timeout: 11);
    }

    /// <summary>
    /// The fields that are set decide the kind of panel. A tile count of 0 still makes a cell panel
    /// while one left out does not, so unset is not the same as 0.
    /// </summary>
    [Fact]
    public void A_room_panel_takes_the_look_of_its_entry_and_a_countdown_counts_whole_hours()
    {
        using var game = GameDriver.Boot();
        StageItemPanel Panel(TileDistributionData tile) =>
            game.Host.Scenes.Active.AddChild(StageItemPanel.Build(tile)).Get<StageItemPanel>()!;

        Assert.Equal(
            [
                StageRewardPanelType.CellReward,
                StageRewardPanelType.BingoReward,
                StageRewardPanelType.CardReward,
                StageRewardPanelType.Level,
            ],
            [
                Panel(new() { m_tileCount = 0, m_icon = "icon/coin" }).m_panelType,
                Panel(new() { m_bingoNumber = 1, m_icon = "icon/coin" }).m_panelType,
                Panel(new() { m_icon = "icon/coin" }).m_panelType,
                Panel(new() { m_stageLevel = 2 }).m_panelType,
            ]
        );
        // 90061 seconds are 25 hours, 1 minute and 1 second, so the hours must run past 24 instead
        // of turning into a day. A level is given as well, to show that the end time wins. Either
        // of two texts will do, as a second may pass during the wait.
        var countdown = Panel(new() { m_stageTimeEnd = game.Root.GetTime() + 90061, m_stageLevel = 4 });
        game.Wait(0.1f);
        Assert.Equal(StageRewardPanelType.Timer, countdown.m_panelType);
        Assert.Contains(
            countdown.Node.FindAll<PXText>(),
            text => text.Node.Active && text.localizedTag is "25:01:01" or "25:01:00"
        );
    }

    /// <summary>
    /// Both taps fall on the same point with no wait between them, and the point is taken
    /// beforehand because the first press may already change the screen. A press counted twice
    /// would carry the flow past the power-up cards.
    /// </summary>
    [Fact]
    public void A_double_click_on_a_button_takes_one_step()
    {
        using var game = GameDriver.Boot();
        game.ReachLevel(4);
        game.OpenBetSelect();
        game.DismissBetGreetings();
        var button = game.CardButton(2).GetButton().Node.WorldRect.Center;

        game.TapAt(button);
        game.TapAt(button);

        game.WaitForPowerupCards();
        Assert.True(game.Root.GameFlow.IsOnStep(eGameFlowID.PowerupCardsView));
    }
}
