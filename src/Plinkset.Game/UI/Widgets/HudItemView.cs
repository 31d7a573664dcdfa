namespace Plinkset.Game.UI.Widgets;

/// <summary>A currency counter that follows the inventory.</summary>
public sealed class HudItemView(ManualHudItemView counter, NotificationIndicator notificationIcon, string? item)
    : Behaviour
{
    private const float RefreshRate = 0.1f;
    private const float valueRevealTime = 2;

    private int realValue = -1;
    private float timeSinceUpdate;

    /// <summary>Set while the store behind this counter is closed; what decorates the counter keeps quiet then.</summary>
    public bool isClosed { get; private set; }

    public bool offlineBanner => counter.IsOfflineBannerShown;

    public enum HudItemType
    {
        Generic,
        Coins,
        Cherries,
        Tickets,
    }

    public static Node Build(HudItemType itemType, float width = 150)
    {
        var item = itemType switch
        {
            HudItemType.Coins => "cash",
            HudItemType.Cherries => "tokens",
            HudItemType.Tickets => "gacha_tickets",
            _ => null,
        };
        var icon = item is null ? "" : Plinkset.Get().m_items.Get(item).SmallImage ?? "";
        var pill = ManualHudItemView.Build(icon, width).Into(out ManualHudItemView counter);
        pill.AddChild(
            NotificationIndicator.Build().On(Anchor.TopRight, -6, -6).Into(out NotificationIndicator notificationIcon)
        );
        return pill.With(new HudItemView(counter, notificationIcon, item));
    }

    public void ToggleNotificationIcon(bool isVisible) => notificationIcon.SetNotification(isVisible, "!");

    /// <summary>Closing only marks the counter: the store's own entry points tell the player why it is shut.</summary>
    public void SetStoreOpen(bool status) => isClosed = !status;

    public void RefreshItems(bool skipAnimation)
    {
        timeSinceUpdate = 0;
        // A generic counter shows what it is given, as a manual one does.
        if (item is null)
            return;
        // Behind a reward window with a wallet of its own, the same amounts as that wallet, until it has counted up.
        var quantity = WalletHold.Current.Shown(item) ?? Plinkset.Get().m_inventory.QuantityOfItem(item);
        if (quantity != realValue)
            counter.SetValue(realValue = quantity, !skipAnimation, valueRevealTime);
    }

    protected override void OnStart() => RefreshItems(true);

    protected override void OnUpdate()
    {
        if ((timeSinceUpdate += Clock.Delta) >= RefreshRate)
            RefreshItems(false);
    }
}
