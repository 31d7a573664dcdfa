/*
 * Runs one store cell from display to purchase. OnStart shows prices and a loading name, then the
 * sprite callback fills in the name and settles the state. Taps go through OnClick, which moves a
 * buyable cell to confirmation and, on the next tap, to TryPurchase. The state field drives it
 * all: SetState changes it and tells the watchers, which show or hide their parts of the cell.
 */
using Plinkset.Game.Economy.Screens;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Store.Screens;

/// <summary>A cell of a classic store: a tap asks to buy, a second tap buys, for coins, cherries or money.</summary>
public class StoreItemGridView : Behaviour
{
    private const int AbbreviationThreshold = 100_000;

    protected LegacyStoreItem? storeItemData;
    protected PXText nameText = null!;
    protected PXText coinCost = null!;
    protected PXText cherryCost = null!;
    protected PXText realMoneyCost = null!;
    protected PXDynamicImage Icon = null!;
    protected readonly List<StoreListViewStateWatcher> watchers = [];
    /// <summary>
    /// The window shown while a money purchase runs; coin and cherry purchases do not open it.
    /// </summary>
    private GenericWindowView? m_waiting;

    public enum State
    {
        Owned = 0,
        Active = 1,
        BuyCoins = 2,
        BuyTokens = 3,
        BuyConfirmation = 4,
        BuyCash = 5,
        Waiting = 6,
        Locked = 7,
    }

    /// <summary>
    /// Starts as Locked, so taps do nothing until UpdateState has found the real state.
    /// </summary>
    public State state { get; private set; } = State.Locked;

    protected static Plinkset Game => Plinkset.Get();

    public void SetViewProductData(LegacyStoreItem data) => storeItemData = data;

    public LegacyStoreItem? GetViewProductData() => storeItemData;

    public virtual void UpdateState()
    {
        if (storeItemData is null)
            return;
        // Owning one or more outranks the buying states, including an open confirmation.
        if (Game.m_inventory.QuantityOfItem(storeItemData.inventoryName) >= 1)
            SetState(State.Owned);
        else
            SetBuyState();
    }

    public void SetState(State newState)
    {
        // The old state is kept for the watchers, which may need to know where the cell came from.
        // The property is already updated when they run.
        var previous = state;
        state = newState;
        foreach (var watcher in watchers)
            watcher.OnStateChanged(newState, previous);
    }

    public virtual void SetViewVisuals()
    {
        nameText.SetText("PX#Loading...");
        SetPrices();
        var rewards = storeItemData?.GetRewards().Rewards ?? [];
        // The first reward stands for the whole item; with no rewards the path is empty.
        var path = rewards.Count > 0 ? Game.m_items.Get(rewards[0].ItemName).SmallImage : "";
        Game.Resources.LoadSprite(
            path,
            (loaded, sprite) =>
            {
                // The cell may be destroyed before the sprite arrives. If loading fails, the name
                // and state are still set, and only the icon is left as it was.
                if (!Exists)
                    return;
                if (loaded)
                {
                    Icon.Node.Active = true;
                    Icon.SetSprite(sprite);
                }
                nameText.SetText(storeItemData?.GetName(localized: true), false);
                UpdateState();
            }
        );
    }

    public virtual void OnClick()
    {
        // States not listed here ignore the tap.
        switch (state)
        {
            case State.BuyCoins or State.BuyTokens or State.BuyCash:
                SetState(State.BuyConfirmation);
                break;
            case State.BuyConfirmation:
                TryPurchase();
                break;
        }
        // Does not undo a confirmation just entered, because SetBuyState leaves BuyConfirmation in
        // place. So a first tap goes from BuyCoins to BuyConfirmation and stays there for the
        // second.
        UpdateState();
    }

    /// <summary>Whether the player holds the coins or cherries that it costs; a purchase for money always is.</summary>
    public bool IsAffordable() =>
        storeItemData is not { } item
        || item.currency switch
        {
            ItemConstants.Cash => Game.userController.Coins >= (int)item.cost,
            ItemConstants.Tokens => Game.userController.Tokens >= (int)item.cost,
            _ => true,
        };

    public void TryPurchase()
    {
        if (storeItemData is not { } item)
            return;
        var cost = (int)item.cost;
        var user = Game.userController;
        // The cases are tried in order: a player who is short is sent to the matching impulse
        // store with the cost, and only then does the shared case spend. With 80 coins and a cost
        // of 100, the cash store opens and nothing is bought.
        switch (item.currency)
        {
            case ItemConstants.Cash when user.Coins < cost:
                Game.lobbyController.ShowImpulseCashStore(cost);
                return;
            case ItemConstants.Tokens when user.Tokens < cost:
                Game.lobbyController.ShowImpulseCherryStore(cost);
                return;
            case ItemConstants.Cash or ItemConstants.Tokens:
                SetState(State.Waiting);
                user.PurchaseItemWithVirtualCurrency(
                    item.inventoryName,
                    1,
                    item.currency,
                    cost,
                    "shop",
                    item.inventoryName
                );
                return;
        }
        // Reached only for currencies other than coins and cherries; without a vendor product
        // there is nothing to charge for.
        if (item.vendorProductId.Length == 0)
            return;
        SetState(State.Waiting);
        m_waiting = GenericWindowView.ShowTransactionStarted();
        item.PurchaseForMoney(
            (result, product, rewards) =>
            {
                // The waiting window goes first, so it does not remain with the result window.
                m_waiting?.HideIfOpen();
                OnPurchaseComplete(result, product, rewards);
            }
        );
    }

    public void OnPurchaseComplete(
        TovanPurchaseResult result,
        TovanPaymentProduct? product,
        List<FinalizedReward> rewards
    )
    {
        try
        {
            if (result == TovanPurchaseResult.Success)
                RewardScreenView.InstantiateWindowView(rewards, ScreenType.IAPRewards, null).Show();
            else
                GenericWindowView.ShowTransactionFailed(result);
            // The result is shown even if the cell is gone by now; only the cell's own refresh
            // depends on it.
            if (Exists)
                UpdateState();
        }
        catch (Exception exception)
        {
            // Logged here rather than passed on to the code that delivered the purchase result.
            Log.Error("OnPurchaseComplete Exception " + exception);
        }
    }

    protected override void OnStart() => SetViewVisuals();

    protected void SetBuyState()
    {
        if (storeItemData is null)
            return;
        // Order matters: locked overrides even a confirmation, a confirmation overrides the buying
        // states, and a vendor product overrides the currency. What remains is bought with
        // cherries or, for other currencies, shown as BuyCoins.
        if (storeItemData.currency == "locked")
            SetState(State.Locked);
        else if (state == State.BuyConfirmation)
            return;
        else if (storeItemData.vendorProductId.Length > 0)
            SetState(State.BuyCash);
        else
            SetState(storeItemData.currency == ItemConstants.Tokens ? State.BuyTokens : State.BuyCoins);
    }

    protected void SetPrices()
    {
        if (storeItemData is not { } item)
            return;
        if (item.vendorProductId.Length > 0)
        {
            realMoneyCost.SetText(Game.m_paymentProvider.GetFormattedPrice(item.vendorProductId), false);
            return;
        }
        var cost = (int)item.cost;
        // The last argument changes at a million: a cost of 250,000 passes 0, and 1,250,000 passes
        // 2.
        var text = TextHelper.AbbreviateWithThousandsThreshold(cost, AbbreviationThreshold, cost >= 1_000_000 ? 2 : 0);
        (item.currency == ItemConstants.Tokens ? cherryCost : coinCost).SetText(text, false);
    }
}
