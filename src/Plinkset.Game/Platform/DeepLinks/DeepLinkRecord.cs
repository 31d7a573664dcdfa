namespace Plinkset.Game.Platform.DeepLinks;

/// <summary>One claimed link; its slot may be reused a day after the link expires.</summary>
public sealed class DeepLinkRecord : InventoryItem
{
    private const string LinkKey = "link";
    private const string ExpiryKey = "link_expiry";
    private const int Day = 86400;

    public string LinkID => GetTraitString(LinkKey);

    public void SetLinkID(string link) => SetItemTrait(LinkKey, link);

    public int Expiry => GetTraitInt(ExpiryKey);

    public void SetLinkExpiry(int expiry)
    {
        SetItemTrait(ExpiryKey, expiry + Day);
        SetItemExpiration(expiry + Day);
    }
}
