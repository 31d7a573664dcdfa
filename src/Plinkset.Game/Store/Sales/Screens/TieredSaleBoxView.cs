/*
 * Fills a box with one sale item and keeps its look in step with the item's state. The container
 * calls Setup once it has counted the purchases; Setup places the mural, deals the rewards into
 * cells and ends in Refresh. After each purchase the container calls Refresh again with the new
 * count. A tap goes through BuySale to the container, and from there to the view controller.
 */
using System.Globalization;
using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Store.Offers.Screens;
using static Plinkset.Game.Store.Sales.OrderedSaleItem;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>One item of a tiered sale: its rewards and price, locked until the one before it is bought.</summary>
public sealed partial class TieredSaleBoxView : Behaviour
{
    /// <summary>
    /// Two in each row. It includes the bonus cell when there is one.
    /// </summary>
    private const int m_maxNumberOfCells = 4;
    private const float m_rewardStaggerDelay = 0.15f;

    private readonly List<TieredSaleRewardItemView> m_rewardItems = [];
    private TieredSaleBoxContainerView m_parentView = null!;
    private OrderedSaleItem m_saleItem = null!;
    /// <summary>
    /// Position in the whole sale, counted from 0 and not per page, so that it can be compared with
    /// the number of purchases.
    /// </summary>
    private int m_index;
    private bool m_shouldShowGenericRewardView;

    /// <param name="delay">Until the box itself arrives; its rewards follow it.</param>
    public void Setup(
        TieredSaleBoxContainerView parent,
        int index,
        OrderedSaleItem item,
        string muralPath,
        float delay = 0
    )
    {
        (m_parentView, m_index, m_saleItem) = (parent, index, item);
        m_muralSource.SetBaseSprite(muralPath);
        // Each place on the page shows the part of the mural that lies behind it.
        var place = index % TieredSaleView.ElementsPerPage;
        // With three boxes to a page, index 4 has place 1, so its picture moves left by 230 + Gap
        // and the middle part shows.
        m_muralSource.Node.At(Anchor.Left, -place * (Width + Gap), 0);
        m_rewardItems.Clear();
        // A copy, because the loop below removes each reward that gets a cell of its own.
        var rewards = new List<Reward>(item.GetAllRewards());
        // The bonus cell takes the place of the last reward cell.
        var maxCells = m_shouldShowGenericRewardView ? m_maxNumberOfCells - 1 : m_maxNumberOfCells;
        var cells = Math.Min(rewards.Count, maxCells);
        for (var i = 0; i < cells; i++)
        {
            // The last cell there is room for shows all that is left, one after another.
            Node cell;
            // With six rewards and no bonus cell, three get their own cell and the fourth cell
            // cycles through the other three. With the bonus cell there is room for three: two
            // single ones, then a cycler with four. Two rewards never reach the cycler.
            if (i + 1 == maxCells)
            {
                cell = ItemCycler.Build(62);
                cell.Get<ItemCycler>()!.Initialize(rewards);
            }
            else
            {
                cell = ItemVis.Build(62);
                // The next reward is at the front each time, since the previous one has been
                // removed.
                cell.Get<ItemVis>()!.SetupRewardItemView(rewards[0].ItemName, rewards[0].QuantityMin);
                rewards.RemoveAt(0);
            }
            AddRewardCell(cell, i < 2, delay + m_rewardStaggerDelay * (i + 1));
        }
        // The bonus arrives after a longer pause: following three cells, the last comes at 0.45 s
        // and the bonus at 0.75 s after the box's own delay. With fewer than two cells it still
        // fits in the top row.
        if (m_shouldShowGenericRewardView)
            AddRewardCell(
                Kit.Icon(StandardProductView.GenericBonusImage, 62).Named("GenericBonus"),
                cells < 2,
                delay + m_rewardStaggerDelay * (cells + 2)
            );
        // Runs after the cells exist, since it also sets whether each of them is lively.
        Refresh(parent.PurchasedCount);
    }

    private void AddRewardCell(Node cell, bool topRow, float delay)
    {
        var reward = TieredSaleRewardItemView.Build(cell);
        m_rewardItems.Add(reward.Get<TieredSaleRewardItemView>()!);
        (topRow ? m_topRow : m_bottomRow).AddChild(reward.PoppingIn(delay));
    }

    public PurchaseState State => m_saleItem.GetState();

    public int Index => m_index;

    public bool ShowsMural => m_muralContainer.Active;

    public IReadOnlyList<TieredSaleRewardItemView> RewardItems => m_rewardItems;

    /// <summary>Gold while it can be bought, blue while it waits its turn.</summary>
    public bool LooksUnlocked => m_gradient.m_ColorOne == m_gradientTopUnlocked;

    /// <summary>Where the mural lies against the box, which shows only its own part of it.</summary>
    public float MuralOffset => m_muralSource.Node.Position.X;

    public void Refresh(int purchasedSales)
    {
        // Price, banner and lock all follow from the item's present state, so this can be called
        // at any time after Setup.
        var state = m_saleItem.GetState();
        switch (m_saleItem.PurchaseType)
        {
            case RDOrderedSaleItem.PurchaseType.Currency:
                m_purchaseCurrencyIcon.Active = m_saleItem.CurrencyItem.Length > 0;
                m_purchaseCurrencyIcon
                    .Get<PXDynamicImage>()
                    ?.SetBaseSprite(Plinkset.Get().GetImageForItem(m_saleItem.CurrencyItem));
                // Grouped in the same way whatever the player's locale: 1500 reads "1,500".
                m_purchase.SetText(m_saleItem.CurrencyPrice.ToString("N0", CultureInfo.InvariantCulture), false);
                break;
            case RDOrderedSaleItem.PurchaseType.Free:
                m_purchaseCurrencyIcon.Active = false;
                m_purchase.SetText("Free", false);
                break;
            default:
                m_purchaseCurrencyIcon.Active = false;
                m_purchase.SetText(m_saleItem.GetFormattedIAPPrice(), false);
                break;
        }
        // The count takes precedence over the state. With one item bought, index 0 reads
        // "Claimed", 1 "Claim Now" if it is available, 2 "Claim Next" if it is not, and 3 "Claim
        // Later", because 3 > 1 + 1.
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
        // A bought item is not locked, so it keeps the gold colours around its mural.
        var locked = state == PurchaseState.Unavailable;
        m_lock.Active = locked;
        m_purchase.SetState(state == PurchaseState.Available, PXButtonColors.Green);
        SetColors(locked);
        foreach (var reward in m_rewardItems)
            reward.SetLively(state == PurchaseState.Available);
    }

    private void SetColors(bool locked)
    {
        (m_gradient.m_ColorOne, m_gradient.m_ColorTwo, m_stroke.Color, m_border.Color) = locked
            ? (m_gradientTopLocked, m_gradientBottomLocked, m_strokeLocked, m_borderLocked)
            : (m_gradientTopUnlocked, m_gradientBottomUnlocked, m_strokeUnlocked, m_borderUnlocked);
        // Called once both gradient colours are set, so that it works from the new pair.
        m_gradient.RefreshGradient();
    }

    private void BuySale()
    {
        // Asks the item again, as its state may have changed since the last Refresh.
        if (m_saleItem.GetState() != PurchaseState.Available)
            return;
        // Disabled before the request goes out, so that a second tap cannot repeat it. The next
        // Refresh sets the button from the state again.
        m_purchase.SetState(false, PXButtonColors.Green);
        m_parentView.BuySale(m_saleItem);
    }
}
