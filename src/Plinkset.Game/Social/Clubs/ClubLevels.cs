namespace Plinkset.Game.Social.Clubs;

/// <summary>The experience a club needs for each level, and the club daily bonus of each.</summary>
public sealed class ClubLevels(DataStoreController dataStore, Features features)
    : DepotController<RDClubLevel>(dataStore)
{
    public const string CLUB_XP_ITEM = "club_xp";

    private IEnumerable<RDClubLevel> Records => GetDepot()?.GetDocuments() ?? [];

    /// <summary>Levels need not be in order or without gaps; counting starts at level 0.</summary>
    public int GetLevelForXP(int xp) =>
        Records.Where(record => record.xpRequired <= xp).Select(record => record.level).Append(0).Max();

    public int GetMaxLevel() => Records.Select(record => record.level).Append(0).Max();

    public RDClubLevel? GetDataForLevel(int level) => Records.FirstOrDefault(record => record.level == level);

    public int GetCummulativeXPRequiredForLevel(int level) => GetDataForLevel(level)?.xpRequired ?? 0;

    public int GetClubDailyBonusAmountForLevel(int level) => GetDataForLevel(level)?.clubDailyBonusAmount ?? 0;

    public int XPAtMaxLevel() => GetCummulativeXPRequiredForLevel(GetMaxLevel());

    public bool ClubLevelsEnabled() => features.GetValue("club_levels");
}
