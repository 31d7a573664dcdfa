namespace Plinkset.Game.Economy;

/// <summary>An item as a candidate for a dynamic draw.</summary>
public sealed class DynamicReward(ItemView item, RDDynamicRewardData data, ItemProfiler itemProfiler)
    : IComparable<DynamicReward>,
        IComparable
{
    private int m_satisfiedQualifiers;

    public string Depot => item.Depot;
    public bool IsScalable => item.IsScalable;
    public float Value => data.value;
    public float DropWeight => data.dropWeight;
    public bool IsReservable => data.isReservable;
    public IReadOnlyList<ItemQualifier> ItemQualifiers => data.itemQualifiers ?? [];

    public string ItemReference() => item.GetReference();

    public int Evaluate() => ItemQualifiers.Count(qualifier => qualifier is not null && Evaluates(qualifier));

    public bool Evaluates(ItemQualifier qualifier) => qualifier.Evaluates(item, itemProfiler);

    public void UpdateQualifierValue() => m_satisfiedQualifiers = Evaluate();

    public bool IsQualified() => m_satisfiedQualifiers > 0;

    public float Desirability() => data.desirability * (m_satisfiedQualifiers + 1) * item.GetDRGModifier();

    /// <summary>The more desirable first; anything that is not a candidate after it.</summary>
    public int CompareTo(DynamicReward? other) => other is null ? -1 : other.Desirability().CompareTo(Desirability());

    public int CompareTo(object? other) => CompareTo(other as DynamicReward);

    public Reward ConvertToReward(int quantity) =>
        new(ItemReference(), quantity, weight: 0) { IsScalable = IsScalable };
}
