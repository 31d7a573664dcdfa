/*
 * Tests a room through its life: what it pays, when it is listed or unlocked, how early access is
 * advertised and sold, and whether the shipped rooms hold together. Some tests build one room from
 * records through RoomGame.Boot, others boot the shipped content with GameDriver.Boot and look
 * rooms up by reference. Time moves only when a test advances, skips or waits, and edited records
 * take effect after a restart. The purchase tests go through the lobby's banner and popup, where
 * AnswerStore must follow each tap on the buy button.
 */
using Plinkset.Game.Tests.Events;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Round.Rooms;

public sealed class RoomTests
{
    [Fact]
    public void Bingos_and_tiles_pay_by_the_bet_and_four_bingos_need_their_unlock_bet()
    {
        using var game = RoomGame.Boot(
            new() { quadrupleBingoUnlockCost = 16, coinTileMultiplierPerCardCost = 0.25f },
            new() { m_singleBingoMultiplier = 2.5f, rewardTiles = [new() { item = "cash", qtyPerTile = 10 }] }
        );
        var room = game.Room();

        // Payouts drop fractions: one bingo at a bet of 3 gives 3 x 2.5 = 7.5, paid as 7. At 15,
        // below the unlock bet of 16, four bingos pay 10 times the bet, and from 16 on 15 times. A
        // projected amount ignores the unlock, hence 15 x 15 = 225.
        Assert.Equal(
            [0, 7, 150, 225, 240],
            [
                room.GetBingoPayoutAmount(0, 3),
                room.GetBingoPayoutAmount(1, 3),
                room.GetBingoPayoutAmount(4, 15),
                room.GetBingoPayoutAmount(4, 15, projected: true),
                room.GetBingoPayoutAmount(4, 16),
            ]
        );
        // Coins grow by 0.25 of the bet, so a bet of 10 adds 2.5. Unlike payouts this rounds up:
        // the booster gives 3, and the tile, with its own 10, gives 13.
        Assert.Equal(
            (13, 3),
            (room.GetRewardTileForItem("cash", 10).QuantityMin, room.GetBoosterReward("cash", 10).QuantityMin)
        );
    }

    [Fact]
    public void A_room_is_listed_only_while_its_schedule_runs_and_counts_its_plays_by_iteration()
    {
        using var game = RoomGame.Boot(
            new()
            {
                scheduleReference = EventGame.EveryOtherHour,
                numberOfPlaysPerIteration = 1,
                numberOfPlaysResetSchedule = EventGame.EveryOtherHour,
            },
            new()
        );
        var room = game.Room();
        // The check ties the play count to the current iteration, so it comes before the play is
        // counted.
        room.CheckNumberOfPlaysPerIteration();
        room.IncreaseNumberOfPlaysPerIteration();
        // A room whose plays are used up stays in the list, for only the schedule takes it out.
        Assert.Contains(room, game.Root.stages.GetEnabledStages());
        Assert.True(room.HasNumberOfPlaysPerIterationBeenReached());

        game.Advance(minutes: 60);
        Assert.DoesNotContain(room, game.Root.stages.GetEnabledStages());

        // A further hour brings the next open slot. The check then finds a new iteration and
        // clears the count, which leaves the one play again.
        game.Advance(minutes: 60);
        room.CheckNumberOfPlaysPerIteration();
        Assert.Equal(1, room.GetNumberOfPlaysLeft());
    }

    [Fact]
    public void The_environments_card_override_sets_the_maximum_and_the_minimum_never_passes_it()
    {
        using var game = RoomGame.Boot(new() { m_minNumberOfCards = 2, m_maxNumberOfCards = 4 }, new());
        var room = game.Room();
        var environment = game.Root.BingoEnvironment;
        environment.MaxCards = 1;
        Assert.Equal((2, 4), (room.GetMinCards(), room.GetMaxCards()));

        // Despite its name this flag also governs the card override: MaxCards was already 1 above
        // and had no effect until now. The room's minimum of 2 is then lowered to 1, or the range
        // would be empty.
        environment.DebugOverrideNumberOfCalls = true;
        Assert.Equal((1, 1), (room.GetMinCards(), room.GetMaxCards()));
    }

