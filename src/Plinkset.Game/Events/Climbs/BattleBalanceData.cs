namespace Plinkset.Game.Events.Climbs;

/// <summary>The prices and reward scale of a land, fixed when the player enters it.</summary>
public sealed class BattleBalanceData(RDBattleBalanceData record)
{
    public string Reference => record.reference ?? "";
    public List<RDBattleBalanceData.BaseCost> m_cost => record.cost ?? [];
    public float m_levelCostScale => record.levelCostScale;
    public float m_rewardScale => record.rewardScale;
}
