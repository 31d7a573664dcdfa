/*
 * Plays rounds through the screens with a GameDriver and holds what the player sees against the
 * data of the round. Most tests start a round, often through the rich setups so that price and
 * level do not get in the way, let balls fall or tap something, wait for the animation and then
 * compare view with model. They cover daubs and marks, extra calls and their payment, side panels,
 * hidden cards, the walker's view of the grid and the cost of a frame. Waits matter: the data
 * changes first and the view follows, so an assertion made too early sees the older picture.
 */
using System.Globalization;
using Plinkset.StandIns.Store;
using Plinkset.Testing.Rounds;
using SkiaSharp;

namespace Plinkset.Game.Tests.Round.Screens;

public sealed class RoundScreenTests : IDisposable
{
    /// <summary>
    /// Each case, every row of a theory included, gets its own game, so changed features, prices
    /// and configuration do not carry over.
    /// </summary>
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void Once_the_round_has_slid_away_the_room_says_it_is_over_until_the_summary_comes()
    {
        m_game.OpenLobbyAtLevel(4);
        m_game.EnterRoom();
        m_game.StartRoundByTaps();
        var screen = m_game.WaitForRound();
        m_game.PlayCalls(screen);
        m_game.TapNamed("EndRound");
        // Gives the round time to slide out, since the message is only expected after that.
        m_game.Wait(0.6f);

        // Counts the polls that find the bingo scene without its message. The condition runs at
        // each poll, so even a short gap before the next scene makes the count rise above zero.
        var bare = 0;
        m_game.WaitUntil(() =>
        {
            bare += m_game.SceneName == FlowScenes.Bingo && !m_game.Shows("Round over!") ? 1 : 0;
            // A big win celebrates before the summary; either way the round screen has gone.
            return m_game.SceneName is FlowScenes.Summary or FlowScenes.Celebration;
        });
        Assert.Equal(0, bare);
    }

    [Theory]
    [InlineData("stage1", 4, false)]
    [InlineData("stage2", 12, true)]
    [InlineData("stage6", 2, false)]
    [InlineData("stage6", 4, true)]
    [InlineData("stage7", 2, false)]
    [InlineData("stage7", 8, true)]
    [InlineData("stage10", 4, false)]
    [InlineData("stage10", 12, true)]
    public void A_round_marks_every_daub_tallies_its_winnings_and_reaches_its_summary(
        string room,
        int cards,
        bool autoDaub
    )
    {
        var screen = m_game.StartRichRound(
            new(room, cards) { AutoDaub = autoDaub, Powerups = ["coin_tile", "extra_daub"] }
        );
        m_game.PlayCalls(screen);
        // Daubs made by the last balls are still on their way to the cards; the comparison of data
        // with marks below needs them landed.
        m_game.Wait(3);

        foreach (var card in screen.CardArea.BingoCards)
        {
            foreach (var cell in card.m_CardData.Cells.Where(cell => !cell.m_isFreeCell))
                Assert.Equal(cell.IsDaubed, card.m_activeGrid.GetCell(cell.m_row, cell.m_column).IsMarked);
            // A card with nothing left to win must have left the overlay's idle state.
            if (card.m_CardData.IsCardMaxedOut())
                Assert.NotEqual("idle", card.OverlayState);
        }

        // Both numbers are read before the round is finished, because finishing pays out: the
        // difference in cherries afterwards is exactly what the round paid.
        var tallied = screen.Node.Find<SidePanelCollection>()!.TotalOf(ItemConstants.Tokens);
        var before = m_game.Cherries();
        m_game.FinishRound(screen);

        // Medals are not tallied, so their cherries come on top.
        var medals = screen
            .m_gameController.m_gameSummaryData.m_gameRewards.Where(kind => RewardKinds.Medals.Contains(kind.Key))
            .SelectMany(kind => kind.Value)
            .SelectMany(reward => reward.m_rewards.GetRewards())
            .Where(line => line.ItemName == ItemConstants.Tokens)
            .Sum(line => line.QuantityMin);
        Assert.Equal(m_game.Cherries() - before, tallied + medals);
        m_game.WaitForSummary();
        // The summary screen must work from the very object that the round filled, not from an
        // equal one.
        Assert.Same(screen.m_gameController.m_gameSummaryData, m_game.Root.m_GameSummaryData);
    }

