namespace Plinkset.Game.Store.Purchase;

/// <summary>The coupon queue entry that a purchase was priced with, named by its coupon and its expiry.</summary>
public sealed record PurchaseCoupon(string reference, int expiry);