    /// <summary>
    /// Art lines without icons keep the mode's icons. Art icons without lines are dropped, since
    /// they would stand beside the mode's lines, which they were not made for.
    /// </summary>
    [Theory]
    [InlineData(new[] { "art line" }, new string[0], new[] { "art line" }, new[] { "mode icon" })]
    [InlineData(new string[0], new[] { "art icon" }, new[] { "mode line" }, new[] { "mode icon" })]
    [InlineData(new[] { "art line" }, new[] { "art icon" }, new[] { "art line" }, new[] { "art icon" })]
    public void The_rules_take_the_arts_icons_only_along_with_its_own_lines(
        string[] artText,
        string[] artIcons,
        string[] text,
        string[] icons
    )
    {
        using var game = RoomGame.Boot(
            new() { m_stageArtReference = "rules_art" },
            new() { rulesText = ["mode line"], rulesIcons = ["mode icon"] },
            new RDStageArt
            {
                reference = "rules_art",
                rulesText = [.. artText],
                rulesIcons = [.. artIcons],
            }
        );
        var room = game.Room();
        Assert.Equal(text, room.rulesText);
        Assert.Equal(icons, room.rulesIcons);
    }

    [Fact]
    public void The_ninety_ball_room_raises_its_base_bet_for_experienced_players_but_not_its_step()
    {
        using var game = GameDriver.Boot();
        var room = game.Root.stages.Get("stage10")!;
        List<(int, int)> bets = [];
        foreach (var level in (int[])[21, 30, 50])
        {
            game.ReachLevel(level);
            bets.Add((room.GetScaledBetPerCardMin(), room.GetScaledBetPerCardIncrementValue()));
        }

        // The step is taken from the first level rather than written out, so the comparison tests
        // that it stays the same at levels 30 and 50. The base bet goes from 12 to 18 and 24, one
        // and a half times and twice the first.
        var step = bets[0].Item2;
        Assert.Equal([(12, step), (18, step), (24, step)], bets);
    }

    // Early access is sold from two days before the opening until an hour before it.
    private static GameDriver BootRoomOpeningTomorrow()
    {
        // The game starts 1440 minutes before the opening. That lies between the 2880 and 60
        // minutes of the offer, so early access is on sale from the first moment.
        var tomorrow = TestWorld.DefaultStart.UtcDateTime.AddDays(1);
        return RoomGame.Boot(
            new()
            {
                scheduleReference = "opening",
                earlyReleaseStartMinutes = 2880,
                earlyReleaseEndMinutes = 60,
                earlyReleaseIAPCost = (RDIAPProduct.CurrencyCost)99,
            },
            new(),
            new RDEventSchedule
            {
                reference = "opening",
                timeSlots = [new() { startTimestamp = tomorrow, endTimestamp = tomorrow.AddDays(9) }],
            }
        );
    }

