namespace Plinkset.Game.RefData.Records.Climbs;

[RefDataRecord]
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
