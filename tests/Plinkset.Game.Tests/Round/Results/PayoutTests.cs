/*
 * Follows a round's rewards from the summary to the player's inventory. Summary deals a real round
 * without playing it and adds chosen rewards, tests may add bingos per card, and Pay finalizes,
 * pays out and returns the gain in cherries. Two tests play or call balls on a dealt round
 * instead, to look at the tiles on its cards and the daub count. Tests that add bonus or event
 * records restart the game before they deal.
 */
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Round.Results;

public sealed class PayoutTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    /// <summary>
    /// Looked up through Root at each use, so it also holds after a test has restarted the game.
    /// </summary>
    private InventoryController Inventory => m_game.Root.m_inventory;

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Card 0 rises from two bingos to three and is paid the triple's 32 alone, not the double as
    /// well; card 1 adds 8 for its single, 40 in all. Pay finalizes the summary a second time,
    /// which must not add anything.
    /// </summary>
    [Fact]
    public void ACardIsPaidItsFinalTierOnceWhenExtraCallsRaiseIt()
    {
        var summary = Summary("stage1");
        summary.UpdateTotalBingos(0, 2, fromExtraCalls: false);
        summary.UpdateTotalBingos(0, 3, fromExtraCalls: true);
        summary.UpdateTotalBingos(1, 1, fromExtraCalls: false);
        summary.FinalizeRoundData();

        Assert.Equal(4 * 8 + 4 * 2, Pay(summary));
        // The slots stand for one to four bingos on a card. The double's slot is back at 0 because
        // the triple replaced it.
        Assert.Equal([1, 0, 1, 0], summary.GetTotalAmountOfBingosEarned().Values);
        Assert.Equal([EPXRewardType.TripleBingo], summary.GetFlattenExtraCallsLoggingRewards().Keys);
    }

    [Fact]
    public void AMissingRewardIsRefusedButOneWithoutLinesCountsAndPaysNothing()
    {
        var summary = Summary("stage1");
        // Announced before the call that logs it. The null reward is then dropped and leaves no
        // entry behind.
        m_game.ExpectError("Invalid GameRewardData");
        summary.AddReward(null, fromExtraCalls: true);
        Assert.Empty(summary.GetFlattenExtraCallsLoggingRewards());

        // An empty reward group still counts as a bingo of its kind, here in the fourth slot. Its
        // first line reads as the item broken_cell_reward, so code that asks for a first line gets
        // one, and it adds no cherries.
        summary.AddReward(new PXCardCellReward(new RewardGroup(), EPXRewardType.MegaBingo), fromExtraCalls: true);
        Assert.Equal(1, summary.GetTotalAmountOfBingosEarned()[3]);
        Assert.Equal("broken_cell_reward", summary.m_gameRewards[EPXRewardType.MegaBingo][0].FirstLine.ItemName);
        Assert.Equal(0, summary.GetTotalCherriesEarned());
    }

    [Fact]
    public void AMultiplierTileIsPaidAsCherriesAndNotAsItself()
    {
        var summary = Summary(
            "stage17",
            (ItemConstants.Tokens, 100, EPXRewardType.StageTile),
            (RoundCherryMultiplier.ITEM_VIEW_REFERENCE, 1, EPXRewardType.RoundCherryMultiplier)
        );
        // The 100 tokens are matched by another 100 from the multiplier. Its own entry in the
        // summary is rewritten from one multiplier item to those 100 cherries, which is why the
        // inventory holds no such item afterwards.
        Assert.Equal(200, Pay(summary));
        Assert.Equal(
            100,
            Assert.Single(summary.m_gameRewards[EPXRewardType.RoundCherryMultiplier]).FirstLine.QuantityMin
        );
        Assert.Equal(0, Inventory.QuantityOfItem(RoundCherryMultiplier.ITEM_VIEW_REFERENCE));
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void SevenEnergySpinTheJackpotWheelAndEnergyIsNeverPaid(int energy, bool spins)
    {
        var summary = Summary("stage2", (JackpotV3Sets.JACKPOT_ENERGY_ITEM_NAME, energy, EPXRewardType.JackpotEnergy));
        var paid = Pay(summary);
        // With 6 energy there is no spin and both amounts are 0. With 7 the wheel is spun, and
        // whatever it yields must equal what reached the player. Comparing with paid avoids fixing
        // the wheel's prize.
        Assert.Equal(
            (spins, spins, paid),
            (summary.m_earnedJackpotWheelSpin, paid > 0, summary.m_jackpotV3CherriesWon)
        );
        Assert.Equal(0, Inventory.QuantityOfItem(JackpotV3Sets.JACKPOT_ENERGY_ITEM_NAME));
    }

    [Fact]
    public void OnlyTheFirstCardCarriesJackpotEnergyAndItShowsNothingElse()
    {
        var round = RoundPlayer.Start(m_game, new("stage2"));
        // With daubing off, the one ball leaves the tiles on the cards, where they can be counted.
        round.Daubs = false;
        round.PlayBalls(1);
        var config = round.Session.m_gameConfig;
        var shown = round
            .Data.Cards.Select(card =>
                card.Cells.SelectMany(cell => cell.GetCellRewards()).Where(tile => tile.IsVisibleOnCard()).ToList()
            )
            .ToList();
        Assert.All(shown[0], tile => Assert.Equal(EPXRewardType.JackpotEnergy, tile.Kind));
        // The energy may be split over several tiles, so quantities are summed and compared with
        // the amount that the jackpot set gives for the cost of all cards together. The sum also
        // catches an empty card, which the check above would let through if energy was due.
        Assert.Equal(
            config.m_jackpotSet!.GetJackpotTileCount(config.TotalCardCost()),
            shown[0].Sum(tile => tile.FirstLine.QuantityMin)
        );
        Assert.DoesNotContain(shown[1], tile => tile.Kind == EPXRewardType.JackpotEnergy);
    }

    [Fact]
    public void ARoundBonusIsPaidOnceHoweverManyCardsEarnedIt()
    {
        // The bonus asks for two singles, and the cards earn one each, so it is reached by the
        // round as a whole. The player gets 2 * 8 for the bingos and 50 once.
        PutSinglesBonus(new(ItemConstants.Tokens, 50), singles: 2);
        m_game.Restart();
        var summary = Summary("stage1");
        summary.UpdateTotalBingos(0, 1);
        summary.UpdateTotalBingos(1, 1);
        Assert.Equal(2 * 8 + 50, Pay(summary));
    }

    /// <summary>The events' whole-round lines keep their places among the round's own, in the summary and the grant.</summary>
    [Fact]
    public void TheWholeRoundLinesComeInTheirFixedOrder()
    {
        PutSinglesBonus(new(ItemConstants.Cash, 30), singles: 1);
        m_game.PutRecords(new RDHeadline { reference = "news", schedule = "rooms_always_open" });
        m_game.PutRecords(
            new RDBingoPassData
            {
                reference = "pass_data",
                pointsPerDaub = 1,
                pointsPerCherry = 1,
            }
        );
        m_game.PutRecords(
            new RDBingoPass
            {
                reference = "pass",
                balanceData = "pass_data",
                scheduleReference = "rooms_always_open",
            }
        );
        m_game.Restart();
        // The headline opens at the level of its gate.
        m_game.ReachLevel(5);
        var summary = Summary(
            "stage2",
            (ItemConstants.Xp, 5, EPXRewardType.DaubTile),
            (JackpotV3Sets.JACKPOT_ENERGY_ITEM_NAME, 7, EPXRewardType.JackpotEnergy)
        );
        summary.UpdateTotalBingos(0, 1);

        Pay(summary);

        // The spin may land on either kind, so the one that occurred is put into the expected
        // order.
        var wheel = summary.m_gameRewards.Keys.Single(kind =>
            kind is EPXRewardType.WheelSpinJackpot or EPXRewardType.WheelSpinCherry
        );
        // The order of the keys is itself under test. Neither the collected jackpot energy nor the
        // round bonus shows up as a kind of its own here.
        Assert.Equal(
            [
                EPXRewardType.DaubTile,
                EPXRewardType.SingleBingo,
                wheel,
                EPXRewardType.StarPoints,
                EPXRewardType.BingoPass,
                EPXRewardType.VIPPoints,
            ],
            summary.m_gameRewards.Keys
        );
        // This list is grouped by item, not by kind: the cherries of the bingo and of the wheel
        // share one Tokens line. The bonus cash follows them and comes before the event points.
        Assert.Equal(
            [
                ItemConstants.Xp,
                ItemConstants.Tokens,
                ItemConstants.Cash,
                Headlines.STAR_POINTS_ITEM,
                VIPController.RESETTABLE_VIP_POINTS_ITEM,
                // The pass's points have no catalogue record: they close the list without a source item.
                null,
            ],
            summary.finalizedRewards.Select(line => line.sourceItem?.GetReference())
        );
        // The star points count the wheel's cherries, which are paid before them.
        Assert.Equal(summary.GetTotalCherriesEarned(), summary.TotalOf(Headlines.STAR_POINTS_ITEM));
    }

    [Fact]
    public void AFoundObjectKeepsItsBestStars()
    {
        var room = m_game.RoomOf(RDMode.GameMode.SpecialObject);
        var item = room.m_specialStageConfig!.GetAllItems()[0].m_reference;
        // The cases build on each other, as the inventory lasts from one to the next. Stars 2 and
        // 4 in one round keep 4, a later 3 does not lower it, and a 5 raises it. Changing their
        // order would change the expected values.
        foreach (var (found, kept) in ((int[], int)[])[([2, 4], 4), ([3], 4), ([5], 5)])
        {
            var summary = Summary(room.reference);
            summary.AddRewards(
                found.Select(stars => new PXCardCellReward(new Reward(item), EPXRewardType.SpecialTile)
                {
                    m_starValue = stars,
                }),
                fromExtraCalls: false
            );
            Pay(summary);
            Assert.Equal(kept, Inventory.GetItem<SpecialObjectInventoryItem>(item)!.GetStarValue());
        }
    }

    [Theory]
    [InlineData(RDMode.GameMode.MultiBingo)]
    [InlineData(RDMode.GameMode.Classic)]
    public void TheDaubCountLeavesOutAFreeCentreOnlyWhereThereIsOne(RDMode.GameMode rules)
    {
        var round = new DealtRound(m_game.Root, m_game.RoomOf(rules), cards: 4, seed: 3).CallAll();
        // The expected number is taken from the state of the cells after all balls, not from a
        // fixed figure, so the same check serves rules with and without a free centre.
        var byCalls = round
            .Data.Cards.SelectMany(card => card.Cells)
            .Count(cell => cell.m_cellState == CardCellData.CellState.Daubbed);
        Assert.Equal(byCalls, round.Controller.m_gameSummaryData.NonFreeDaubs);
    }

    /// <summary>
    /// Stores a reward group and a round bonus that refers to it by name. The game is already
    /// booted by then, so callers restart it before they deal a round.
    /// </summary>
    private void PutSinglesBonus(Reward bonus, int singles)
    {
        m_game.PutRecords(new RDRewardGroup { reference = "bonus", Rewards = [bonus] });
        m_game.PutRecords(
            new RDRoundBonus
            {
                reference = "singles",
                schedule = "rooms_always_open",
                rewardGroup = "bonus",
                roundAction = RDRoundBonus.RoundAction.SingleBingo,
                actionRequirement = singles,
            }
        );
    }

    /// <summary>The summary of a dealt round in which only the given rewards were collected.</summary>
    private PXGameSummaryData Summary(string room, params (string Item, int Quantity, EPXRewardType Kind)[] rewards)
    {
        // No ball is played, so the summary starts without bingos or collected tiles and a test
        // can predict the pay exactly.
        var summary = RoundSetup
            .SetupNewGame(m_game.Root, new RoundChoice(room).ApplyTo(m_game.Root))
            .m_gameSummaryData;
        summary.AddRewards(
            rewards.Select(reward => new PXCardCellReward(new Reward(reward.Item, reward.Quantity), reward.Kind)),
            fromExtraCalls: false
        );
        return summary;
    }

    /// <summary>Returns the cherries that reached the player.</summary>
    private int Pay(PXGameSummaryData summary)
    {
        // Finalizing has to come before the payout, as it completes the list of rewards to grant.
        // The gain is the inventory's balance less the balance that the summary noted as
        // previousTokens, so it shows what was really granted, not what the summary claims.
        summary.FinalizeRoundData();
        summary.PayoutGameWinnings();
        return Inventory.QuantityOfItem(ItemConstants.Tokens) - summary.previousTokens;
    }
}
