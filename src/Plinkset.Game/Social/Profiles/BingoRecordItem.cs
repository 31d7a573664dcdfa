/*
 * Keeps the player's running totals as named integer traits on one inventory item, with a getter
 * and a setter for each statistic. The setters overwrite, so a caller that adds to a total must
 * read it first and pass the new sum. PXUserProfileLocal goes through these methods to read and
 * record the player's own statistics.
 */
namespace Plinkset.Game.Social.Profiles;

/// <summary>The player's lifetime round statistics.</summary>
public sealed class BingoRecordItem : InventoryItem
{
    private const string SchemaVersionTrait = "schema_version";

    /// <summary>
    /// An item without the trait counts as version 1.
    /// </summary>
    public int GetSchemaVersion() => GetTraitInt(SchemaVersionTrait, 1);

    public void SetSchemaVersion(int version)
    {
        // The version only rises: on an item without the trait, setting 1 writes nothing, since 1
        // is not above the default, while 2 is stored and a later 1 is ignored.
        if (version > GetSchemaVersion())
            SetItemTrait(SchemaVersionTrait, version);
    }

    public int GetTotalSingleBingos() => GetTraitInt("total_single_bingos_won");

    public void SetTotalSingleBingos(int value) => SetItemTrait("total_single_bingos_won", value);

    public int GetTotalDoubleBingos() => GetTraitInt("total_double_bingos_won");

    public void SetTotalDoubleBingos(int value) => SetItemTrait("total_double_bingos_won", value);

    public int GetTotalTripleBingos() => GetTraitInt("total_triple_bingos_won");

    public void SetTotalTripleBingos(int value) => SetItemTrait("total_triple_bingos_won", value);

    public int GetTotalMegaBingos() => GetTraitInt("total_mega_bingos_won");

    public void SetTotalMegaBingos(int value) => SetItemTrait("total_mega_bingos_won", value);

    public int GetTotalPowerupsUsed() => GetTraitInt("total_powerups_used");

    public void SetTotalPowerupsUsed(int value) => SetItemTrait("total_powerups_used", value);

    public int GetTotalDaubs() => GetTraitInt("total_daubs");

    public void SetTotalDaubs(int value) => SetItemTrait("total_daubs", value);

    public int GetTotalCoinsEarned() => GetTraitInt("total_coins_earned");

    public void SetTotalCoinsEarned(int value) => SetItemTrait("total_coins_earned", value);

    public int GetTotalCherriesEarned() => GetTraitInt("total_cherries_earned");

    public void SetTotalCherriesEarned(int value) => SetItemTrait("total_cherries_earned", value);

    public int GetTotalMedals() => GetTraitInt("total_medals");

    public void SetTotalMedals(int value) => SetItemTrait("total_medals", value);

    public int GetMaxCherryWin() => GetTraitInt("max_cherry_win");

    public void SetMaxCherryWin(int value) => SetItemTrait("max_cherry_win", value);

    /// <summary>
    /// Rounds are stored under matches_played, so renaming the trait to fit the method would lose
    /// sight of counts already saved.
    /// </summary>
    public int GetTotalRoundsPlayed() => GetTraitInt("matches_played");

    public void SetTotalRoundsPlayed(int value) => SetItemTrait("matches_played", value);
}
