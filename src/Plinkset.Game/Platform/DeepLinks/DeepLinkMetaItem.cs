namespace Plinkset.Game.Platform.DeepLinks;

/// <summary>The last opening link taken up, and how many claim slots are in use.</summary>
public sealed class DeepLinkMetaItem : InventoryItem
{
    private const string LastUrlKey = "last_url";
    private const string MaxRecordsKey = "max_records";

    public string LastURL => GetTraitString(LastUrlKey);

    public void SetLastURL(string url) => SetItemTrait(LastUrlKey, url);

    public int MaxRecords => GetTraitInt(MaxRecordsKey);

    public void SetMaxRecords(int count) => SetItemTrait(MaxRecordsKey, count);
}
