/*
 * Assembles the analytics record of a finished round. CreateRoundEndData, called by
 * SendAnalyticsLog, joins three sources: the round's configuration and room, the reward lines
 * grouped by kind, and the totals by item that were paid. The local functions Won and Extra reduce
 * the lines of a kind to one number, and CalculateSpecialObjectLogs adds the figures for special
 * objects. It must run after the payout has set the totals and any jackpot spin has been recorded.
 */
using static Plinkset.Game.Economy.ItemConstants;
using static Plinkset.Game.Round.Model.EPXRewardType;

namespace Plinkset.Game.Round.Results;

public sealed partial class PXGameSummaryData
{
    /// <summary>
    /// The bare names below come from the static usings: SingleBingo or StageTile is a kind of
    /// reward from EPXRewardType, while Cash or Tokens is an item reference from ItemConstants. The
    /// kind comes first in Won and Extra, and the item second.
    /// </summary>
    private PXRoundEndData CreateRoundEndData(
        OrderedDictionary<string, int> rewardCounts,
        OrderedDictionary<EPXRewardType, List<GameRewardSummaryData>> flat
    )
    {
        var config = m_lastGameConfig;
        // Grouped by kind like flat, but with the lines logged for extra calls; Extra reads it for
        // the fields that end in extraCalls.
        var extra = GetFlattenExtraCallsLoggingRewards();
        CalculateSpecialObjectLogs(out var cashFromHiddenObjects, out var hiddenObjectsFound);
        // Outside special rooms one daub per card is taken off, so 60 daubs on 4 cards are
        // recorded as 56. Each active booster's reference is followed by a comma, the last one
        // included: "a" and "b" give "a,b,". The medal places are flags that say only whether a
        // line of that kind exists. Without a recorded spin the jackpot fields keep their initial
        // values: an empty name, 0 cherries and wheel index -1. The credited totals come from
        // rewardCounts, so they include the cherry multiplier's extra, which the fields by kind do
        // not show separately.
        return new(
            roundID: config.m_roundIdentifier,
            stage: config.m_sStageRef,
            mode: Room.modeKey,
            stageLevel: Room.GetLevel(),
            stageArt: Room.artReference,
            stageType: Room.ruleSet,
            isFreePremiumSpinActive: Room.m_freePremiumSpin,
            tileEvents: string.Concat(
                m_game.tileBoosterEvents.GetActiveEvents().Select(booster => booster.reference + ",")
            ),
            extraCallsPurchased: m_extraCallsPurchased,
            extraCallsPurchasedPopup: m_extraCallsPurchasedFromPopup,
            extraCallsIsIAP: config.m_extraCallsByIAP,
            numExtraCalls: config.m_availableExtraCalls,
            extraCallsCost: config.m_extraCallCherryCost,
            extraCallsIAPCost: config.m_extraCallStoreItem?.cost ?? 0,
            oneDaubAwayBingos: m_nearBingoCount,
            cashFromHiddenObjects: cashFromHiddenObjects,
            hiddenObjectsFound: hiddenObjectsFound,
            newStars: StarCount - m_startingStarCount,
            totalStars: StarCount,
            baitTypeString: (Room.IsSpecialStage() ? config.m_baitType : default).ToString(),
            // The record counts a free centre on every card of a normal room, as its readers expect.
            numberOfDaubs: m_totalNumberOfDaubs - (Room.IsSpecialStage() ? 0 : config.m_totalCards),
            totalCollectionPoints: Won(CollectionTile),
            firstPlace: flat.ContainsKey(BingoMedal1),
            secondPlace: flat.ContainsKey(BingoMedal2),
            thirdPlace: flat.ContainsKey(BingoMedal3),
            singleBingos: CardsWith(1),
            doubleBingos: CardsWith(2),
            tripleBingos: CardsWith(3),
            megaBingos: CardsWith(4),
            earned_currency: Room.m_betPayoutCurrency,
            payout_from_singleBingo: Won(SingleBingo),
            payout_from_doubleBingo: Won(DoubleBingo),
            payout_from_tripleBingo: Won(TripleBingo),
            payout_from_megaBingo: Won(MegaBingo),
            payout_from_singleBingo_extraCalls: Extra(SingleBingo),
            payout_from_doubleBingo_extraCalls: Extra(DoubleBingo),
            payout_from_tripleBingo_extraCalls: Extra(TripleBingo),
            payout_from_megaBingo_extraCalls: Extra(MegaBingo),
            leaguePoints_from_singleBingo: Won(SingleBingo, LeaguePoints),
            leaguePoints_from_doubleBingo: Won(DoubleBingo, LeaguePoints),
            leaguePoints_from_tripleBingo: Won(TripleBingo, LeaguePoints),
            leaguePoints_from_megaBingo: Won(MegaBingo, LeaguePoints),
            coin_from_globalBingo: Won(GlobalBingo, Cash),
            coin_from_globalBingo_extraCalls: Extra(GlobalBingo, Cash),
            xp_from_playing: Won(DaubTile, Xp),
            cherry_from_stageTiles: Won(StageTile, Tokens),
            coin_from_stageTiles: Won(StageTile, Cash),
            coin_from_stageTiles_extraCalls: Extra(StageTile, Cash),
            xp_from_stageTiles: Won(StageTile, Xp),
            gachaTickets_from_tiles: Won(StageTile, Tickets),
            cherry_from_powerupTiles: Won(PowerupTile, Tokens),
            coin_from_powerupTiles: Won(PowerupTile, Cash),
            coin_from_powerupTiles_extraCalls: Extra(PowerupTile, Cash),
            xp_from_powerupTiles: Won(PowerupTile, Xp),
            cherry_from_specialObject: Won(SpecialObjectPayout, Tokens),
            coin_from_specialObject: Won(SpecialObjectPayout, Cash),
            cherry_from_medal1: Won(BingoMedal1, Tokens),
            cherry_from_medal2: Won(BingoMedal2, Tokens),
            cherry_from_medal3: Won(BingoMedal3, Tokens),
            coin_from_medal1: Won(BingoMedal1, Cash),
            coin_from_medal2: Won(BingoMedal2, Cash),
            coin_from_medal3: Won(BingoMedal3, Cash),
            jackpot_tiles_spawned: config.m_jackpotSet?.GetJackpotTileCount(config.TotalCardCost()) ?? 0,
            jackpot_tiles_daubed: m_jackpotV3EnergyEarned,
            jackpot_won_spinner: m_jackpotV3Won,
            jackpot_spinner_cherries: m_jackpotV3CherriesWon,
            jackpot_spinner_wheel: m_jackpotV3WheelIndex,
            totalDebitCost: config.TotalCurrencyCost(),
            debitCurrencyType: Room.m_betPerCardCurrency,
            totalCherriesCredited: rewardCounts.GetValueOrDefault(Tokens),
            totalCoinsCredited: rewardCounts.GetValueOrDefault(Cash)
        );

        int Won(EPXRewardType kind, string? item = null) => Sum(flat.GetValueOrDefault(kind), item);

        int Extra(EPXRewardType kind, string? item = null) => Sum(extra.GetValueOrDefault(kind), item);

        // Without an item the sum runs over all items of the kind: lines of 100 and 50 for two
        // different items give 150, and naming the second gives 50. A kind that was not won has no
        // list, and the null runs through the chain to end as 0.
        static int Sum(List<GameRewardSummaryData>? lines, string? item) =>
            lines?.Where(line => item is null || line.itemName == item).Sum(line => line.totalValue) ?? 0;
    }

    /// <summary>What the special objects found were worth in coins, and how many there were.</summary>
    private void CalculateSpecialObjectLogs(out int cashFromHiddenObjects, out int hiddenObjectsFound)
    {
        // The coins come from the payout lines, while the count comes from the tiles themselves.
        // Tiles with a negative star value are left out, and each of the others adds the quantity
        // of its first line, so tiles with quantities 1 and 2 count as 3 objects.
        cashFromHiddenObjects = GetQuantityOfRewardsOfRewardType(SpecialObjectPayout, Cash);
        hiddenObjectsFound = RewardsOf(SpecialTile)
            .Where(found => found.m_starValue >= 0)
            .Sum(found => found.FirstLine.QuantityMin);
    }
}
