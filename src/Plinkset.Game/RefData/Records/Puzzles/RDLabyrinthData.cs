/*
 * Sets the balance of a labyrinth event: its tier sets, milestone rewards, box sales and tool
 * drops.
 */
namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord(IntegersOnly = true)]
[Depot("LabyrinthData_8_0", 10)]
public sealed partial class RDLabyrinthData : BaseEntityDocument
{
    public List<LabyrinthTierData>? tierData;
    public int startingLabyrinthBoxes;

    [EntityReference<RDTileDistributor>]
    public string? tileDistributor;

    public RDIAPProduct.CurrencyCost boxIAPCost;
    /// <summary>
    /// Goes with boxIAPCost: one box for that price unless the data says more.
    /// </summary>
    public int boxIAPquantity = 1;
    public List<LabyrinthMilestone>? milestones;
    /// <summary>
    /// All five weights start equal, so a proportional pick gives each tool 1 in 5. Raising one of
    /// them to 2 makes its share 2 in 6.
    /// </summary>
    public int dropWeightTool1 = 1;
    public int dropWeightTool2 = 1;
    public int dropWeightTool3 = 1;
    public int dropWeightTool4 = 1;
    public int dropWeightTool5 = 1;
    public int toolsPerBox = 1;
    public float rewardScalar = 1;
    public int maxLoops = 100;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class LabyrinthTierData
    {
        [EntityReference<RDLabyrinthTierSet>]
        public string? set;

        public int maximumTier;
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class LabyrinthMilestone
    {
        public int tierNumber;

        [EntityReference<RDRewardGroup>]
        public string? rewardGroup;
    }
}
