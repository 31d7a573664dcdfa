/*
 * Builds the controller of a round and fills in what the round can pay. SetupNewGame clears old
 * bingo rewards, seeds Rng.Game, has the controller deal the cards, and only then lets a private
 * instance add the room's rewards to the config, the summary and the cells. The order is part of
 * the result: the same seed gives the same round only while the draws come in the same sequence.
 */
namespace Plinkset.Game.Round.Logic;

/// <summary>Makes a round from its configuration and its seed. It charges nothing and saves nothing.</summary>
public sealed class RoundSetup
{
    private readonly Plinkset m_game;
    private readonly PXGameLogicConfig m_config;
    private readonly Stage m_stage;
    private readonly int m_bet;

    private RoundSetup(Plinkset game, PXGameLogicConfig config) =>
        (m_game, m_config, m_stage, m_bet) = (game, config, config.StageData, config.m_currentBetPerCard);

    /// <param name="createController">Makes the controller of a rule set that plays differently.</param>
    public static GameController SetupNewGame(
        Plinkset game,
        PXGameLogicConfig config,
        Func<PXGameSummaryData, GameController>? createController = null
    )
    {
        // The config outlives this call and rewards are added to it further on, so it is cleared
        // before that.
        config.ClearBingoRewards();
        var summary = new PXGameSummaryData(config);
        // Seeding has to come before the first draw for the cards, or the saved seed could not
        // bring them back.
        Rng.Game.Seed(config.randomSeed);

        // A resumed round has no bots, but draws their times all the same to arrive at the same cards.
        var botTimes = game.simpleBotTimings.getOfflineBotTimesForStage(config.StageData.botType);
        config.m_botTimingData = config.isResumedGame ? [] : botTimes;

        // GameController is used both when no factory is given and when the factory returns null.
        var controller = createController?.Invoke(summary) ?? new GameController(summary);
        controller.NewGame(config);
        // The cards exist only after NewGame, since the logic's game data throws until it has been
        // configured.
        new RoundSetup(game, config).LoadStageConfigurationData(summary, controller.m_activeLogic.m_gameData.Cards);
        return controller;
    }

    private void LoadStageConfigurationData(PXGameSummaryData summary, IReadOnlyList<PXCardData> cards)
    {
        // XP is credited to the summary at the start for all cards together: 50 a card on 4 cards
        // is one reward of 200.
        summary.AddReward(
            new(new Reward(ItemConstants.Xp, m_stage.XPPerCard(m_bet) * cards.Count), EPXRewardType.DaubTile),
            fromExtraCalls: false
        );
        AddCoinTiles();
        AddBingoRewards();
        AddMedalRewards();

        var cells = cards.SelectMany(card => card.Cells).ToList();
        // Other modes have no special cells to fill or mark here.
        switch (m_config.m_eGameMode)
        {
            case RDMode.GameMode.SpecialObject:
                AddSpecialObjectItems(cells);
                break;
            case RDMode.GameMode.Pursuit:
                SetPursuitCells(cells);
                break;
            case RDMode.GameMode.Assembly:
                SetAssemblyCells(cells);
                break;
        }
        AddRoundCherryMultiplierCell(cards);
    }

    private void AddSpecialObjectItems(List<PXCardCellData> cells)
    {
        if (m_stage.m_specialStageConfig is not { } special)
            return;
        // A missing distributor is tolerated until a special cell needs it; the exception is
        // raised inside the loop, so a round without such cells still starts.
        var distributor = special.GetDistributorForType(m_config.m_baitType);
        foreach (var cell in cells.Where(cell => cell.m_rngSpecialCell))
            RollSpecialStageRewardsForCell(
                    m_stage,
                    special,
                    distributor
                        ?? throw new InvalidOperationException(
                            $"The room '{m_stage.reference}' has no objects for the bait {m_config.m_baitType}."
                        )
                )
                .ForEach(cell.AddReward);
    }

    /// <summary>
    /// Only special cells are touched here, and the others keep the flag they had.
    /// </summary>
    private static void SetPursuitCells(List<PXCardCellData> cells)
    {
        foreach (var cell in cells.Where(cell => cell.m_rngSpecialCell))
            cell.m_specialBingo = true;
    }

    /// <summary>
    /// Unlike in Pursuit, the flag is written on every cell, so one that is not special is set to
    /// false.
    /// </summary>
    private static void SetAssemblyCells(List<PXCardCellData> cells) =>
        cells.ForEach(cell => cell.m_specialBingo = cell.m_rngSpecialCell);

