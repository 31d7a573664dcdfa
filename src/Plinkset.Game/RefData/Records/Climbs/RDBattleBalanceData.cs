namespace Plinkset.Game.RefData.Records.Climbs;

[RefDataRecord]
[Depot("BattleBalanceData_9_13", 10)]
public sealed partial class RDBattleBalanceData : BaseEntityDocument
{
    public List<BaseCost>? cost = [];
    public float levelCostScale;
    public float rewardScale = 1;

    [RefDataRecord]
    public sealed partial class BaseCost
    {
        public List<int>? tierCost = [];
    }
}
