/*
 * Checks how held store coupons move from the inventory into a timed queue, how they expire there,
 * and how a purchase spends one. The tests share one freshly booted game and look up the coupon
 * service through its root on each use. Asking for the active coupon is what drives the queue, so
 * the tests call it before they look at queue size or inventory.
 */
namespace Plinkset.Game.Tests.Economy;

public sealed class CouponTests : IDisposable
{
    private const string Coupon = "store_coupon_25";

    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    private Coupons Coupons => m_game.Root.m_coupons;

    [Fact]
    public void Held_coupons_start_counting_down_when_first_asked_for_and_only_those_that_fit_leave_the_inventory()
    {
        // Seven coupons are two more than the five the queue takes, so the overflow error is
        // announced before the call that raises it.
        m_game.ExpectError("Attempting to enqueue more store coupons than maximum");
        m_game.Give(Coupon, 7);
        var now = m_game.Root.GetTime();

        var active = Coupons.GetActiveCoupon();

        Assert.Equal((Coupon, now + 86400, 0.25f), (active!.Reference, active.ExpiryTime, active.Efficiency));
        Assert.Equal((5, 2), (Coupons.GetQueueItem()!.GetQueueSize(), m_game.Holds(Coupon)));
    }

    [Fact]
    public void Expired_entries_leave_the_queue_in_order_and_a_late_consumption_removes_nothing()
    {
        var queue = Coupons.GetQueueItem()!;
        var now = m_game.Root.GetTime();
        queue.AddToQueue(Coupon, now - 10);
        queue.AddToQueue("store_coupon_50", now + 100);
        // Expired entries stand on both sides of the live one, so a size of 1 below shows that the
        // one behind it went too.
        queue.AddToQueue(Coupon, now - 5);

        Assert.Equal("store_coupon_50", Coupons.GetActiveCoupon()!.Reference);
        Assert.Equal(1, queue.GetQueueSize());

        queue.AddToQueue(Coupon, now + 200);
        // 150 seconds is past the head's expiry at 100 but short of the second entry's at 200.
        // Consuming now must neither drop the stale head nor spend the coupon behind it.
        m_game.Skip(TimeSpan.FromSeconds(150));
        Coupons.ConsumeActiveCoupon();
        Assert.Equal((2, "store_coupon_50"), (queue.GetQueueSize(), queue.GetRefAtPosition(0)));
    }

    [Fact]
    public void A_coupon_purchase_grants_its_raised_pack_and_uses_the_coupon_up()
    {
        m_game.Give(Coupon, 1);
        var coupon = Coupons.GetActiveCoupon()!;
        // The purchase has to carry the raised amount itself: 1000 + round(0.25 * 1000) = 1250.
        var cherries = 1000 + (int)MathF.Round(coupon.Efficiency * 1000);
        var before = m_game.Cherries();
        var finished = false;

        m_game.Root.m_paymentProvider.Purchase(
            "com.tovan.plinkset.special_999",
            new(new Dictionary<string, int> { ["tokens"] = cherries }, "cherry_pack", TovanPurchasePayload.WithCoupon),
            (_, _, _) => finished = true
        );
        m_game.Tap("Get");
        m_game.WaitUntil(() => finished);

        Assert.Equal((before + 1250, null), (m_game.Cherries(), Coupons.GetActiveCoupon()));
    }
}
