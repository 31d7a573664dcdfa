/*
 * Compares two lists position by position over their common length, and treats the rest as one
 * append or truncation. The constructor records changed items under their index and sums the cost;
 * AsOverlay writes them out. Items are not matched across positions, so inserting at the front can
 * mark everything after it as changed.
 */
using System.Globalization;

namespace Corvane.CommonSdk.DynamicData.Overlays;

public sealed class ListNode : ContainerNode<DataList>
{
    /// <summary>
    /// A flat charge, whatever the number of digits in the index.
    /// </summary>
    private const int IndexCost = 3;

    private readonly DataList m_to;
    private readonly int m_oldCount;

    private ListNode(DataList from, DataList to)
        : base(to)
    {
        (m_to, m_oldCount) = (to, from.Count);
        var unchanged = Data.Arr();
        foreach (var (index, (old, item)) in from.Zip(to).Index())
        {
            if (!Compare(index.ToString(CultureInfo.InvariantCulture), old, item))
                unchanged.Add(item);
        }
        // From [1,2,3] to [1,2,4,5]: the unchanged [1,2] gives -(5 - 1) = -4, one changed index 3,
        // the append 6. The total of 5 is not negative, so a parent writes the whole list instead.
        OverlayCost =
            -Math.Max(Kind.LIST.Cost(unchanged) - 1, 0)
            + GetChangedOverlayCost()
            + GetAppendedOverlayCost()
            + GetTruncationOverlayCost();
    }

    /// <summary>
    /// A new length alone must count, or a parent would drop a list that only grew or shrank.
    /// </summary>
    public override bool HasChanges => base.HasChanges || IsResized;

    private bool IsResized => m_to.Count != m_oldCount;

    public static ListNode Construct(DataList from, DataList to) => new(from, to);

    /// <summary>Each changed index is written as a key, besides what its child saves.</summary>
    private protected override int GetChangedOverlayCost() => IndexCost * ChangedCount + base.GetChangedOverlayCost();

    private int GetAppendedOverlayCost() => m_to.Count > m_oldCount ? OverlayUtils.CommandCost : 0;

    private int GetTruncationOverlayCost() => m_to.Count < m_oldCount ? OverlayUtils.CommandCost : 0;

    public override DataMap AsOverlay()
    {
        var overlay = Data.Obj();
        WriteChanges(overlay);
        // An append carries the new items, a truncation the new length: cutting five items to two
        // writes 2.
        if (m_to.Count > m_oldCount)
            overlay[OverlayUtils.APPEND_KEY] = m_to.Skip(m_oldCount).ToList();
        else if (m_to.Count < m_oldCount)
            overlay[OverlayUtils.TRUNCATE_KEY] = m_to.Count;
        return overlay;
    }
}