    [Fact]
    public void An_advertised_room_fetches_its_art_while_online_and_offline_says_why_it_cannot()
    {
        var tomorrow = TestWorld.DefaultStart.UtcDateTime.AddDays(1);
        // No server holds the bundle, so every download of it fails.
        using var game = RoomGame.Boot(
            game => game.ExpectError("Error downloading bundle [opening_art"),
            new()
            {
                scheduleReference = "opening",
                m_stageArtReference = "opening_art",
                earlyReleaseStartMinutes = 2880,
                earlyReleaseEndMinutes = 60,
                earlyReleaseIAPCost = (RDIAPProduct.CurrencyCost)99,
            },
            new(),
            new RDEventSchedule
            {
                reference = "opening",
                timeSlots = [new() { startTimestamp = tomorrow, endTimestamp = tomorrow.AddDays(9) }],
            },
            new RDStageArt { reference = "opening_art", assetBundle = "opening_art" },
            new RDRemoteBundle
            {
                reference = "opening_art",
                name = "opening_art",
                bundleVersion = 1,
            }
        );
        var bundles = game.Root.m_assetController;
        // The room asks for its art without being told to. Waiting until that first attempt has
        // left the queue makes sure that the later checks see only the calls made here.
        game.WaitUntil(() => !bundles.IsBundleQueued("opening_art"));
        game.ExpectOfflineErrors();
        game.Host.IsNetworkReachable = false;
        // The game notices the lost connection with a delay, so the test waits for its own view of
        // it before asking for the download.
        game.WaitUntil(() => !game.Root.IsOnlineAndTimeValid());

        game.Root.stages.DownloadAssetBundles();
        game.WaitForText("You need an internet connection");
        Assert.False(bundles.IsBundleQueued("opening_art"));

        game.Tap("Ok");
        game.Host.IsNetworkReachable = true;
        game.WaitUntil(game.Root.IsOnlineAndTimeValid);
        game.Root.stages.DownloadAssetBundles();
        // This is read straight after the call, before the download has had time to fail again and
        // leave the queue.
        Assert.True(bundles.IsBundleQueued("opening_art"));
    }

    [Fact]
    public void Early_access_is_advertised_until_it_is_bought_and_then_opens_the_room()
    {
        using var game = BootRoomOpeningTomorrow();
        var room = game.Room();
        Assert.Equal(
            (false, true, "Play The New Stage Early!"),
            (room.IsAccessible(), room.ShouldShowLobbyBanner(), room.GetLobbyBanner()?.m_primaryText)
        );

        // Early access is an item that the player holds, named after the room, so giving it has
        // the effect of a purchase without the store.
        game.Give("early_release_token_" + room.reference, 1);

        Assert.Equal((true, "New Stage"), (room.IsAccessible(), room.GetLobbyBanner()?.m_secondaryText));
    }

    [Fact]
    public void The_early_access_banner_sells_the_room_through_the_stand_in_store_and_only_while_it_is_offered()
    {
        using var game = BootRoomOpeningTomorrow();
        game.OpenLobbyAtLevel(5);
        var room = game.Room();
        var price = room.GetFormattedEarlyReleasePrice();
        Assert.Contains("XTS", price);

        // A cancelled purchase keeps the popup open and sells nothing.
        game.Root.m_lobbyBannerNavController.OnClick(room, LobbyController.defaultSceneName);
        game.WaitFor<Game.Lobby.Screens.DynamicViews.EarlyStageReleasePopupView>();
        game.Wait(1);
        // The texts on screen are passed as the message, so that a failure shows what was
        // displayed instead of the price.
        Assert.True(game.Shows(price), string.Join(" | ", game.Texts));
        game.TapNamed("BuyEarlyAccess");
        game.AnswerStore("Cancel");
        game.Wait(1);
        Assert.False(room.IsEarlyReleasePurchased());
        Assert.NotNull(game.Find<Game.Lobby.Screens.DynamicViews.EarlyStageReleasePopupView>());

        game.TapNamed("BuyEarlyAccess");
        game.AnswerStore();
        game.WaitUntil(room.IsEarlyReleasePurchased);
        // The pattern covers both a popup that is no longer found and one that is found but has
        // ceased to exist.
        game.WaitUntil(() =>
            game.Find<Game.Lobby.Screens.DynamicViews.EarlyStageReleasePopupView>() is not { Exists: true }
        );
        Assert.True(room.IsAccessible());

        // It starts as null so that a callback that does not run at once fails the test too. A
        // second purchase must be refused, as the room is already open to the player.
        TovanPurchaseResult? again = null;
        room.PurchaseEarlyReleaseAccess(result => again = result);
        Assert.Equal(TovanPurchaseResult.Failed, again);
    }

