namespace Plinkset.Game.Economy;

/// <summary>Held coupons start their countdown when the store first asks for the active one.</summary>
public sealed class Coupons(Plinkset game, DataStoreController dataStore) : DepotController<RDCoupon, Coupon>(dataStore)
{
    public const string QUEUE_ITEM_REF = "couponQueueItem";

    private CouponQueueItem? m_queueItem;

    public CouponQueueItem? GetQueueItem() =>
        m_queueItem ??= game.m_inventory.IsReadyForUse()
            ? game.m_inventory.GetItem<CouponQueueItem>(QUEUE_ITEM_REF)
            : null;

    public Coupon? GetActiveCoupon(bool includeExpired = false)
    {
        if (!game.IsOnlineAndTimeValid() || GetQueueItem() is not { } queue)
            return null;

        var now = game.GetTime();
        foreach (var coupon in GetAll())
        {
            var held = game.m_inventory.QuantityOfItem(coupon.Reference);
            var queued = 0;
            // A full queue refuses with an error, so the units that wait for room are not offered to it.
            while (
                queued < held
                && queue.GetQueueSize() < CouponQueueItem.MaxQueueSize
                && queue.AddToQueue(coupon.Reference, now + coupon.DurationInSeconds)
            )
                queued++;
            // Only what fitted leaves the inventory; the rest waits for room in the queue.
            if (queued > 0)
                game.m_inventory.Transaction(coupon.Reference, -queued, "store_coupon_queueing", "store_coupon");
        }

        var reference = queue.GetActiveCoupon(now, includeExpired, out var expiry);
        if (Get(reference) is not { } active)
            return null;
        active.ExpiryTime = expiry;
        return active;
    }

    public void ConsumeActiveCoupon()
    {
        if (GetQueueItem() is not { } queue || GetActiveCoupon(includeExpired: true) is not { } coupon)
            return;
        game.m_analyticsAV2.LogStoreCoupon(coupon.Efficiency);
        if (game.GetTime() < coupon.ExpiryTime)
            queue.ConsumeActiveCoupon();
    }

    /// <summary>
    /// Uses up the queue entry that a purchase was priced with, named by its coupon and expiry. One that has gone
    /// meanwhile, expired or used, is not made up for by another.
    /// </summary>
    public void ConsumeCoupon(string reference, int expiry)
    {
        if (GetQueueItem() is not { } queue || Get(reference) is not { } coupon)
            return;
        game.m_analyticsAV2.LogStoreCoupon(coupon.Efficiency);
        if (game.GetTime() < expiry && queue.PositionOf(reference, expiry) is >= 0 and var position)
            queue.RemoveCouponAtPosition(position);
    }

    public override void OnDataUpdated()
    {
        base.OnDataUpdated();
        m_queueItem = null;
    }

    protected override Coupon? Create(string reference) => GetDepot().Get(reference) is { } record ? new(record) : null;
}
