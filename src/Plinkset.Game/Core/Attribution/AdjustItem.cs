namespace Plinkset.Game.Core.Attribution;

/// <summary>Where the install came from, kept in the inventory so that it follows the player.</summary>
public sealed class AdjustItem : InventoryItem
{
    public void Store(IReadOnlyDictionary<string, string> attributes)
    {
        foreach (var (key, value) in attributes)
            SetItemTrait(key, value);
    }

    public string GetNetwork() => GetTraitString(TovanAdjust.ADJUST_ATTRIBUTE_NETWORK);

    public string GetAdGroup() => GetTraitString(TovanAdjust.ADJUST_ATTRIBUTE_ADGROUP);

    public string GetCampaign() => GetTraitString(TovanAdjust.ADJUST_ATTRIBUTE_CAMPAIGN);

    public string GetCreative() => GetTraitString(TovanAdjust.ADJUST_ATTRIBUTE_CREATIVE);

    public string GetClickLabel() => GetTraitString(TovanAdjust.ADJUST_ATTRIBUTE_CLICKLABEL);

    public string GetTrackerName() => GetTraitString(TovanAdjust.ADJUST_ATTRIBUTE_TRACKERNAME);

    public string GetTrackerToken() => GetTraitString(TovanAdjust.ADJUST_ATTRIBUTE_TRACKERTOKEN);
}