    [Fact]
    public void The_shipped_rooms_cover_every_rule_set_and_open_as_the_player_levels_up()
    {
        using var game = GameDriver.Boot();
        var stages = game.Root.stages;
        var rooms = stages.GetEnabledStages();

        // Except leaves the rule sets that no listed room plays, so a new rule set without a
        // shipped room fails here.
        Assert.Empty(Enum.GetValues<RDMode.GameMode>().Except(rooms.Select(room => room.ruleSet)));
        Assert.Equal(["stage1", "stage22"], rooms.Where(room => room.IsStageUnlocked()).Select(room => room.reference));
        Assert.Equal(
            ("stage2", null),
            (stages.GetHighestPlayableStage(4)?.reference, stages.GetHighestPlayableStage(0))
        );
        Assert.All(
            rooms,
            room =>
            {
                // These are the lookups that a round in the room relies on. A missing record or
                // picture shows up as null, and special stages are exempt from the postcard check
                // because they need no pieces.
                Assert.NotNull(room.GetPowerupCardSlotMachine());
                Assert.NotNull(game.Root.m_extraCallsSegmentedCosts.GetExtraCallCostSet(room.GetAvailableExtraCalls()));
                Assert.True(room.IsSpecialStage() || room.CurrentPuzzleRequiredPieces() > 0);
                Assert.All(
                    room.GetTileDistributionData(room.CostPerCard(1), 1, 3, 4),
                    entry => Assert.NotNull(Art.Find(entry.m_icon))
                );
            }
        );
    }

    [Fact]
    public void Shipped_rooms_open_at_once_by_vip_tier_by_postcard_stars_or_by_club_level()
    {
        using var game = GameDriver.Boot();
        game.Step();
        Stage Room(string reference) => game.Root.stages.Get(reference)!;

        // The four rooms stand for no condition, VIP tier, postcard stars and club level, in this
        // order. A new player meets only the first.
        Assert.Equal(
            (true, false, false, false),
            (
                Room("stage22").IsStageUnlocked(),
                Room("stage19").IsStageUnlocked(),
                Room("stage20").IsStageUnlocked(),
                Room("stage21").IsStageUnlocked()
            )
        );

        game.Root.m_vipController.AddVIPPoints(500, "test");
        // The VIP room is checked after a restart, unlike the postcard room below, which opens as
        // soon as the items are held.
        game.Restart();
        game.Step();
        Assert.True(Room("stage19").IsStageUnlocked());

        game.Give(Room("stage1").CompletedPuzzleName, 3);
        game.Give(Room("stage22").CompletedPuzzleName, 2);
        // Three postcards of one room and two of the other are not enough, and the sixth opens the
        // pier.
        Assert.False(Room("stage20").IsStageUnlocked());
        game.Give(Room("stage22").CompletedPuzzleName, 1);
        Assert.True(Room("stage20").IsStageUnlocked());

        // Past its last postcard the pier keeps offering the open-ended one.
        var pier = Room("stage20");
        Assert.Same(pier.puzzleRewards[2], pier.GetCurrentPuzzleRewardForIndex(pier.puzzleRewards.Count + 4));
        // A room without an open-ended postcard has nothing to offer after its third, so index 3
        // gives null.
        Assert.Null(Room("stage1").GetCurrentPuzzleRewardForIndex(3));
    }

    [Fact]
    public void The_lantern_festival_sells_early_access_before_its_one_opening_and_is_announced_as_new_after_it()
    {
        var dayBefore = new DateTimeOffset(2027, 2, 5, 0, 0, 0, TimeSpan.Zero);
        using var game = GameDriver.Boot(new DriverOptions { World = new TestWorld(dayBefore) });
        game.OpenLobbyAtLevel(8);
        var room = game.Root.stages.Get("stage23")!;

        Assert.DoesNotContain(room, game.Root.stages.GetEnabledStages());
        Assert.Equal(
            ("Play The New Stage Early!", "Lantern Festival"),
            (room.GetLobbyBanner()?.m_primaryText, room.GetLobbyBanner()?.m_secondaryText)
        );

        // Two days on, the festival has opened. The banner swaps its lines: the room's name moves
        // to the top and the announcement below it.
        game.Skip(TimeSpan.FromDays(2));
        game.Step();
        Assert.Contains(room, game.Root.stages.GetEnabledStages());
        Assert.Equal(
            ("Lantern Festival", "New Stage"),
            (room.GetLobbyBanner()?.m_primaryText, room.GetLobbyBanner()?.m_secondaryText)
        );
        Assert.True(room.ShouldShowLobbyBanner());

        // Ten days after the start the room no longer counts as new, and its banner goes.
        game.Skip(TimeSpan.FromDays(8));
        game.Step();
        Assert.False(room.ShouldShowLobbyBanner());
    }

