/*
 * Keeps the queue in the item's traits, one reference and one expiry for each position, with no
 * list beside them. The first empty reference marks the end, so a gap would hide whatever follows
 * it. AddToQueue writes at that end, removal moves the later entries down, and GetActiveCoupon
 * clears out expired entries before it reads the head.
 */
namespace Plinkset.Game.Economy;

/// <summary>Up to five timed coupons, kept contiguous from position 0; the head is the active one.</summary>
public sealed class CouponQueueItem : InventoryItem
{
    public const int MaxQueueSize = 5;
    public const string CouponRefKeyPrefix = "coupon_ref_";
    public const string ExpiryKeyPrefix = "coupon_expiry_";

    public int GetQueueSize()
    {
        for (var position = 0; position < MaxQueueSize; position++)
        {
            if (GetRefAtPosition(position).Length == 0)
                return position;
        }
        return MaxQueueSize;
    }

    /// <returns>Whether the queue had room.</returns>
    public bool AddToQueue(string reference, int expiry)
    {
        // The size is also the first free position. The reference must not be empty, or the slot
        // would still count as free.
        var size = GetQueueSize();
        if (size == MaxQueueSize)
        {
            Log.Error("Attempting to enqueue more store coupons than maximum; aborting");
            return false;
        }
        SetRefAtPosition(size, reference);
        SetExpiryAtPosition(size, expiry);
        return true;
    }

    public string GetRefAtPosition(int position) => GetTraitString(CouponRefKeyPrefix + position);

    public int GetExpiryAtPosition(int position) => GetTraitInt(ExpiryKeyPrefix + position, -1);

    /// <summary>
    /// Positions past the end of the queue are ignored without an error.
    /// </summary>
    public void SetRefAtPosition(int position, string reference)
    {
        if (position < MaxQueueSize)
            SetItemTrait(CouponRefKeyPrefix + position, reference);
    }

    public void SetExpiryAtPosition(int position, int expiry)
    {
        if (position < MaxQueueSize)
            SetItemTrait(ExpiryKeyPrefix + position, expiry);
    }

    public void RemoveCouponAtPosition(int position)
    {
        // Each position takes over its follower, and the last is reset to empty and -1: removing
        // position 1 from A, B, C leaves A, C. Going upwards reads each follower before it is
        // overwritten.
        for (; position < MaxQueueSize; position++)
        {
            var next = position + 1 < MaxQueueSize;
            SetRefAtPosition(position, next ? GetRefAtPosition(position + 1) : "");
            SetExpiryAtPosition(position, next ? GetExpiryAtPosition(position + 1) : -1);
        }
    }

    /// <summary>
    /// With skipExpiry the head is returned even if it has run out, and nothing is removed. An
    /// empty queue gives an empty reference.
    /// </summary>
    public string GetActiveCoupon(int currentTime, bool skipExpiry, out int expiryTime)
    {
        if (!skipExpiry)
        {
            // Runs from the tail because a removal shifts later entries down; going forwards would
            // skip the one that moved into the gap. An entry that expires exactly at currentTime
            // stays.
            for (var position = GetQueueSize() - 1; position >= 0; position--)
            {
                if (GetExpiryAtPosition(position) < currentTime)
                    RemoveCouponAtPosition(position);
            }
        }
        expiryTime = GetExpiryAtPosition(0);
        return GetRefAtPosition(0);
    }

    public void ConsumeActiveCoupon() => RemoveCouponAtPosition(0);

    /// <returns>The position of the entry, or -1 when the queue holds none.</returns>
    public int PositionOf(string reference, int expiry)
    {
        for (var position = 0; position < GetQueueSize(); position++)
        {
            // The same coupon may be queued more than once, so the expiry must match too.
            if (GetRefAtPosition(position) == reference && GetExpiryAtPosition(position) == expiry)
                return position;
        }
        return -1;
    }
}
