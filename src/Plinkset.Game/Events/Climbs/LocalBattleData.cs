namespace Plinkset.Game.Events.Climbs;

/// <summary>The player's own land, kept in the battle's item.</summary>
public sealed class LocalBattleData(Battle battle, Func<BattleSaveData> saved) : BattleData(battle)
{
    // A fresh view each time: a reload of the inventory replaces the item underneath.
    private BattleSaveData item => saved();

    public override int LandLevel => item.LandLevel;

    public override int GetMonumentTier(int index) => item.GetTier(index);

    public bool IsRewardCollected() => item.Collected;

    public void SetLandLevel(int level)
    {
        item.LandLevel = level;
        DropCachedLand();
    }

    public void MarkAsCollected() => item.Collected = true;

    public void Reset(bool resetLevel)
    {
        for (var monument = 0; monument < MAX_MONUMENTS; monument++)
            item.SetTier(monument, 0);
        if (resetLevel)
            DropCachedLand();
        item.Collected = false;
    }

    public void UpgradeMonument(int id) => item.SetTier(id, Math.Min(item.GetTier(id) + 1, MAX_TIER));
}
