using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Layout;

/// <summary>Left to right. Growing items share the spare width; items that follow their content give way when it is short.</summary>
public sealed class RowLayout : Arranger
{
    private readonly List<float> m_widths = [];

    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    protected override Vector2 Measure(List<Node> items, float maxWidth)
    {
        var natural = ShareWidth(items, maxWidth);
        var height = 0f;
        for (var i = 0; i < items.Count; i++)
            height = MathF.Max(height, items[i].Measure(m_widths[i]).Y);
        return new Vector2(natural, height);
    }

    protected override void Arrange(List<Node> items, Rect area)
    {
        ShareWidth(items, area.Width);
        var used = Gaps(items);
        foreach (var width in m_widths)
            used += width;

        var x = area.Left + (area.Width - used) * Alignment.X;
        for (var i = 0; i < items.Count; i++)
        {
            var height = items[i].StretchesHeight ? area.Height + items[i].Size.Y : items[i].Measure(m_widths[i]).Y;
            items[i].PlaceAt(new Rect(x, area.Bottom + (area.Height - height) * Alignment.Y, m_widths[i], height));
            x += m_widths[i] + Spacing;
        }
    }

    private static float Share(Node item) => item.Grow > 0 || !item.StretchesWidth ? item.Grow : 1;

    private float Gaps(List<Node> items) => Spacing * Math.Max(0, items.Count - 1);

    /// <summary>Settles each item's width and returns the width that the row would like.</summary>
    private float ShareWidth(List<Node> items, float room)
    {
        m_widths.Clear();
        float natural = Gaps(items),
            rigid = natural,
            yielding = 0,
            shares = 0;
        foreach (var item in items)
        {
            var width = item.Measure(float.PositiveInfinity).X;
            m_widths.Add(width);
            natural += width;
            if (Share(item) > 0)
                shares += Share(item);
            else if (item.FitsWidth)
                yielding += width;
            else
                rigid += width;
        }
        if (float.IsInfinity(room))
            return natural;

        var spare = room - rigid - yielding;
        for (var i = 0; i < items.Count; i++)
        {
            if (Share(items[i]) > 0)
                m_widths[i] = MathF.Max(0, spare) * Share(items[i]) / shares;
            else if (items[i].FitsWidth && spare < 0 && yielding > 0)
                m_widths[i] *= MathF.Max(0, 1 + spare / yielding);
        }
        return natural;
    }
}
