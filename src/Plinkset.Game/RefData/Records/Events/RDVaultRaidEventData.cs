/*
 * Holds the numbers of a vault raid, reached through RDVaultRaidEvent.balanceData: token
 * threshold, vault count, prize chance, weighted rewards and the tile distributor.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord]
[Depot("VaultRaidEventData_7_4", 10)]
public sealed partial class RDVaultRaidEventData : BaseEntityDocument
{
    public int raidTokenThreshold;
    public int numberOfVaultsToOpen;
    public float chanceForPrize;
    /// <summary>
    /// Starts empty, so a record without rewards gives no entries rather than null.
    /// </summary>
    public List<VaultReward>? vaultRewards = [];
    public int maximumEmptyRewards;

    [EntityReference<RDTileDistributor>]
    public string? tileDistributor;

    [RefDataRecord]
    public sealed partial class VaultReward
    {
        [EntityReference<RDRewardGroup>]
        public string? rewardGroup;

        public float weight;
    }
}
