using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics.Reports;

public sealed class PXRoundEndData : CVRoundEndData
{
    public PXRoundEndData(
        Guid roundID,
        string? stage,
        string? mode,
        int stageLevel,
        string? stageArt,
        RDMode.GameMode stageType,
        bool isFreePremiumSpinActive,
        string? tileEvents,
        bool extraCallsPurchased,
        bool extraCallsIsIAP,
        int numExtraCalls,
        int extraCallsCost,
        float extraCallsIAPCost,
        int oneDaubAwayBingos,
        bool extraCallsPurchasedPopup,
        int cashFromHiddenObjects,
        int hiddenObjectsFound,
        int newStars,
        int totalStars,
        string? baitTypeString,
        int numberOfDaubs,
        int totalCollectionPoints,
        bool firstPlace,
        bool secondPlace,
        bool thirdPlace,
        int singleBingos,
        int doubleBingos,
        int tripleBingos,
        int megaBingos,
        string? earned_currency,
        int payout_from_singleBingo,
        int payout_from_doubleBingo,
        int payout_from_tripleBingo,
        int payout_from_megaBingo,
        int payout_from_singleBingo_extraCalls,
        int payout_from_doubleBingo_extraCalls,
        int payout_from_tripleBingo_extraCalls,
        int payout_from_megaBingo_extraCalls,
        int leaguePoints_from_singleBingo,
        int leaguePoints_from_doubleBingo,
        int leaguePoints_from_tripleBingo,
        int leaguePoints_from_megaBingo,
        int cherry_from_stageTiles,
        int coin_from_stageTiles,
        int coin_from_stageTiles_extraCalls,
        int xp_from_stageTiles,
        int gachaTickets_from_tiles,
        int cherry_from_powerupTiles,
        int coin_from_powerupTiles,
        int coin_from_powerupTiles_extraCalls,
        int xp_from_powerupTiles,
        int cherry_from_specialObject,
        int coin_from_specialObject,
        int cherry_from_medal1,
        int cherry_from_medal2,
        int cherry_from_medal3,
        int coin_from_medal1,
        int coin_from_medal2,
        int coin_from_medal3,
        int coin_from_globalBingo,
        int coin_from_globalBingo_extraCalls,
        int xp_from_playing,
        int jackpot_tiles_spawned,
        int jackpot_tiles_daubed,
        string? jackpot_won_spinner,
        int jackpot_spinner_cherries,
        int jackpot_spinner_wheel,
        int totalDebitCost,
        string? debitCurrencyType,
        int totalCherriesCredited,
        int totalCoinsCredited
    )
        : base(roundID)
    {
        m_roundInSession = ++m_roundCount;
        if (singleBingos + doubleBingos + tripleBingos + megaBingos >= 1)
            m_resultType = ResultType.Win;

        AddData(
            ("stage", stage),
            ("mode", mode),
            ("stage_level", stageLevel),
            ("stage_art", stageArt),
            ("stage_type", stageType),
            ("free_premium_spin", isFreePremiumSpinActive),
            ("tile_events", tileEvents),
            ("total_debit_cost", totalDebitCost),
            ("debit_currency_type", debitCurrencyType),
            ("extra_calls_purchased", extraCallsPurchased),
            ("extra_calls_is_iap", extraCallsIsIAP),
            ("num_extra_calls", numExtraCalls),
            ("extra_calls_cost", extraCallsCost),
            ("extra_calls_iap_cost", extraCallsIAPCost),
            ("one_daub_away_bingos", oneDaubAwayBingos),
            ("extra_calls_purchased_popup", extraCallsPurchasedPopup),
            ("cash_from_hidden_objects", cashFromHiddenObjects),
            ("hidden_objects_found", hiddenObjectsFound),
            ("new_stars", newStars),
            ("total_stars", totalStars),
            ("bait_str", baitTypeString),
            ("num_daubs", numberOfDaubs),
            ("total_collection_points", totalCollectionPoints),
            ("total_cherries_credited", totalCherriesCredited),
            ("total_coins_credited", totalCoinsCredited),
            ("first_place", firstPlace),
            ("second_place", secondPlace),
            ("third_place", thirdPlace),
            ("singleBingos", singleBingos),
            ("doubleBingos", doubleBingos),
            ("tripleBingos", tripleBingos),
            ("megaBingos", megaBingos),
            ("earned_currency", earned_currency),
            ("SingleBingo_payout", payout_from_singleBingo),
            ("DoubleBingo_payout", payout_from_doubleBingo),
            ("TripleBingo_payout", payout_from_tripleBingo),
            ("MegaBingo_payout", payout_from_megaBingo),
            ("SingleBingo_payout_extra_calls", payout_from_singleBingo_extraCalls),
            ("DoubleBingo_payout_extra_calls", payout_from_doubleBingo_extraCalls),
            ("TripleBingo_payout_extra_calls", payout_from_tripleBingo_extraCalls),
            ("MegaBingo_payout_extra_calls", payout_from_megaBingo_extraCalls),
            ("SingleBingo_league_points", leaguePoints_from_singleBingo),
            ("DoubleBingo_league_points", leaguePoints_from_doubleBingo),
            ("TripleBingo_league_points", leaguePoints_from_tripleBingo),
            ("MegaBingo_league_points", leaguePoints_from_megaBingo),
            ("StageTile_tokens", cherry_from_stageTiles),
            ("StageTile_cash", coin_from_stageTiles),
            ("StageTile_cash_extra_calls", coin_from_stageTiles_extraCalls),
            ("StageTile_xp", xp_from_stageTiles),
            ("StageTile_gacha_tickets", gachaTickets_from_tiles),
            ("PowerupTile_tokens", cherry_from_powerupTiles),
            ("PowerupTile_cash", coin_from_powerupTiles),
            ("PowerupTile_cash_extra_calls", coin_from_powerupTiles_extraCalls),
            ("PowerupTile_xp", xp_from_powerupTiles),
            ("SpecialObjectPayout_tokens", cherry_from_specialObject),
            ("SpecialObjectPayout_cash", coin_from_specialObject),
            ("BingoMedal1_tokens", cherry_from_medal1),
            ("BingoMedal2_tokens", cherry_from_medal2),
            ("BingoMedal3_tokens", cherry_from_medal3),
            ("BingoMedal1_cash", coin_from_medal1),
            ("BingoMedal2_cash", coin_from_medal2),
            ("BingoMedal3_cash", coin_from_medal3),
            ("GlobalBingo_cash", coin_from_globalBingo),
            ("GlobalBingo_cash_extra_calls", coin_from_globalBingo_extraCalls),
            ("DaubTile_xp", xp_from_playing),
            ("sessionKey", m_sessionKey),
            ("jackpot_tiles_spawned", jackpot_tiles_spawned),
            ("jackpot_tiles_daubed", jackpot_tiles_daubed),
            ("jackpot_won_spinner", jackpot_won_spinner),
            ("jackpot_spinner_cherries", jackpot_spinner_cherries),
            ("jackpot_spinner_wheel", jackpot_spinner_wheel)
        );
    }

    /// <summary>The same for every round-end record of this run of the program.</summary>
    public static string m_sessionKey => Run.Current.SessionKey;

    /// <summary>The round-end records of this run so far; a logout does not reset it.</summary>
    public static int m_roundCount
    {
        get => Run.Current.RoundCount;
        private set => Run.Current.RoundCount = value;
    }

    // Kept by the host, which lives as long as the program, so that games booted side by side do not share it.
    private sealed class Run
    {
        public static Run Current => Host.Current.Shared<Run>();

        public string SessionKey { get; } = Guid.NewGuid().ToString();
        public int RoundCount { get; set; }
    }
}
