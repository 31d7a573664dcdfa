namespace Plinkset.Game.Minigames.Gacha;

/// <summary>An item that opens into one pull of a box, with what it holds already resolved.</summary>
public sealed class ChestItem(RDChestItem record, GachaBox box, ItemController items) : RuntimeItem(record)
{
    public RDChestItem m_chestData { get; } = record;
    public GachaBox m_gachaBox { get; } = box;

    public override List<RewardSourceData> GetFinalRewards(int quantity)
    {
        var opened = new List<RewardSourceData>();
        for (var chest = 0; chest < quantity; chest++)
        {
            var group = new RewardGroup(RDRewardGroup.GrantMethod.All);
            foreach (var line in m_gachaBox.MakeGachaPull().GetRewards())
            {
                // A chest inside a chest would open for ever.
                if (items.Get(line.ItemName) is not { } item || !item.CanPutInChest())
                    continue;
                foreach (var final in item.GetFinalRewards(line.QuantityMin).finalRewards)
                    group.AddRewards(final.m_reward.GetRewards());
            }
            opened.Add(new RewardSourceData(RewardSource.Chest, group));
        }
        return opened;
    }

    public override bool CanPutInChest() => false;
}
