namespace Plinkset.Game.Minigames.Gacha;

/// <summary>One reward a box can give, with its share of the draws.</summary>
public sealed class GachaMember(Reward reward, float weight) : IComparable<GachaMember>
{
    public Reward reward { get; } = reward;
    public float weight { get; private set; } = weight;

    public void SetWeight(float newWeight) => weight = newWeight;

    public int CompareTo(GachaMember? other) => other is null ? 1 : weight.CompareTo(other.weight);
}
