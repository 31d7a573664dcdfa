/*
 * Compares two dictionaries in the constructor and keeps what AsOverlay later writes: added and
 * deleted keys here, changed members in the base class. Compare builds child nodes for nested
 * containers, so making the root node compares the whole tree. The cost summed here lets a parent
 * choose between nesting this overlay and writing the whole value.
 */
namespace Corvane.CommonSdk.DynamicData.Overlays;

public sealed class DictionaryNode : ContainerNode<DataMap>
{
    private readonly DataMap m_to;
    private readonly ICollection<string> m_deletions;
    private readonly ICollection<string> m_additions;
    /// <summary>
    /// Kept only to be measured by GetUnchangedOverlayCost.
    /// </summary>
    private readonly DataMap m_unchanged = Data.Obj();

    private DictionaryNode(DataMap from, DataMap to)
        : base(to)
    {
        m_to = to;
        m_deletions = KeyUtils.DiffKeys(from, to).Keys;
        m_additions = KeyUtils.DiffKeys(to, from).Keys;

        var overhead = 0;
        foreach (var key in KeyUtils.CommonKeys(from, to).Keys)
        {
            if (!Compare(key, from[key], to[key]))
                m_unchanged[key] = to[key];
            else if (Kind.Of(from[key]) != Kind.Of(to[key]))
                overhead += Kind.Of(to[key]).GetReplacementOverlayOverhead();
        }
        // Added members are left out because the overlay and the whole value both contain them.
        // From {a:1,b:2} to {a:1,b:3}, the unchanged a costs 1 + 1 + 4 + 1 = 7, so the total is
        // -(7 - 1) = -6, and an overlay pays off.
        OverlayCost = overhead + GetUnchangedOverlayCost() + GetChangedOverlayCost() + GetDeletionOverlayCost();
    }

    public override bool HasChanges => base.HasChanges || m_additions.Count > 0 || m_deletions.Count > 0;

    public static DictionaryNode Construct(DataMap? from, DataMap? to) =>
        new(from ?? throw new DataError(nameof(from)), to ?? throw new DataError(nameof(to)));

    public override DataMap AsOverlay()
    {
        var overlay = Data.Obj();
        foreach (var key in m_additions)
            WriteValue(overlay, key, m_to[key]);
        WriteChanges(overlay);
        // Cannot clash with a member named "-", which is written with a backslash or a replace
        // mark before it.
        if (m_deletions.Count > 0)
            overlay[OverlayUtils.DELETE_KEY] = Data.Arr([.. m_deletions.Select(OverlayUtils.EscapeKey)]);
        return overlay;
    }

    public static bool IsEmpty(DataMap dict) => dict.Count == 0;

    /// <summary>What the overlay saves by leaving out the members that stayed as they were.</summary>
    private int GetUnchangedOverlayCost() => -(Kind.DICTIONARY.Cost(m_unchanged) - 1);

    /// <summary>
    /// Deleting "ab" and "c" costs 6 + 3 + 2 = 11.
    /// </summary>
    private int GetDeletionOverlayCost() =>
        m_deletions.Count == 0 ? 0 : OverlayUtils.CommandCost + m_deletions.Sum(key => key.Length + 1);
}
