/*
 * Holds the letter odds, rewards, gift cooldowns and level data of a lockbox event.
 */
namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord(IntegersOnly = true)]
[Depot("LockboxData_6_4", 5)]
public sealed partial class RDLockboxData : BaseEntityDocument
{
    /// <summary>
    /// A fraction, not a percentage: 0.1 is one in ten.
    /// </summary>
    public float letterChance = 0.1f;

    [EntityReference<RDRewardGroup>]
    public string? consolationRewards;

    [EntityReference<RDRewardGroup>]
    public string? setCompleteReward;

    public List<int>? letterDropWeights;
    /// <summary>
    /// 86400 seconds is 24 hours. Sending and requesting have separate cooldowns.
    /// </summary>
    public int sendGiftCooldownSeconds = 86400;
    public int requestGiftCooldownSeconds = 86400;
    public RDEventLevelData? eventLevelData = new();

    [EntityReference<RDTileDistributor>]
    public string? tileDistributor;

    [EntityReference<RDRewardScaleSet>]
    public string? leaderboardRewards;
}
