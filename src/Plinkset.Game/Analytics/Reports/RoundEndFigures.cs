/*
 * Carries the results of a finished round as plain values: bingos, daubs, placings, extra calls
 * and winnings split by source. Values are set only while the object is being built and do not
 * change afterwards. Nothing is computed or checked here, so totals and their parts agree only if
 * the code that fills them makes them agree.
 */
namespace Plinkset.Game.Analytics.Reports;

/// <summary>How a round went, and where its winnings came from.</summary>
public sealed class RoundEndFigures
{
    /// <summary>
    /// Stays Guid.Empty when the creator leaves it out, since it is not marked as required.
    /// </summary>
    public Guid roundID { get; init; }

    public RDMode.GameMode stageType { get; init; }

    /// <summary>
    /// Text starts as "" rather than null, so a reader can use a value that was left out without a
    /// null check.
    /// </summary>
    public string stage { get; init; } = "";
    public string mode { get; init; } = "";
    public string stageArt { get; init; } = "";
    public string tileEvents { get; init; } = "";
    public string baitTypeString { get; init; } = "";
    public string earned_currency { get; init; } = "";
    public string debitCurrencyType { get; init; } = "";
    public string jackpot_won_spinner { get; init; } = "";

    public bool isFreePremiumSpinActive { get; init; }
    public bool extraCallsPurchased { get; init; }
    public bool extraCallsIsIAP { get; init; }
    public bool extraCallsPurchasedPopup { get; init; }
    public bool firstPlace { get; init; }
    public bool secondPlace { get; init; }
    public bool thirdPlace { get; init; }

    public float extraCallsIAPCost { get; init; }

    public int stageLevel { get; init; }
    /// <summary>
    /// Zero is also the default of the numbers, so a count that was never filled in looks the same
    /// as a real zero.
    /// </summary>
    public int numExtraCalls { get; init; }
    public int extraCallsCost { get; init; }
    public int oneDaubAwayBingos { get; init; }
    public int cashFromHiddenObjects { get; init; }
    public int hiddenObjectsFound { get; init; }
    public int newStars { get; init; }
    public int totalStars { get; init; }
    public int numberOfDaubs { get; init; }
    public int totalCollectionPoints { get; init; }
    /// <summary>
    /// Each kind of bingo has its own count, and no property derives a sum from them.
    /// </summary>
    public int singleBingos { get; init; }
    public int doubleBingos { get; init; }
    public int tripleBingos { get; init; }
    public int megaBingos { get; init; }
    public int totalDebitCost { get; init; }
    public int totalCherriesCredited { get; init; }
    public int totalCoinsCredited { get; init; }

    /// <summary>What the round granted of the battle's points; none while no battle runs.</summary>
    public int? monumentPointsCredited { get; init; }

    /// <summary>
    /// Names follow the pattern of winnings, then source, with _extraCalls as a suffix. The
    /// suffixed figures are separate properties, and nothing here adds them to the plain ones or
    /// subtracts them.
    /// </summary>
    public int payout_from_singleBingo { get; init; }
    public int payout_from_doubleBingo { get; init; }
    public int payout_from_tripleBingo { get; init; }
    public int payout_from_megaBingo { get; init; }
    public int payout_from_singleBingo_extraCalls { get; init; }
    public int payout_from_doubleBingo_extraCalls { get; init; }
    public int payout_from_tripleBingo_extraCalls { get; init; }
    public int payout_from_megaBingo_extraCalls { get; init; }
    public int leaguePoints_from_singleBingo { get; init; }
    public int leaguePoints_from_doubleBingo { get; init; }
    public int leaguePoints_from_tripleBingo { get; init; }
    public int leaguePoints_from_megaBingo { get; init; }

    /// <summary>
    /// From here on the currency comes first in the name, so one source such as the stage tiles is
    /// spread over several properties, one for each currency.
    /// </summary>
    public int cherry_from_stageTiles { get; init; }
    public int coin_from_stageTiles { get; init; }
    public int coin_from_stageTiles_extraCalls { get; init; }
    public int xp_from_stageTiles { get; init; }
    public int gachaTickets_from_tiles { get; init; }
    public int cherry_from_powerupTiles { get; init; }
    public int coin_from_powerupTiles { get; init; }
    public int coin_from_powerupTiles_extraCalls { get; init; }
    public int xp_from_powerupTiles { get; init; }
    public int cherry_from_specialObject { get; init; }
    public int coin_from_specialObject { get; init; }
    public int cherry_from_medal1 { get; init; }
    public int cherry_from_medal2 { get; init; }
    public int cherry_from_medal3 { get; init; }
    public int coin_from_medal1 { get; init; }
    public int coin_from_medal2 { get; init; }
    public int coin_from_medal3 { get; init; }
    public int coin_from_globalBingo { get; init; }
    public int coin_from_globalBingo_extraCalls { get; init; }
    public int xp_from_playing { get; init; }

    public int jackpot_tiles_spawned { get; init; }
    public int jackpot_tiles_daubed { get; init; }
    public int jackpot_spinner_cherries { get; init; }
    public int jackpot_spinner_wheel { get; init; }
}
