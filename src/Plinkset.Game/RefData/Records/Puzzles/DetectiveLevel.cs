/*
 * Holds the settings of one entry in RDDetectiveData.levels: item counts, duration, rewards and
 * costs. It has no BaseEntityDocument base and is embedded in its parent.
 */
namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord]
public sealed partial class DetectiveLevel
{
    public int itemsToFind = 1;
    public int hangingItemCount;
    public int restingItemCount;
    /// <summary>
    /// 600 seconds is ten minutes.
    /// </summary>
    public int durationInSeconds = 600;

    [EntityReference<RDRewardGroup>]
    public string? itemReward;

    [EntityReference<RDRewardGroup>]
    public string? completionReward;

    public int energyCost = 1;
    public RDIAPProduct.CurrencyCost iapCost;
}
