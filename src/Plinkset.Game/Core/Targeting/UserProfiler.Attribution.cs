/*
 * Keeps the player's install attribution in the inventory. RecordAdjustAttributes writes two
 * things there: a counted item that marks a paid install, and the attributes themselves, held by
 * an AdjustItem. The getters read that AdjustItem back, while HasAdjustPaidAttribution asks only
 * for the mark.
 */
namespace Plinkset.Game.Core.Targeting;

public partial class UserProfiler
{
    public const string ADJUST_METADATA_ITEM = "AdjustMetadataItem";
    public const string ADJUST_PAID_ATTRIBUTION_ITEM = "adjust_paid_attribution_item";

    private static readonly string[] AttributeOrder =
    [
        TovanAdjust.ADJUST_ATTRIBUTE_ADGROUP,
        TovanAdjust.ADJUST_ATTRIBUTE_CAMPAIGN,
        TovanAdjust.ADJUST_ATTRIBUTE_CLICKLABEL,
        TovanAdjust.ADJUST_ATTRIBUTE_CREATIVE,
        TovanAdjust.ADJUST_ATTRIBUTE_NETWORK,
        TovanAdjust.ADJUST_ATTRIBUTE_TRACKERNAME,
        TovanAdjust.ADJUST_ATTRIBUTE_TRACKERTOKEN,
    ];

    /// <summary>
    /// Null while the inventory is not ready or lacks the item, so a null from the getters below
    /// can mean either.
    /// </summary>
    private AdjustItem? Attribution =>
        m_inventory.IsReadyForUse() ? m_inventory.GetItem<AdjustItem>(ADJUST_METADATA_ITEM) : null;

    public bool HasAdjustPaidAttribution() => HasItem(ADJUST_PAID_ATTRIBUTION_ITEM);

    public void RecordAdjustAttributes(IReadOnlyDictionary<string, string>? adjustAttributes)
    {
        if (adjustAttributes is null)
            return;
        // Comes before the item check, so the paid mark does not depend on the AdjustItem being
        // there.
        if (adjustAttributes.GetValueOrDefault(TovanAdjust.ADJUST_ATTRIBUTE_TRACKERNAME) != "Organic")
            m_inventory.Transaction(ADJUST_PAID_ATTRIBUTION_ITEM, 1, "adjust", "track_paid_attribution");
        if (Attribution is not { } item)
            return;
        foreach (var key in AttributeOrder)
        {
            // Stores one attribute per call, in the fixed order above, and skips those that were
            // not delivered.
            if (adjustAttributes.TryGetValue(key, out var value))
                item.Store(new Dictionary<string, string> { [key] = value });
        }
    }

    public string? GetAdjustNetwork() => Attribution?.GetNetwork();

    public string? GetAdjustAdGroup() => Attribution?.GetAdGroup();

    public string? GetAdjustCampaign() => Attribution?.GetCampaign();

    public string? GetAdjustCreative() => Attribution?.GetCreative();

    public string? GetAdjustClickLabel() => Attribution?.GetClickLabel();

    public string? GetAdjustTrackerName() => Attribution?.GetTrackerName();

    public string? GetAdjustTrackerToken() => Attribution?.GetTrackerToken();
}