    [Fact]
    public void The_board_lights_every_called_number_and_only_powerup_daubs_stand_on_numbers_not_yet_called()
    {
        var screen = m_game.StartRichRound(
            new("stage15", 4) { Powerups = ["coin_tile", "double_daub", "cherry_tile"] }
        );
        m_game.PlayBalls(screen, 17);
        m_game.Wait(0.45f);

        var board = m_game.WaitFor<CallBoardView>();
        var called = screen.m_gameController.m_activeLogic.m_gameData.m_calledNumbers;
        Assert.All(called, number => Assert.True(board.IsCalled(number), $"{number} is not lit."));
        // Daubed cells whose number the board has not lit. Free cells are left out because they
        // owe their state to no call.
        var unlit = screen
            .CardArea.BingoCards.SelectMany(card => card.m_CardData.Cells)
            .Where(cell => cell.IsDaubed && !cell.m_isFreeCell && !board.IsCalled(cell.m_callNumber))
            .ToList();
        Assert.All(unlit, cell => Assert.Equal(CardCellData.CellState.PowerupDaub, cell.m_cellState));
    }

    [Fact]
    public void Only_a_called_number_takes_a_daub_and_one_that_is_overlooked_lights_up()
    {
        var (screen, called) = FirstCalledNumber();
        // Taken from the same card as the called cell, so that the number is the only reason for
        // the tap to be refused.
        var uncalled = called.Card.m_activeGrid.Cells.First(cell =>
            cell != called && cell.currentState == CardCellData.CellState.Blank
        );

        m_game.Tap(uncalled);
        m_game.Wait(0.5f);
        Assert.False(uncalled.IsMarked || called.IsHighlighted);

        // Scaled by the call interval, so the wait still reaches the reminder if the pace of the
        // round changes. Half a second after the wrong tap the cell was not yet lit.
        m_game.Wait(screen.Config.m_callInterval * 0.6f);
        Assert.True(called.IsHighlighted);
        Assert.True(m_game.WaitFor<CallBoardView>().IsCalled(called.m_callNumber));

        m_game.Tap(called);
        m_game.Wait(0.2f);
        Assert.True(called.IsMarked);
        Assert.False(called.IsHighlighted);
        // The mark takes the number's place.
        Assert.DoesNotContain(VisibleText.On(m_game.Host), text => text.Label.Node.Parent == called.Node);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_automatic_daub_on_its_way_lights_its_cell_only_while_the_card_area_shows_it(bool shows)
    {
        var screen = m_game.StartRichRound(new("stage1", 2) { AutoDaub = true });
        // Set before the first ball falls, so no daub can start under the other setting.
        screen.CardArea.ShowAutoDaubVisuals = shows;
        // Cells that the data already calls daubed while the view has no mark yet. It is a
        // function and not a list because the set changes from frame to frame, and each use has to
        // look again.
        List<CardCellView> Pending() =>
            [
                .. screen
                    .CardArea.BingoCards.SelectMany(card => card.m_activeGrid.Cells)
                    .Where(cell => cell.currentState == CardCellData.CellState.Daubbed && !cell.IsMarked),
            ];

        m_game.DaubUntil(screen, () => Pending().Count > 0);

        Assert.All(Pending(), cell => Assert.Equal(shows, cell.IsHighlighted));
    }

    [Fact]
    public void A_power_up_daub_on_a_daubed_cell_makes_no_second_mark()
    {
        var (_, cell) = FirstCalledNumber();
        var data = cell.Card.m_CardData.Cells.Single(other =>
            other.m_row == cell.m_row && other.m_column == cell.m_column
        );
        m_game.Tap(cell);
        // The first mark must have finished growing, or its own animation would spoil the samples
        // below.
        m_game.Wait(1.5f);

        // Changes the state directly, without a check for a bingo that could alter the cell
        // further.
        data.SetState(CardCellData.CellState.PowerupDaub, validateBingo: false);
        // Ten samples over a second and a half: a second mark would start its animation again, and
        // some sample would then catch a scale other than one.
        for (var step = 0; step < 10; step++)
        {
            m_game.Wait(0.15f);
            Assert.Equal(Vector2.One, cell.LoadedDauber.Node.Scale);
        }
    }

    [Fact]
    public void Leaving_through_the_menu_asks_first_and_pays_nothing()
    {
        var screen = m_game.StartRichRound(new("stage1", 4) { AutoDaub = true });
        // Read after the stake has been paid, so an equal count at the end means neither a refund
        // nor winnings.
        var charged = m_game.Cherries();
        m_game.PlayBalls(screen, 25);

        m_game.PressBack();
        m_game.Tap("Exit");
        // Declining the question leads back to the menu and the round goes on; only the second way
        // out, from the menu button, is confirmed.
        m_game.Tap("No way!");
        m_game.Tap("Resume");
        // The menu cannot be opened again until the screen allows it, and an earlier tap would be
        // lost.
        m_game.WaitUntil(screen.CanShowMenu);
        m_game.TapNamed("Menu");
        m_game.Tap("Exit");
        m_game.Tap("Leave");
        m_game.WaitForScene(FlowScenes.BetSelect);

        Assert.Equal(charged, m_game.Cherries());
        Assert.Null(m_game.Root.m_GameSummaryData);
    }

    [Fact]
    public void Extra_calls_cost_what_the_button_says_and_bring_their_balls()
    {
        var screen = m_game.PlayToOffer();
        // The list of called numbers is the round's own and grows with each ball, so its count has
        // to be kept apart before the calls are bought.
        var (config, balls) = (screen.Config, screen.m_gameController.m_activeLogic.m_gameData.m_calledNumbers);
        var (cherries, called) = (m_game.Cherries(), balls.Count);
        Assert.Equal(config.m_extraCallCherryCost.ToString(), OfferButton().m_text!.GetTextComponent().Text);

        m_game.TapNamed("BuyExtraCalls");
        Assert.Equal(cherries - config.m_extraCallCherryCost, m_game.Cherries());
        // The few calls bought keep the pulse that the last five started.
        Assert.True(m_game.Find<CallsLeftPanel>() is { IsGlowing: true });
        // Paging while the offer fades out must leave the carousel on a panel that still exists.
        m_game.TapNamed("PanelLeft");
        m_game.PlayCalls(screen);

        Assert.Equal(called + config.m_availableExtraCalls, balls.Count);
        // The runway was made for the bought calls too, and keeps every ball it showed.
        var runway = m_game.Find<CallRunwayView>()!;
        Assert.Equal(
            config.m_totalBalls + config.m_availableExtraCalls,
            runway.Node.FindAll<CallRunwayBallView>().Count()
        );
        Assert.Equal(balls[^1], runway.NewestBall!.Number);
        // The offer's panel is gone for good, and the carousel must rest on one that is still
        // active.
        Assert.Null(m_game.Find<SidePanelExtraCallsView>());
        Assert.True(screen.m_sidePanelController.ActivePanel.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_offer_that_cannot_be_paid_opens_the_cherry_store_then_comes_back_and_the_round_still_ends(
        bool storeOpen
    )
    {
        if (!storeOpen)
        {
            // The feature is switched off and reloaded before the lobby opens, so that the whole
            // session runs with the store closed.
            m_game.PutFeature("android_store_tokens", false);
            m_game.Reload();
        }
        m_game.OpenLobbyAtLevel(5);
        var screen = m_game.PlayToOffer();
        // One cherry more than the player has, so the purchase fails however much the setup gave.
        screen.Config.m_extraCallCherryCost = m_game.Cherries() + 1;

        m_game.TapNamed("BuyExtraCalls");
        if (storeOpen)
        {
            m_game.WaitFor<UpdatedStoreView>();
            // Twenty seconds in the store must not use up the offer: the round is still pending
            // when the player comes back.
            m_game.Wait(20);
            Assert.Equal(PXGameLogic.GameState.ExtraCallsPending, screen.m_gameController.GetState());
            m_game.PressBack();
        }
        else
        {
            m_game.WaitForText("The store is temporarily closed for maintenance.");
            m_game.Tap("Ok");
        }
        m_game.Wait(1);

        // After the failed purchase the button has to work again, so that the player can try once
        // more.
        Assert.True(OfferButton().IsUsable);
        // Nobody taps now, so the offer has to run out by itself and let the round end.
        m_game.WaitUntil(() => m_game.Root.m_GameSummaryData is not null, timeout: 15);
    }

    [Fact]
    public void Declining_the_offer_ends_the_round_at_once_and_charges_nothing()
    {
        var screen = m_game.PlayToOffer();
        var (cherries, called) = (
            m_game.Cherries(),
            screen.m_gameController.m_activeLogic.m_gameData.m_calledNumbers.Count
        );

        m_game.Tap("Finish");
        // The short limit is what checks "at once": a round that first sat out the offer would be
        // too late.
        m_game.WaitUntil(() => m_game.Root.m_GameSummaryData is not null, timeout: 3);

        Assert.Equal(called, screen.m_gameController.m_activeLogic.m_gameData.m_calledNumbers.Count);
        // The winnings are paid in the meantime, so they are added before the balance can show
        // that nothing was charged.
        Assert.Equal(cherries + m_game.Root.m_GameSummaryData!.GetTotalCherriesEarned(), m_game.Cherries());
    }

    [Fact]
    public void Extra_calls_that_the_store_sells_show_its_price_and_come_once_the_stand_in_store_grants_them()
    {
        m_game.Give(ExtraCallsSegmentedCost.FREE_CALLS_CLAIMED_ITEM, 3);
        // Started without PlayToOffer, which overwrites the two flags checked below; here they
        // have to come from the game's own configuration.
        var screen = m_game.StartRichRound(new("stage1", 2) { AutoDaub = true });
        m_game.PlayCalls(screen);
        m_game.Wait(0.5f);
        var (config, balls) = (screen.Config, screen.m_gameController.m_activeLogic.m_gameData.m_calledNumbers);
        var (cherries, called) = (m_game.Cherries(), balls.Count);

        Assert.True(config is { m_extraCallsByIAP: true, m_hasFreeExtraCalls: false });
        var price = m_game.Root.m_paymentProvider.GetFormattedPrice(config.m_extraCallStoreItem!.vendorProductId);
        Assert.Equal("0.99 " + LocalStore.CurrencyCode, price);
        Assert.Equal(price, OfferButton().m_text!.GetTextComponent().Text);
        Assert.True(m_game.Shows("Get 3 Extra Calls?") && m_game.Shows(price));
        Assert.True(m_game.Shows(LocalStore.FreeLabel) && m_game.Shows(LocalStore.Title));
        // Nothing is granted by this tap alone: the store's own window opens, and the calls come
        // after "Get" is confirmed there.
        m_game.TapNamed("BuyFromPopup");
        m_game.WaitForText(LocalStore.Title);
        Assert.True(m_game.Shows("You get 3 Extra Calls."));
        m_game.Tap("Get");
        m_game.WaitUntil(() => screen.m_gameController.GetState() == PXGameLogic.GameState.ExtraCalls);
        m_game.PlayCalls(screen);

        Assert.Equal(called + config.m_availableExtraCalls, balls.Count);
        // The store took the payment, so the cherries stay as they were.
        Assert.Equal(cherries, m_game.Cherries());
    }

    [Fact]
    public void A_purchase_from_the_popup_that_is_answered_at_once_does_not_hang_the_round()
    {
        var screen = m_game.PlayToOffer(forMoney: true);
        // Without a store item the popup's purchase is paid in cherries, which answer at once.
        screen.Config.m_extraCallStoreItem = null;

        m_game.TapNamed("BuyFromPopup");

        // Checked without any wait, because the answer arrives inside the tap itself. The round
        // then has to go on to its summary, even though the popup was still handling the purchase.
        Assert.Equal(PXGameLogic.GameState.ExtraCalls, screen.m_gameController.GetState());
        m_game.WaitUntil(() => m_game.Root.m_GameSummaryData is not null);
    }

    [Fact]
    public void The_popup_closes_as_soon_as_its_countdown_passes_zero()
    {
        m_game.PlayToOffer(forMoney: true);
        var popup = m_game.WaitFor<ExtraCallView>();

        // 0.4 seconds is shown as "0s" but is not yet over, so the popup stays; it closes only
        // once the time left falls below zero.
        popup.UpdateTimeLeft(0.4f);
        Assert.True(popup.Node.Active && m_game.Shows("0s"));

        popup.UpdateTimeLeft(-0.2f);
        Assert.False(popup.Node.Active);
    }

    [Fact]
    public void The_second_page_of_scrolling_cards_is_a_tap_away()
    {
        // Has to be set before the round starts, so that the four cards are laid out over two
        // pages.
        m_game.Root.m_gameDataController.SetShowSingleFourCardViewPreference(false, isAutoSet: false);
        var cards = m_game.StartRound(new("stage1", 4)).CardArea.BingoCards;
        // The last cell of the fourth card exists from the start but lies on the page out of view,
        // which is why reach is tested and not mere presence.
        var cell = cards[3].m_activeGrid.GetCell(4, 4).Node;
        Assert.False(m_game.IsReachable(cell));

        m_game.TapNamed("SnapButton");
        m_game.Wait(0.5f);

        Assert.True(m_game.IsReachable(cell));
    }

    [Theory]
    [InlineData(true, "LuckyPet")]
    [InlineData(false, "TreasureChest")]
    public void A_tap_on_the_chest_or_the_pet_socket_in_its_place_turns_the_side_panel_to_what_the_round_has_collected(
        bool luckyPets,
        string receiver
    )
    {
        m_game.PutFeature("lucky_pet", luckyPets);
        m_game.Reload();
        var screen = m_game.StartRound(new("stage1", 2));
        var collected = screen.m_sidePanelController.Node.Find<SidePanelCollection>()!.Node;
        // The collection must not be in front already, or the tap would prove nothing.
        Assert.NotSame(collected, screen.m_sidePanelController.ActivePanel);
        // Before any pet is owned the socket stands empty rather than giving way to the chest.
        Assert.Equal(luckyPets, m_game.Find<LuckyPetSocketView>() is { } socket && m_game.IsReachable(socket.Node));

        m_game.TapNamed(receiver);
        m_game.Wait(1);

        Assert.Same(collected, screen.m_sidePanelController.ActivePanel);
    }

    [Theory]
    [InlineData("stage1", true)]
    [InlineData("season_puppy_park", false)]
    public void A_free_play_room_races_nobody_so_its_side_panel_has_no_winners_list(string room, bool listsWinners)
    {
        var screen = m_game.StartRound(new(room, 2));
        m_game.Wait(0.5f);

        Assert.Equal(listsWinners, screen.m_sidePanelController.Node.Find<SidePanelWinners>() is not null);
        Assert.NotNull(screen.Node.Find<SidePanelCollection>());
    }

    [Fact]
    public void Hidden_cards_announce_their_bingos_and_the_winners_list_keeps_the_last_ten()
    {
        // Eight cards with at most six views leave two cards that are played but have no CardView.
        var screen = m_game.StartRichRound(new("stage1", 8), config => config.m_maxCardViews = 6);
        Assert.Equal(6, screen.CardArea.BingoCards.Count);

        screen.m_topBarController.OnOffscreenBingo(9);
        m_game.WaitForText("x1", timeout: 1);
        // Twelve winners arrive for a list that keeps ten, so ranks 1 and 2 drop out and 3 to 12
        // remain.
        for (var rank = 1; rank <= 12; rank++)
            screen.OnWinnersChanged(new(rank, "", "", new(), false));
        m_game.TapNamed("PanelLeft");
        m_game.Wait(1.5f);

        Assert.Equal(
            Enumerable.Range(3, 10),
            m_game.WaitFor<SidePanelWinners>().Rows.Select(row => row.Winner!.m_rank)
        );
        // Being in the list is not the same as being in view: of the ten rows the panel shows the
        // end, from 8th to 12th.
        Assert.True(m_game.Shows("12th") && m_game.Shows("8th") && !m_game.Shows("7th"));
    }

    [Fact]
    public void A_hidden_card_counts_a_cell_once_when_it_is_daubed_and_not_again_when_it_becomes_a_bingo()
    {
        var screen = m_game.StartRichRound(new("stage1", 8), config => config.m_maxCardViews = 6);
        var tally = screen.Node.Find<SidePanelCollection>()!;
        var cell = screen
            .m_gameController.GetCardData()
            .OfType<PXCardData>()
            .Where(card => card.m_isHiddenCard)
            .SelectMany(card => card.Cells)
            .OfType<PXCardCellData>()
            .First(cell => !cell.IsDaubed && !cell.m_isFreeCell);
        // Replaces whatever the deal put on the cell with a known reward, so that the tally can
        // only rise by 7.
        cell.ClearRewards();
        cell.AddReward(new PXCardCellReward(new Reward("cash", 7), EPXRewardType.StageTile));
        var before = tally.TotalOf("cash");

        var counts = new List<int>();
        // The cell goes through both states that count as daubed. Each entry is the rise since the
        // start, so counting twice would give 7 and 14.
        foreach (var state in (CardCellData.CellState[])[CardCellData.CellState.Daubbed, CardCellData.CellState.Bingo])
        {
            cell.SetState(state, validateBingo: false);
            screen.CardArea.OnCellStateChanged(cell);
            counts.Add(tally.TotalOf("cash") - before);
        }

        Assert.Equal([7, 7], counts);
    }

    [Fact]
    public void A_walker_asking_about_a_place_off_the_card_gets_no_cell()
    {
        var card = m_game.StartRichRound(new("stage1", 1)).CardArea.BingoCards[0];

        // Row 9 and column -1 lie off the card and give the zero vector without an exception.
        // Place (4, 4) is the last corner of the grid and gives the position of its cell.
        Assert.Equal(
            [(false, Vector2.Zero), (false, Vector2.Zero), (false, card.m_activeGrid.GetCell(4, 4).Node.WorldPosition)],
            ((GridPoint[])[new(9, 0), new(0, -1), new(4, 4)]).Select(place =>
                (card.IsCharacterBingoCell(place), card.GetCellPosition(place))
            )
        );
    }

    [Fact]
    public void A_walker_passes_each_cell_of_its_card_once_and_none_off_it()
    {
        var grid = m_game.StartRichRound(new("stage1", 1)).CardArea.BingoCards[0].m_activeGrid;

        // The grid remembers what was passed, so the order of the places matters: (2, 3) counts
        // the first time and not the second. Place (3, 2) still counts afterwards, which shows
        // that row and column are not mixed up.
        Assert.Equal(
            [false, true, false, true],
            ((GridPoint[])[new(9, 0), new(2, 3), new(2, 3), new(3, 2)]).Select(grid.OnAgentCellTraverse)
        );
    }

    // The schedule runs other events by weekday and hour, and its timers turn over on the hour and at midnight.
    [Theory]
    [InlineData("2027-03-10T12:00:00Z")]
    [InlineData("2027-03-12T17:59:50Z")]
    [InlineData("2027-03-13T09:30:00Z")]
    [InlineData("2027-03-14T23:59:50Z")]
    [InlineData("2027-03-11T05:06:40Z")]
    [InlineData("2027-03-23T20:00:00Z")]
    public void Twelve_cards_allocate_nothing_between_calls(string start)
    {
        using var world = new TestWorld(DateTimeOffset.Parse(start, CultureInfo.InvariantCulture));
        using var game = GameDriver.Boot(new DriverOptions { World = world });
        // The long call interval keeps the next ball away from the frames being measured, and the
        // wait below lets the daubs of the first ball settle.
        var screen = game.StartRichRound(
            new("stage2", 12) { AutoDaub = true, Powerups = ["coin_tile", "double_daub", "cherry_tile"] },
            config => config.m_callInterval = 20
        );
        game.PlayBalls(screen, 1);
        game.Wait(5);

        // The window holds the frame alone, drawn as well as updated: the driver's own steps, which make the host
        // current, stay outside it. The calendar moves too, so that the day's timers turn as they do in play.
        var host = game.Host;
        // Renderer, surface and the array of results are made before the loop, so their own memory
        // is not counted.
        using var renderer = new Renderer(host);
        using var surface = SKSurface.Create(new SKImageInfo((int)host.PixelSize.X, (int)host.PixelSize.Y));
        var bytes = new long[31];
        for (var frame = 0; frame < bytes.Length; frame++)
        {
            world.Time.Advance(TimeSpan.FromSeconds(GameDriver.FrameSeconds));
            // The counter covers this thread alone. Only the update and the drawing stand between
            // its two readings; the clock is moved before the first.
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Tick(GameDriver.FrameSeconds);
            renderer.Draw(surface.Canvas);
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The median, because the game's background work has its busy frames.
        var median = bytes.Order().ElementAt(bytes.Length / 2);
        // Of 31 sorted values the median is the sixteenth, so zero means that at least sixteen
        // frames allocated nothing.
        Assert.True(median == 0, $"Bytes allocated in each frame: {string.Join(' ', bytes)}");
        // Holds the card area to 1,200 nodes, which is 100 for each card or four for each of its
        // 25 cells.
        Assert.InRange(screen.CardArea.Node.SelfAndDescendants().Count, 0, 12 * 25 * 4);
    }

    [Fact]
    public void A_start_countdown_that_lands_on_zero_still_makes_way_for_the_cards()
    {
        var room = new RoundChoice("stage1", 2).ApplyTo(m_game.Root).StageData;
        // Starts the flow directly, because the test has to take hold of the round while its
        // countdown is still running.
        m_game.Root.GameFlow.StartStandardFlow(room, false, eGameFlowID.GameScene);
        var round = m_game.WaitFor<GameViewController>().m_gameController;

        // A step of exactly the time left brings the countdown to zero and not below it, the one
        // value that a check for a negative time would miss.
        round.Update(round.m_timeUntilRoundStart);
        m_game.WaitForRound();

        Assert.Null(m_game.Find<CountdownView>());
    }

    /// <summary>
    /// Starts a round without automatic daubs and waits until a called number stands on one of the
    /// cards. That cell is still unmarked, so the caller decides when to tap it.
    /// </summary>
    private (GameViewController, CardCellView) FirstCalledNumber()
    {
        var screen = m_game.StartRound(new("stage1", 2));
        m_game.WaitUntil(() => screen.CalledCells().Count > 0);
        return (screen, screen.CalledCells()[0]);
    }

    /// <summary>The buy button that the side panel's offer shows: the cherry one or the store's.</summary>
    private PXUIButton OfferButton() =>
        m_game.WaitFor<SidePanelExtraCallsView>().Node.FindAll<PXUIButton>().Single(button => button.Node.Active);
}
