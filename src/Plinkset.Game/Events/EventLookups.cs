namespace Plinkset.Game.Events;

public static class EventLookups
{
    /// <summary>The event depot of a record type name, as data spells it.</summary>
    public static IEventDepotController? GetEventDepot(this CasualGame game, string? resourceType) =>
        game.m_dataStoreController.GetBaseStoreData().GetDepotController(resourceType) as IEventDepotController;

    public static TRecord? FindRecord<TRecord>(this CasualGame game, string? reference)
        where TRecord : BaseEntityDocument =>
        (game.m_dataStoreController.GetBaseStoreData().GetDepotByType(typeof(TRecord)) as DepotEntity<TRecord>)?.Get(
            reference
        );

    /// <summary>Grants a group that the data may lack, and tells what the player got.</summary>
    public static List<FinalizedReward> Grant(
        this CasualGame game,
        RewardGroup? rewards,
        string eventName,
        string source
    )
    {
        if (rewards is null)
            return [];

        game.Transaction(rewards, eventName, source, out var finalizedRewards);
        return finalizedRewards;
    }

    /// <summary>The dynamic group's draw, reserved under the key until the expiry; without such a group, the fixed one.</summary>
    public static RewardGroup? GetScaledRewards(
        this CasualGame game,
        string? fixedGroup,
        string? dynamicGroup,
        string key,
        int expiry,
        float scale
    ) =>
        game.m_dynamicRewardGroups.Get(dynamicGroup)?.GetRewardGroup(key, expiry, scale)
        ?? game.m_rewardGroups.GetScaled(fixedGroup, scale);

    /// <summary>Whether a bundle is there or none is needed; a missing one is asked for.</summary>
    public static bool RequireBundle(this CasualGame game, string? bundle)
    {
        if (string.IsNullOrEmpty(bundle) || game.m_assetController.IsBundleDownloaded(bundle))
            return true;
        if (!game.m_assetController.IsBundleQueued(bundle))
            game.m_assetController.DownloadAssetBundle(bundle);
        return false;
    }
}
