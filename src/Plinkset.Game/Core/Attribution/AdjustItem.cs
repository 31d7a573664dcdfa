/*
 * Saves the install's attribution as traits of an inventory item. Store takes a whole set of
 * attributes and sends each to the setter for its key; the setters and getters also work one by
 * one. Trait names are the TovanAdjust constants, which are also the keys of its attribution
 * dictionary, so that dictionary can be passed to Store as it is.
 */
namespace Plinkset.Game.Core.Attribution;

/// <summary>Where the install came from, kept in the inventory so that it follows the player.</summary>
public sealed class AdjustItem : InventoryItem
{
    /// <summary>
    /// Attributes that are not in the set keep the trait they had, while those present are written
    /// again, even if a value was stored before.
    /// </summary>
    public void Store(IReadOnlyDictionary<string, string> attributes)
    {
        foreach (var (key, value) in attributes)
        {
            // Null marks a key that is not an attribute known here; the pair is then skipped
            // without an error. A new attribute needs an arm here besides its setter and getter.
            Action<string>? set = key switch
            {
                TovanAdjust.ADJUST_ATTRIBUTE_NETWORK => SetNetwork,
                TovanAdjust.ADJUST_ATTRIBUTE_ADGROUP => SetAdGroup,
                TovanAdjust.ADJUST_ATTRIBUTE_CAMPAIGN => SetCampaign,
                TovanAdjust.ADJUST_ATTRIBUTE_CREATIVE => SetCreative,
                TovanAdjust.ADJUST_ATTRIBUTE_CLICKLABEL => SetClickLabel,
                TovanAdjust.ADJUST_ATTRIBUTE_TRACKERNAME => SetTrackerName,
                TovanAdjust.ADJUST_ATTRIBUTE_TRACKERTOKEN => SetTrackerToken,
                _ => null,
            };
            set?.Invoke(value);
        }
    }

    /// <summary>
    /// Setter and getter must use the same constant, or a stored value would not be found again.
    /// </summary>
    public void SetNetwork(string value) => SetItemTrait(TovanAdjust.ADJUST_ATTRIBUTE_NETWORK, value);

    public void SetAdGroup(string value) => SetItemTrait(TovanAdjust.ADJUST_ATTRIBUTE_ADGROUP, value);

    public void SetCampaign(string value) => SetItemTrait(TovanAdjust.ADJUST_ATTRIBUTE_CAMPAIGN, value);

    public void SetCreative(string value) => SetItemTrait(TovanAdjust.ADJUST_ATTRIBUTE_CREATIVE, value);

    public void SetClickLabel(string value) => SetItemTrait(TovanAdjust.ADJUST_ATTRIBUTE_CLICKLABEL, value);

    public void SetTrackerName(string value) => SetItemTrait(TovanAdjust.ADJUST_ATTRIBUTE_TRACKERNAME, value);

    public void SetTrackerToken(string value) => SetItemTrait(TovanAdjust.ADJUST_ATTRIBUTE_TRACKERTOKEN, value);

    public string GetNetwork() => GetTraitString(TovanAdjust.ADJUST_ATTRIBUTE_NETWORK);

    public string GetAdGroup() => GetTraitString(TovanAdjust.ADJUST_ATTRIBUTE_ADGROUP);

    public string GetCampaign() => GetTraitString(TovanAdjust.ADJUST_ATTRIBUTE_CAMPAIGN);

    public string GetCreative() => GetTraitString(TovanAdjust.ADJUST_ATTRIBUTE_CREATIVE);

    public string GetClickLabel() => GetTraitString(TovanAdjust.ADJUST_ATTRIBUTE_CLICKLABEL);

    public string GetTrackerName() => GetTraitString(TovanAdjust.ADJUST_ATTRIBUTE_TRACKERNAME);

    public string GetTrackerToken() => GetTraitString(TovanAdjust.ADJUST_ATTRIBUTE_TRACKERTOKEN);
}
