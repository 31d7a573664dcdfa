namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>The base of an ordered sale's visualiser; the record names which one a sale uses.</summary>
public abstract class OrderedSaleBaseView : CasualView
{
    protected OrderedSaleViewController m_viewController = null!;

    public virtual void Setup(OrderedSaleViewController viewController) => m_viewController = viewController;

    public virtual void OnPurchased() { }
}
