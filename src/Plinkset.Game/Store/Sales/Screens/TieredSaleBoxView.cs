using static Plinkset.Game.Store.Sales.OrderedSaleItem;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>One item of a tiered sale: its rewards and price, locked until the one before it is bought.</summary>
public sealed partial class TieredSaleBoxView : Behaviour
{
    private const int m_maxNumberOfCells = 4;

    private TieredSaleView m_parentView = null!;
    private OrderedSaleItem m_saleItem = null!;
    private int m_index;

    public void Setup(TieredSaleView parent, int index, OrderedSaleItem item, string muralPath)
    {
        (m_parentView, m_index, m_saleItem) = (parent, index, item);
        m_mural.SetBaseSprite(muralPath);
        var rewards = item.GetAllRewards();
        for (var i = 0; i < Math.Min(rewards.Count, m_maxNumberOfCells); i++)
        {
            var cell = ItemVis.Build(62);
            cell.Get<ItemVis>()!.SetupRewardItemView(rewards[i].ItemName, rewards[i].QuantityMin);
            (i < 2 ? m_topRow : m_bottomRow).AddChild(cell);
        }
        Refresh(parent.PurchasedCount);
    }

    public PurchaseState State => m_saleItem.GetState();

    public void Refresh(int purchasedSales)
    {
        var state = m_saleItem.GetState();
        switch (m_saleItem.PurchaseType)
        {
            case RDOrderedSaleItem.PurchaseType.Currency:
                m_priceIcon.Active = m_saleItem.CurrencyItem.Length > 0;
                m_priceIcon
                    .Get<PXDynamicImage>()
                    ?.SetBaseSprite(Plinkset.Get().GetImageForItem(m_saleItem.CurrencyItem));
                m_purchase.SetText(m_saleItem.CurrencyPrice.AsString(), false);
                break;
            case RDOrderedSaleItem.PurchaseType.Free:
                m_priceIcon.Active = false;
                m_purchase.SetText("Free", false);
                break;
            default:
                m_priceIcon.Active = false;
                m_purchase.SetText(m_saleItem.GetFormattedIAPPrice(), false);
                break;
        }
        m_banner.SetText(
            m_index > purchasedSales + 1
                ? "Claim Later"
                : state switch
                {
                    PurchaseState.Purchased => "Claimed",
                    PurchaseState.Available => "Claim Now",
                    PurchaseState.Unavailable => "Claim Next",
                    _ => state.ToString(),
                },
            false
        );
        var bought = state == PurchaseState.Purchased;
        m_content.Active = !bought;
        m_muralContainer.Active = bought;
        m_purchase.Node.Active = !bought;
        m_lock.Active = state == PurchaseState.Unavailable;
        m_purchase.SetState(state == PurchaseState.Available, PXButtonColors.Green);
    }

    private void BuySale()
    {
        if (m_saleItem.GetState() != PurchaseState.Available)
            return;
        m_purchase.SetState(false, PXButtonColors.Green);
        m_parentView.BuySale(m_saleItem);
    }
}
