/*
 * Holds the level settings of an event, embedded in RDCollectionEventData; losePercent starts at 0
 * while winPercent and both scales start at 1.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord(IntegersOnly = true)]
public sealed partial class RDEventLevelData
{
    public float minRewardScale = 1;
    public float minRequirementScale = 1;
    public float winPercent = 1;
    public float losePercent;
    public string? helpPopupAssetPath = "";
    public bool useLevels;
}
