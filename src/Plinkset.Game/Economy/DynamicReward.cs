/*
 * Pairs a catalogue item with its reward data so that a draw can filter, rank and price it. The
 * count of satisfied qualifiers is a snapshot: UpdateQualifierValue takes it, and both IsQualified
 * and Desirability read it, so it must be refreshed before candidates are sorted or split.
 */
namespace Plinkset.Game.Economy;

/// <summary>An item as a candidate for a dynamic draw.</summary>
public sealed class DynamicReward : IComparable<DynamicReward>, IComparable
{
    private readonly ItemView m_item;
    private readonly RDDynamicRewardData m_dynamicRewardData;
    private readonly ItemProfiler m_itemProfiler;
    private int m_satisfiedQualifiers;

    /// <summary>The quantity that the last draw to pick this item gave it.</summary>
    public int m_Quantity;

    public DynamicReward(ItemView item, RDDynamicRewardData data, ItemProfiler itemProfiler)
    {
        m_item = item;
        m_dynamicRewardData = data;
        m_itemProfiler = itemProfiler;
    }

    /// <summary>
    /// Carries over the qualifier count and quantity, while the item, data and profiler stay shared
    /// with the other candidate.
    /// </summary>
    public DynamicReward(DynamicReward other)
        : this(other.m_item, other.m_dynamicRewardData, other.m_itemProfiler)
    {
        m_satisfiedQualifiers = other.m_satisfiedQualifiers;
        m_Quantity = other.m_Quantity;
    }

    public string Depot => m_item.Depot;
    public bool IsScalable => m_item.IsScalable;
    public float Value => m_dynamicRewardData.value;
    public float DropWeight => m_dynamicRewardData.dropWeight;
    public bool IsReservable => m_dynamicRewardData.isReservable;
    public IReadOnlyList<ItemQualifier> ItemQualifiers => m_dynamicRewardData.itemQualifiers ?? [];

    public string ItemReference() => m_item.GetReference();

    /// <summary>
    /// Null entries in the qualifier list are skipped, and a missing list counts as zero.
    /// </summary>
    public int Evaluate(ItemView forItem, ItemProfiler profiler) =>
        ItemQualifiers.Count(qualifier => qualifier is not null && qualifier.Evaluates(forItem, profiler));

    public bool Evaluates(ItemQualifier qualifier) => qualifier.Evaluates(m_item, m_itemProfiler);

    public void UpdateQualifierValue() => m_satisfiedQualifiers = Evaluate(m_item, m_itemProfiler);

    public bool IsQualified() => m_satisfiedQualifiers > 0;

    /// <summary>
    /// The added one keeps an unqualified item in the running. With a base of 2 and a modifier of
    /// 1, no satisfied qualifier gives 2 and two of them give 6.
    /// </summary>
    public float Desirability() =>
        m_dynamicRewardData.desirability * (m_satisfiedQualifiers + 1) * m_item.GetDRGModifier();

    /// <summary>The more desirable first; anything that is not a candidate after it.</summary>
    public int CompareTo(DynamicReward? other) => other is null ? -1 : other.Desirability().CompareTo(Desirability());

    public int CompareTo(object? other) => CompareTo(other as DynamicReward);

    public Reward ConvertToReward() => new(ItemReference(), m_Quantity, weight: 0) { IsScalable = IsScalable };

    public DynamicReward Clone() => new(this);
}