    private void AddCoinTiles()
    {
        var coins = m_game.m_items.Get(ItemConstants.Cash);
        var icon = coins.SmallImage;
        m_config.AddRewardsToAllCards(
            m_stage
                .GetCoinRewards(m_config.m_currentCoinTilesPerCard)
                .ConvertAll(line => new PXCardCellReward(
                    line,
                    icon,
                    coins.GetName(1),
                    coins.GetName(2),
                    icon,
                    icon,
                    EPXRewardType.StageTile
                ))
        );
    }

    private void AddBingoRewards()
    {
        foreach (var line in m_stage.GetRewardForSingleSpecialBingo(m_bet))
            m_config.AddGlobalBingoReward(new(line, EPXRewardType.GlobalBingo));
        // Tiers are numbered from 1 but the index starts at 0, so the first kind in BingoTiers
        // asks for the rewards of tier 1.
        foreach (var (index, tier) in RewardKinds.BingoTiers.Index())
        {
            var reward = new PXCardCellReward(m_stage.GetBingoTierRewards(index + 1, m_bet), tier);
            if (m_stage.m_specialStageConfig is { } special)
                reward.SetSpecialStagePayoutSummaryDisplay(special);
            m_config.AddTierBingoReward(tier, reward);
        }
    }

    private void AddMedalRewards()
    {
        // A room without medal rewards has null here and adds none.
        foreach (var medal in m_stage.bingoMedalRewards ?? [])
        {
            // The cast works by number, so a medal type must have the same value as its reward
            // kind. Renumbering either enum would pay the wrong place.
            var kind = (EPXRewardType)medal.medalRewardType;
            // The 4 to 10 medal stands for its own kind and all that follow it in Medals, so the
            // order of that list matters. Any other medal stands for one place.
            var places =
                medal.medalRewardType == EPXMedalType.BingoMedal4To10
                    ? RewardKinds.Medals.SkipWhile(place => place != kind)
                    : [kind];
            // Every line is added for every place: 2 lines over 3 places make 6 rewards.
            foreach (var line in m_stage.GetMedalRewards(medal, m_bet))
            foreach (var place in places)
                m_config.AddBingoRankReward(place, new(line, place));
        }
    }

    /// <summary>An object, preceded by what finding it pays.</summary>
    private List<PXCardCellReward> RollSpecialStageRewardsForCell(
        Stage stage,
        SpecialStageConfig special,
        SpecialObjectDistributor distributor
    )
    {
        // The object is drawn first, then its star value, and the payout is looked up last because
        // it depends on both.
        var item = distributor.ChooseSpecialObjectItem();
        var icon = m_game.m_items.Get(item.m_reference).SmallImage;
        var tile = new PXCardCellReward(
            new(item.m_reference, 1),
            icon,
            special.m_summaryName ?? "",
            special.m_summaryNamePlural ?? "",
            "",
            "",
            EPXRewardType.SpecialTile
        )
        {
            m_starValue = special.RollStarValue(),
        };

        List<PXCardCellReward> rewards = [];
        // An object without a payout gives just its own tile.
        foreach (var line in special.GetItemPayout(item, tile.m_starValue)?.GetRawRewards() ?? [])
        {
            // The quantity is set on a clone so that the room's payout line keeps its base value
            // for the next cell.
            var payout = line.Clone();
            // With a modifier of 2, a line quantity of 3 and a scaled bet of 5, the payout is 30.
            payout.SetQuantity(
                special.m_itemPayoutQuantityModifier * line.QuantityMin * stage.GetScaledBetPerCardMin()
            );
            rewards.Add(new(payout, EPXRewardType.SpecialObjectPayout));
        }
        return [.. rewards, tile];
    }

    private void AddRoundCherryMultiplierCell(IReadOnlyList<PXCardData> cards)
    {
        // Without a multiplier nothing is drawn. With one, a rate of 0.1 puts it in about one
        // round in ten, on a single card picked at random. Coming last, these draws cannot disturb
        // the cells filled before.
        if (m_stage.GetRoundCherryMultiplier() is { } multiplier && Rng.Game.Value() <= multiplier.m_bingoSpawnRate)
            Rng.Game.Pick(cards)
                .SpawnRewardOnCard(
                    new PXCardCellReward(
                        new Reward(RoundCherryMultiplier.ITEM_VIEW_REFERENCE, 1),
                        EPXRewardType.RoundCherryMultiplier
                    )
                );
    }
}
