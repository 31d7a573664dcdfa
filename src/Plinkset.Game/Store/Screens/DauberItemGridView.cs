/*
 * Runs one dauber cell of a store grid: it draws the dauber's mark and lets the player's inventory
 * decide whether a tap puts it into use or buys it. SetViewVisuals starts the drawing, and
 * onItemLoaded puts in the name and calls UpdateState once the mark is ready. OnClick acts on the
 * state of the moment and then has UpdateState work it out again. OnUpdate watches for changes
 * that no tap on this cell has caused.
 */
using Plinkset.Game.Round.Screens.Cards;

namespace Plinkset.Game.Store.Screens;

/// <summary>A dauber's cell: owned ones are put into use with a tap, the others are bought.</summary>
public sealed partial class DauberItemGridView : StoreItemGridView
{
    private DauberItem? dauberInventoryItem;
    private Node m_newMarker = null!;
    private AnimationSequencer m_animationSequencer = null!;
    private Node m_buyChip = null!;
    private Node m_coinsChip = null!;
    private Node m_cherriesChip = null!;

    public override void UpdateState()
    {
        if (storeItemData is null)
            return;
        // The lookup repeats only until it finds an item, which is then kept. No item and a
        // quantity of zero both lead to SetBuyState.
        dauberInventoryItem ??= Game.m_inventory.GetItem<DauberItem>(storeItemData.inventoryName);
        if (dauberInventoryItem is { Quantity: > 0 } dauber)
            SetState(dauber.IsActiveDauber() ? State.Active : State.Owned);
        else
            SetBuyState();
    }

    public override void SetViewVisuals()
    {
        if (storeItemData is null)
            return;
        nameText.SetText("PX#Loading...");
        // The grid also shows daubers that the player does not own, so the lookup must not ask for
        // ownership.
        var style = Game.m_dauberItems.GetStyleByName(storeItemData.inventoryName, ownershipRequired: false);
        // The cell draws the mark as a round does, so the icon's own picture stays off.
        if (Icon.image is { } image)
            image.Enabled = false;
        // A style whose own prefab gives no view falls back to the common one. If that fails too,
        // onItemLoaded is called directly, so the cell still gets its name and state, only without
        // a mark.
        var dauber =
            Templates.Create<DauberView>(style.m_DauberPrefab, Icon.Node)
            ?? Templates.Create<DauberView>(DauberView.DauberViewPrefab, Icon.Node);
        if (dauber is null)
            onItemLoaded();
        else
            dauber.Setup(style, onItemLoaded);
        var item = Game.m_items.Get(storeItemData.inventoryName);
        if (item.IsNewItem())
        {
            m_newMarker.Active = true;
            m_animationSequencer.Initialize(AnimationSequencer.SequenceTypes.FORWARD);
            m_animationSequencer.Play();
            // Showing the marker is enough to use up the new status; no tap is needed. The marker
            // itself stays on in this cell.
            Game.m_items.DismissNewStatus(storeItemData.inventoryName);
        }
        else
            m_newMarker.Active = false;
        SetPrices();
    }

    public override void OnClick()
    {
        switch (state)
        {
            case State.Owned:
                Activate();
                break;
            case State.BuyCoins or State.BuyTokens or State.BuyCash:
                SetState(State.BuyConfirmation);
                break;
            case State.BuyConfirmation:
                TryPurchase();
                break;
        }
        UpdateState();
    }

    /// <summary>
    /// Tries UpdateState once if the inventory item has not been looked up yet, and changes nothing
    /// if it is still missing. It leaves the cell's state alone, which OnClick brings up to date
    /// afterwards.
    /// </summary>
    public void Activate()
    {
        if (dauberInventoryItem is null)
            UpdateState();
        if (dauberInventoryItem is null || storeItemData is null)
        {
            Log.Error("Error dauber item not found");
            return;
        }
        Game.m_dauberItems.ActivateDauber(storeItemData.inventoryName);
    }

    private void onItemLoaded()
    {
        // Loading can end after the cell is gone, so nothing is touched then.
        if (!Exists || storeItemData is null)
            return;
        nameText.SetText(storeItemData.GetName(localized: true), false);
        Icon.Node.Active = true;
        UpdateState();
    }

    protected override void OnUpdate()
    {
        // Putting another dauber into use does not notify this cell, so it checks for itself and
        // falls back to Owned.
        if (state == State.Active && dauberInventoryItem?.IsActiveDauber() != true)
            SetState(State.Owned);
        if (state == State.BuyConfirmation)
            ShowConfirmation();
    }

    // A confirmed cell that the player cannot pay for opens the store at the next tap, and says so.
    private void ShowConfirmation()
    {
        var affordable = IsAffordable();
        var cherries = storeItemData?.currency == ItemConstants.Tokens;
        // Just one of the three chips is on: buy if affordable, otherwise cherries for a price in
        // Tokens and coins for any other currency.
        m_buyChip.Active = affordable;
        m_coinsChip.Active = !affordable && !cherries;
        m_cherriesChip.Active = !affordable && cherries;
    }
}
