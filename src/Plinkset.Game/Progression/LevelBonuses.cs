namespace Plinkset.Game.Progression;

/// <summary>The rewards for reaching a level.</summary>
public sealed class LevelBonuses(CasualGame game) : DepotController<RDLevelBonus>(game.m_dataStoreController)
{
    public const string RewardEvent = "level_up_rewards";

    // Traits of the experience item, so that the debt is saved and sent together with the level that caused it.
    private const string OwedAfterTrait = "bonuses_owed_after";
    private const string OwedUpToTrait = "bonuses_owed_up_to";

    /// <summary>Each record serves the levels up to its own; the highest also serves all above it.</summary>
    public RDLevelBonus? BonusesForLevel(int level, int setID)
    {
        var set = GetDepot().GetDocuments().FindAll(bonus => bonus.setID == setID);
        return set.Where(bonus => bonus.MaxLevel >= level).MinBy(bonus => bonus.MaxLevel)
            ?? set.MaxBy(bonus => bonus.MaxLevel);
    }

    /// <summary>Grants every level after the first up to the second, one transaction each.</summary>
    public List<FinalizedReward> GrantBonusesBetweenLevels(int beforeLevel, int afterLevel)
    {
        List<FinalizedReward> granted = [];
        for (var level = beforeLevel + 1; level <= afterLevel; level++)
        {
            var bonus = RewardsForLevel(level);
            game.Transaction(bonus, RewardEvent, RewardEvent, out var rewards);
            granted.AddRange(rewards);

            // No screen lets the player pick a dauber, so one that is won would otherwise never be seen.
            Plinkset.Get().userController.ActivateNewDauber(bonus.Rewards.Select(line => line.ItemName ?? ""));
        }
        if (Experience?.GetTraitInt(OwedUpToTrait) is > 0 and var owed && owed <= afterLevel)
            OweBonusesBetweenLevels(0, 0);
        return granted;
    }

    /// <summary>Notes levels whose bonuses the round's summary will pay, in case the game is closed before then.</summary>
    public void OweBonusesBetweenLevels(int beforeLevel, int afterLevel)
    {
        game.m_inventory.SetItemTrait(ItemConstants.Xp, OwedAfterTrait, beforeLevel);
        game.m_inventory.SetItemTrait(ItemConstants.Xp, OwedUpToTrait, afterLevel);
    }

    public void GrantOwedBonuses()
    {
        if (Experience is { } xp)
            GrantBonusesBetweenLevels(xp.GetTraitInt(OwedAfterTrait), xp.GetTraitInt(OwedUpToTrait));
    }

    private InventoryItem? Experience =>
        game.m_inventory.HasItem(ItemConstants.Xp)
            ? game.m_inventory.GetItem<UserInventoryItem>(ItemConstants.Xp)
            : null;

    private RewardGroup RewardsForLevel(int level)
    {
        var rewards = new RewardGroup();
        var bonus = BonusesForLevel(level, game.m_gameSettings.GetInt("level_up_rewards_set_id", 1));
        var boost = game.m_boosterEvents.GetScale(RDBoosterEvent.BoostType.LevelUp);
        foreach (var reference in bonus?.RewardGroups ?? [])
            rewards.AddRewards(game.m_rewardGroups.Get(reference)?.CreateScaledClone(boost).GetRewards() ?? []);
        foreach (var ticket in game.m_levelGates.GetUnlockedAnnouncements(level))
            rewards.AddReward(ticket, 1);
        return rewards;
    }
}
