namespace Plinkset.Game.Events.Climbs.BuyoutBoxes;

/// <summary>One kind of prize in a box: how many it holds and how likely each draw takes one.</summary>
public sealed class BuyoutBoxPrize(RewardGroup rewards, float weight, int quantity)
{
    public RewardGroup rewards { get; } = rewards;
    public float weight { get; } = weight;
    public int quantity { get; set; } = quantity;

    public BuyoutBoxPrize Clone() => new(rewards.Clone(), weight, quantity);
}
