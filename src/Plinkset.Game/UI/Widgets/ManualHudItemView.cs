namespace Plinkset.Game.UI.Widgets;

/// <summary>A currency counter that shows what it is told, whatever the inventory holds.</summary>
public sealed class ManualHudItemView : Behaviour
{
    private const int ShortFrom = 1_000_000;

    private PXText bottomTextMesh = null!;
    private Image m_icon = null!;
    private TovanAnimBase? m_count;

    public int currentValue { get; private set; }
    public Image Icon => m_icon;

    public static Node Build(string icon, float width = 170)
    {
        var view = new ManualHudItemView();
        return Kit.Pill(icon, "0", width).Into(out view.bottomTextMesh).Into(out view.m_icon).With(view);
    }

    public void SetValue(int value, bool animate, float duration)
    {
        m_count?.Cancel();
        var start = currentValue;
        if (animate && value != start)
            m_count = TovanAnim
                .Get()
                .AnimateFloat(
                    0,
                    1,
                    duration,
                    share => Show((int)double.Lerp(start, value, share)),
                    () => Show(value, bounce: true)
                );
        else
            Show(value);
    }

    private void Show(int value, bool bounce = false)
    {
        currentValue = value;
        var text =
            value >= ShortFrom
                ? TextHelper.AbbreviateWithThousandsThreshold(value, ShortFrom, 2)
                : TextHelper.AddThousandsSeperators(value);
        bottomTextMesh.SetText(text, bNeedsLocalization: false, bounce);
    }
}
