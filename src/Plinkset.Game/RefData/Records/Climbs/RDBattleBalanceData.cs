/*
 * Holds a battle's costs as entries with integer costs per tier, plus scales for level cost and
 * rewards; RDBattle refers to it.
 */
namespace Plinkset.Game.RefData.Records.Climbs;

[RefDataRecord(IntegersOnly = true)]
[Depot("BattleBalanceData_9_13", 10)]
public sealed partial class RDBattleBalanceData : BaseEntityDocument
{
    public List<BaseCost>? cost = [];
    public float levelCostScale;
    public float rewardScale = 1;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class BaseCost
    {
        public List<int>? tierCost = [];
    }
}
