namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>One page's dot under a tiered sale: small and amber, or full size and green for the page shown.</summary>
public sealed class TieredSalePageIndicator : Behaviour
{
    private const float Size = 30;

    private static readonly Plate Unselected = new(Color.Hex(0xFDC730), Color.Hex(0xD45E24))
    {
        Radius = Plate.Round,
        EdgeWidth = 3,
        Edge = Color.Hex(0xBF4A1F),
    };

    private static readonly Plate Selected = new(Color.Hex(0x87E330), Color.Hex(0x3D821F))
    {
        Radius = Plate.Round,
        EdgeWidth = 3,
        Edge = Color.Hex(0x306617),
    };

    private Surface m_circle = null!;

    public bool IsSelected { get; private set; }

    public static Node Build()
    {
        var view = new TieredSalePageIndicator();
        return Ui.Box(Size, Size).With(view.m_circle = new Surface(Unselected)).Named("PageDot").With(view);
    }

    public void SetSelected(bool selected)
    {
        IsSelected = selected;
        m_circle.Look = selected ? Selected : Unselected;
        Node.Scale = new(selected ? 1 : 0.5f);
    }
}
