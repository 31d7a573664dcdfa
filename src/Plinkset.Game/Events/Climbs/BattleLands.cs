/*
 * Turns a level of the season into a land. Only designed lands with a level below the battle's
 * RealLevelCount take part, and higher levels reuse them with their own level number.
 */
namespace Plinkset.Game.Events.Climbs;

/// <summary>The designed lands, which a season of more lands repeats in a cycle.</summary>
public sealed class BattleLands(DataStoreController dataStore) : DepotController<RDBattleLand, BattleLand>(dataStore)
{
    protected override BattleLand? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? new(record) : null;

    public BattleLand? GetLand(int level, Battle? activeBattle)
    {
        if (activeBattle is null)
            return null;
        if (level > activeBattle.TotalLevelCount || level < 0)
        {
            Log.Error("Land requested exceeds battle defined maximum");
            return null;
        }
        var designed = GetAll().FindAll(land => land.Level < activeBattle.RealLevelCount);
        if (designed.Count == 0)
            return null;
        if (level < designed.Count)
            return designed.Find(land => land.Level == level);
        // With 3 designed lands, level 7 becomes 7 % 3 = 1, so land 1 is returned as level 7. A
        // gap in the designed levels would give null here.
        return designed.Find(land => land.Level == level % designed.Count)?.RepeatedAt(level);
    }

    /// <summary>
    /// Levels for which no land is found are left out, so the list can be shorter than
    /// TotalLevelCount.
    /// </summary>
    public List<BattleLand> GetAllBattleLands(Battle? activeBattle) =>
        activeBattle is null
            ? []
            :
            [
                .. Enumerable
                    .Range(0, activeBattle.TotalLevelCount)
                    .Select(level => GetLand(level, activeBattle))
                    .OfType<BattleLand>(),
            ];
}
