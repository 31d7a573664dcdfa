namespace Plinkset.Game.Economy.Screens;

/// <summary>One opened chest and what came out of it.</summary>
public sealed class ChestRewardItem(ItemView chestItemView, List<Reward> chestRewards)
{
    public ItemView chestItemView { get; } = chestItemView;
    public List<Reward> chestRewards { get; } = chestRewards;
}
