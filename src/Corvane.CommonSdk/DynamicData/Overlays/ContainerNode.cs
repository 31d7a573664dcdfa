namespace Corvane.CommonSdk.DynamicData.Overlays;

/// <summary>What the dictionary and the list node share: the changed members and how they are written.</summary>
public abstract class ContainerNode<T>(T to) : Node<T>
    where T : class
{
    /// <summary>For each changed member its new value or, when both are containers of one kind, their node.</summary>
    private readonly OrderedDictionary<string, object?> m_changed = [];

    public virtual bool HasChanges => m_changed.Count > 0;
    public bool ShouldOverlay => GetOverlayCost() < 0;

    private protected int ChangedCount => m_changed.Count;
    private protected int OverlayCost { get; set; }

    public T AsValue() => to;

    public abstract DataMap AsOverlay();

    public int GetOverlayCost() => OverlayCost;

    private protected static void WriteValue(DataMap overlay, string key, object? value) =>
        overlay[value is DataMap ? OverlayUtils.REPLACE_KEY + key : OverlayUtils.EscapeKey(key)] = value;

    /// <returns>Whether the member has changed.</returns>
    private protected bool Compare(string key, object? old, object? value)
    {
        Node<object>? child = (old, value) switch
        {
            (DataMap a, DataMap b) => DictionaryNode.Construct(a, b),
            (DataList a, DataList b) => ListNode.Construct(a, b),
            _ => null,
        };
        var changed = child?.HasChanges ?? !Equals(old, value);
        if (changed)
            m_changed[key] = child ?? value;
        return changed;
    }

    private protected virtual int GetChangedOverlayCost() =>
        m_changed.Values.OfType<Node<object>>().Sum(child => Math.Min(child.GetOverlayCost(), 0));

    private protected void WriteChanges(DataMap overlay)
    {
        foreach (var (key, change) in m_changed)
        {
            if (change is Node<object> { ShouldOverlay: true } child)
                overlay[OverlayUtils.EscapeKey(key)] = child.AsOverlay();
            else
                WriteValue(overlay, key, (change as Node<object>)?.AsValue() ?? change);
        }
    }
}
