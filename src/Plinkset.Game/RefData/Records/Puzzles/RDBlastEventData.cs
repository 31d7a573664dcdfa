/*
 * Holds the numbers of a blast event, reached through RDBlastEvent.data: tiers, starting
 * toolboxes, a tile distributor and schedule data for the links.
 */
namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord]
[Depot("BlastEventData_7_4", 10)]
public sealed partial class RDBlastEventData : BaseEntityDocument
{
    /// <summary>
    /// Null when unset, while the link lists below start empty.
    /// </summary>
    public List<BlastEventTier>? tiers;
    public int startingToolboxes;

    [EntityReference<RDTileDistributor>]
    public string? tileDistributor;

    public List<RDLinkedScheduleData>? storelinkData = [];
    public List<RDLinkedScheduleData>? boosterlinkData = [];
    public List<RDLinkedScheduleData>? offerSetlinkData = [];

    [RefDataRecord]
    public sealed partial class BlastEventTier
    {
        public int tierNumber;
        /// <summary>
        /// A tier names no puzzle; RDBlastEventPuzzle records carry a difficulty of their own.
        /// </summary>
        public int difficulty;

        [EntityReference<RDRewardGroup>]
        public string? rewardGroup;
    }
}
