using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics.Reports;

public sealed class PXRoundEndData : CVRoundEndData
{
    public PXRoundEndData(RoundEndFigures round)
        : base(round.roundID)
    {
        var run = Host.Current.Shared<Run>();
        m_roundInSession = ++run.m_roundCount;
        if (round.singleBingos + round.doubleBingos + round.tripleBingos + round.megaBingos > 0)
            m_resultType = ResultType.Win;

        AddCourse(round);
        // Only while a battle runs, so that a round without one says nothing of its points.
        if (round.monumentPointsCredited is { } points)
            AddData(("monument_points_credited", points));
        AddBingos(round);
        AddOtherWinnings(round);
        AddData(
            ("sessionKey", run.m_sessionKey),
            ("jackpot_tiles_spawned", round.jackpot_tiles_spawned),
            ("jackpot_tiles_daubed", round.jackpot_tiles_daubed),
            ("jackpot_won_spinner", round.jackpot_won_spinner),
            ("jackpot_spinner_cherries", round.jackpot_spinner_cherries),
            ("jackpot_spinner_wheel", round.jackpot_spinner_wheel)
        );
    }

    private void AddCourse(RoundEndFigures round) =>
        AddData(
            ("stage", round.stage),
            ("mode", round.mode),
            ("stage_level", round.stageLevel),
            ("stage_art", round.stageArt),
            ("stage_type", round.stageType),
            ("free_premium_spin", round.isFreePremiumSpinActive),
            ("tile_events", round.tileEvents),
            ("total_debit_cost", round.totalDebitCost),
            ("debit_currency_type", round.debitCurrencyType),
            ("extra_calls_purchased", round.extraCallsPurchased),
            ("extra_calls_is_iap", round.extraCallsIsIAP),
            ("num_extra_calls", round.numExtraCalls),
            ("extra_calls_cost", round.extraCallsCost),
            ("extra_calls_iap_cost", round.extraCallsIAPCost),
            ("one_daub_away_bingos", round.oneDaubAwayBingos),
            ("extra_calls_purchased_popup", round.extraCallsPurchasedPopup),
            ("cash_from_hidden_objects", round.cashFromHiddenObjects),
            ("hidden_objects_found", round.hiddenObjectsFound),
            ("new_stars", round.newStars),
            ("total_stars", round.totalStars),
            ("bait_str", round.baitTypeString),
            ("num_daubs", round.numberOfDaubs),
            ("total_collection_points", round.totalCollectionPoints),
            ("total_cherries_credited", round.totalCherriesCredited),
            ("total_coins_credited", round.totalCoinsCredited)
        );

    private void AddBingos(RoundEndFigures round) =>
        AddData(
            ("first_place", round.firstPlace),
            ("second_place", round.secondPlace),
            ("third_place", round.thirdPlace),
            ("singleBingos", round.singleBingos),
            ("doubleBingos", round.doubleBingos),
            ("tripleBingos", round.tripleBingos),
            ("megaBingos", round.megaBingos),
            ("earned_currency", round.earned_currency),
            ("SingleBingo_payout", round.payout_from_singleBingo),
            ("DoubleBingo_payout", round.payout_from_doubleBingo),
            ("TripleBingo_payout", round.payout_from_tripleBingo),
            ("MegaBingo_payout", round.payout_from_megaBingo),
            ("SingleBingo_payout_extra_calls", round.payout_from_singleBingo_extraCalls),
            ("DoubleBingo_payout_extra_calls", round.payout_from_doubleBingo_extraCalls),
            ("TripleBingo_payout_extra_calls", round.payout_from_tripleBingo_extraCalls),
            ("MegaBingo_payout_extra_calls", round.payout_from_megaBingo_extraCalls),
            ("SingleBingo_league_points", round.leaguePoints_from_singleBingo),
            ("DoubleBingo_league_points", round.leaguePoints_from_doubleBingo),
            ("TripleBingo_league_points", round.leaguePoints_from_tripleBingo),
            ("MegaBingo_league_points", round.leaguePoints_from_megaBingo)
        );

    private void AddOtherWinnings(RoundEndFigures round) =>
        AddData(
            ("StageTile_tokens", round.cherry_from_stageTiles),
            ("StageTile_cash", round.coin_from_stageTiles),
            ("StageTile_cash_extra_calls", round.coin_from_stageTiles_extraCalls),
            ("StageTile_xp", round.xp_from_stageTiles),
            ("StageTile_gacha_tickets", round.gachaTickets_from_tiles),
            ("PowerupTile_tokens", round.cherry_from_powerupTiles),
            ("PowerupTile_cash", round.coin_from_powerupTiles),
            ("PowerupTile_cash_extra_calls", round.coin_from_powerupTiles_extraCalls),
            ("PowerupTile_xp", round.xp_from_powerupTiles),
            ("SpecialObjectPayout_tokens", round.cherry_from_specialObject),
            ("SpecialObjectPayout_cash", round.coin_from_specialObject),
            ("BingoMedal1_tokens", round.cherry_from_medal1),
            ("BingoMedal2_tokens", round.cherry_from_medal2),
            ("BingoMedal3_tokens", round.cherry_from_medal3),
            ("BingoMedal1_cash", round.coin_from_medal1),
            ("BingoMedal2_cash", round.coin_from_medal2),
            ("BingoMedal3_cash", round.coin_from_medal3),
            ("GlobalBingo_cash", round.coin_from_globalBingo),
            ("GlobalBingo_cash_extra_calls", round.coin_from_globalBingo_extraCalls),
            ("DaubTile_xp", round.xp_from_playing)
        );

    /// <summary>Rounds are numbered over the whole run of the program, across logouts.</summary>
    private sealed class Run
    {
        public string m_sessionKey { get; } = Guid.NewGuid().ToString();
        public int m_roundCount { get; set; }
    }
}