    [Fact]
    public void A_bingo_tier_lists_every_paying_line_of_the_modes_group_and_draws_nothing()
    {
        using var game = GameDriver.Boot();
        game.EditRecords<RDRewardGroup>(groups =>
        {
            // The group is made random to prove that the listing shows each possible line and does
            // not pick one. The xp line with a quantity of 0 pays nothing and must be left out.
            var mega = groups.Single(group => group.reference == "mega_bingo_ticket");
            mega.grantMethod = RDRewardGroup.GrantMethod.Random;
            mega.Rewards = [new("gacha_tickets", 1), new("pet_snacks", 2), new("xp", 0)];
        });
        game.Restart();
        var room = game.Root.stages.Get("stage1")!;
        // Four bingos pay as such only from the unlock bet on, and a bet cannot be below the
        // lowest tier's cost, so the larger of the two is used.
        int bet = Math.Max(room.quadrupleBingoUnlockCost, room.CostPerCard(0));
        // Listing rewards must not consume random numbers, or opening a screen would change the
        // draws that follow. The state is compared after the lines have been read, because the
        // query runs lazily.
        var before = Rng.Game.State;

        // The bingo's own payout is filtered out, which leaves the lines of the reward group.
        var lines = room.GetBingoTierRewards(4, bet).Rewards.Where(line => line.ItemName != room.m_betPayoutCurrency);

        Assert.Equal(["1 gacha_tickets", "2 pet_snacks"], lines.Select(line => $"{line.QuantityMin} {line.ItemName}"));
        Assert.Equal(before, Rng.Game.State);
    }

    [Fact]
    public void A_mega_bingo_in_the_multi_bingo_rooms_pays_a_capsule_ticket_which_the_bet_screen_lists()
    {
        using var game = GameDriver.Boot();
        var room = game.Root.stages.Get("stage1")!;
        int bet = Math.Max(room.quadrupleBingoUnlockCost, room.CostPerCard(0));

        Assert.Equal(
            (1, 0),
            (
                room.GetBingoTierRewards(4, bet)
                    .Rewards.Sum(line => line.ItemName == "gacha_tickets" ? line.QuantityMin : 0),
                room.GetBingoTierRewards(3, bet).Rewards.Count(line => line.ItemName == "gacha_tickets")
            )
        );
        var ticket = Assert.Single(
            room.GetBingoTierTiles(bet, currentCards: 3),
            entry => entry.m_icon == game.Root.m_items.Get("gacha_tickets").SmallImage
        );
        // The bet screen counts one ticket for each of the 3 cards, worth 1 apiece.
        Assert.Equal((3, 1), (ticket.m_tileCount, ticket.m_pointsPerTile));
    }

    [Fact]
    public void A_new_player_can_afford_a_long_sitting_wins_at_once_and_levels_up_within_three_rounds()
    {
        using var game = GameDriver.Boot();
        var room = game.Root.stages.Get("stage1")!;
        int bet = room.CostPerCard(0);

        // The starting tokens must cover twenty rounds at the lowest bet with the maximum number
        // of cards.
        Assert.True(game.Holds("tokens") >= 20 * bet * room.GetMaxCards());
        Assert.True(game.Root.riggedGames.CheckForRiggedGame()?.ShouldRigNumbers(boughtPowerups: false));
        // The xp is what three rounds bring with the fewest cards at the lowest bet, so a player
        // who bets more levels up sooner.
        game.Give("xp", 3 * room.GetMinCards() * room.XPPerCard(bet));
        Assert.Equal(2, game.Root.GetUserLevel());
    }
}
