/*
 * Gathers the strings by which code finds items and traits. They must match the references in the
 * catalogue and the names under which traits are stored, so changing a value here breaks those
 * lookups.
 */
namespace Plinkset.Game.Economy;

/// <summary>The item references and trait names that code uses directly.</summary>
public static class ItemConstants
{
    public const string Tokens = "tokens";
    /// <summary>
    /// The same item as Tokens under a second name, as Coins is for Cash, so comparing against
    /// either gives the same answer.
    /// </summary>
    public const string Cherries = Tokens;
    public const string Cash = "cash";
    public const string Coins = Cash;
    public const string Xp = "xp";
    public const string PetXP = "pet_xp";
    public const string LeaguePoints = "league_points";
    public const string Snacks = "pet_snacks";
    public const string Tickets = "gacha_tickets";
    public const string Postcards = "postcards";
    public const string BingoScratcher = "bingo_scratcher";
    public const string DailyBonusMetadata = "daily_bonus";
    public const string DailySpinnerMetadata = "daily_spinner_metadata";
    public const string PurchaseMetaData = "purchase_meta_data";
    public const string ScoreboardResultMetaData = "scoreboard_results";
    public const string TutorialStates = "tutorial_states";
    public const string ClaimedPurchases = "claimed_purchases";
    public const int DateUnset = -1;

    public static class Traits
    {
        public const string ActivatedAt = "activated_at";
        public const string ExpiresAt = "expires_at";
        public const string LastClaimed = "last_claimed";
    }

    /// <summary>
    /// The packs that a card-pack reward is split into; Standard also decides whether that reward
    /// can be given at all.
    /// </summary>
    public static class CardPacks
    {
        public const string Standard = "generic_card_pack_standard";
        public const string Common = "generic_card_pack_common";
        public const string Rare = "generic_card_pack_rare";
        public const string Epic = "generic_card_pack_epic";
    }

    public static class Puzzle
    {
        /// <summary>
        /// Both fragments must occur, in any position and with this exact casing:
        /// "puzzle_cat_unmerged" passes, "puzzle_cat" does not.
        /// </summary>
        public static bool IsPuzzlePiece(string itemName) =>
            itemName.Contains("puzzle_") && itemName.Contains("_unmerged");
    }
}
