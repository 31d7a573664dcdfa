/*
 * Follows one shipped room through its cycle, from the early access sale on the day before an
 * opening to its closing three weeks later. The dated tests boot the game at a fixed start through
 * BootOn and move the clock past each boundary, while the coin tile test uses the default start.
 * Expected payouts are computed from the mode's record, so the tests hold when its base values
 * change.
 */
using Plinkset.Game.Lobby.Screens.DynamicViews;
using Plinkset.Game.Tests.Events;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Round.Rooms;

/// <summary>The shipped room that opens for three weeks in every four, with early access before each opening.</summary>
public sealed class VisitingRoomTests
{
    private const string Visiting = "stage13";

    // The Sunday before one of its Monday openings.
    private static readonly DateTimeOffset DayBeforeOpening = new(2027, 3, 21, 0, 0, 0, TimeSpan.Zero);

    private static GameDriver BootOn(DateTimeOffset start) =>
        GameDriver.Boot(new DriverOptions { World = new TestWorld(start) });

    [Fact]
    public void Its_banner_sells_early_access_the_day_before_it_opens_and_the_room_then_joins_the_lobby()
    {
        using var game = BootOn(DayBeforeOpening);
        game.OpenLobbyAtLevel(6);
        var room = game.Root.stages.Get(Visiting)!;
        Assert.DoesNotContain(room, game.Root.stages.GetEnabledStages());
        Assert.True(room.IsEarlyReleaseAvailable());

        game.WaitForText("Play The New Stage Early!");
        game.Tap("Play Now");
        game.WaitFor<EarlyStageReleasePopupView>();
        game.Wait(1);
        Assert.True(game.Shows(room.GetFormattedEarlyReleasePrice()), string.Join(" | ", game.Texts));
        game.TapNamed("BuyEarlyAccess");
        game.AnswerStore();
        game.WaitUntil(room.IsEarlyReleasePurchased);

        // The purchase lists the room at once, though its schedule opens only the next day, and it
        // ends the offer.
        Assert.Contains(room, game.Root.stages.GetEnabledStages());
        Assert.False(room.IsEarlyReleaseAvailable());
        Assert.Equal("New Stage", room.GetLobbyBanner()?.m_secondaryText);
    }

    [Fact]
    public void It_pays_more_in_its_first_two_days_and_packs_up_after_three_weeks()
    {
        using var game = BootOn(DayBeforeOpening);
        var room = game.Root.stages.Get(Visiting)!;
        var mode = game.Root.modes.GetMode(room.modeKey)!;

        // Twenty-five hours after Sunday midnight it is one o'clock on Monday, so the room has
        // just opened. The later steps of 2 and 19 days keep that extra hour and so land just past
        // the end of the bonus and of the three weeks.
        game.Advance(minutes: 25 * 60);
        room.RefreshActiveModifiers();
        Assert.True(room.IsActive());
        // The mode keeps its base values while the room holds the modified ones, so their ratio of
        // 1.25 is the opening bonus.
        Assert.Equal(
            (mode.SingleBingoMultiplier * 1.25f, mode.QuadrupleBingoMultiplier * 1.25f, true),
            (room.m_singleBingoMultiplier, room.m_quadrupleBingoMultiplier, room.m_freePremiumSpin)
        );
        Assert.Equal("New Stage", room.GetAnnouncementBanner().m_secondaryText);

        // The room drops the bonus by itself when the two days are over, without another refresh.
        game.Advance(minutes: 2 * 24 * 60);
        Assert.Equal(
            (mode.SingleBingoMultiplier, mode.m_freePremiumSpin),
            (room.m_singleBingoMultiplier, room.m_freePremiumSpin)
        );

        game.Advance(minutes: 19 * 24 * 60);
        Assert.False(room.IsActive());
        Assert.DoesNotContain(room, game.Root.stages.GetEnabledStages());
    }

    [Fact]
    public void Its_cards_carry_coin_tiles_that_grow_with_the_bet()
    {
        using var game = GameDriver.Boot();
        var room = game.Root.stages.Get(Visiting)!;
        // Two more bet tiers add one tile: tiers 0, 2 and 4 give 1, 2 and 3.
        Assert.Equal([1, 2, 3], [room.GetCoinTileCount(0), room.GetCoinTileCount(2), room.GetCoinTileCount(4)]);
        var listed = Assert.Single(room.GetCoinTiles(2));
        Assert.Equal((2, 20), (listed.m_tileCount, listed.m_pointsPerTile));

        var screen = game.StartRound(new(Visiting, Cards: 2, BetTier: 2));
        // The cards dealt must match what the bet screen lists for tier 2. Each card is searched
        // cell by cell for stage tiles that pay 20 cash, and has to hold exactly 2 of them.
        Assert.All(
            screen.CardArea.BingoCards,
            card =>
                Assert.Equal(
                    2,
                    card.m_CardData.Cells.Sum(cell =>
                        cell.GetCellRewards()
                            .Count(reward =>
                                reward.Kind == EPXRewardType.StageTile
                                && reward.m_rewards.Rewards.Exists(line =>
                                    line is { ItemName: "cash", QuantityMin: 20 }
                                )
                            )
                    )
                )
        );
    }
}
