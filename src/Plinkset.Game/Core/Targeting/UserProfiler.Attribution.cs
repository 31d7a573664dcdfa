namespace Plinkset.Game.Core.Targeting;

public partial class UserProfiler
{
    public const string ADJUST_METADATA_ITEM = "AdjustMetadataItem";
    public const string ADJUST_PAID_ATTRIBUTION_ITEM = "adjust_paid_attribution_item";

    private AdjustItem? Attribution =>
        m_inventory.IsReadyForUse() ? m_inventory.GetItem<AdjustItem>(ADJUST_METADATA_ITEM) : null;

    public bool HasAdjustPaidAttribution() => HasItem(ADJUST_PAID_ATTRIBUTION_ITEM);

    public void RecordAdjustAttributes(IReadOnlyDictionary<string, string>? adjustAttributes)
    {
        if (adjustAttributes is null)
            return;
        if (adjustAttributes.GetValueOrDefault(TovanAdjust.ADJUST_ATTRIBUTE_TRACKERNAME) != "Organic")
            m_inventory.Transaction(ADJUST_PAID_ATTRIBUTION_ITEM, 1, "adjust", "track_paid_attribution");
        Attribution?.Store(adjustAttributes);
    }

    public string? GetAdjustNetwork() => Attribution?.GetNetwork();

    public string? GetAdjustAdGroup() => Attribution?.GetAdGroup();

    public string? GetAdjustCampaign() => Attribution?.GetCampaign();

    public string? GetAdjustCreative() => Attribution?.GetCreative();

    public string? GetAdjustClickLabel() => Attribution?.GetClickLabel();

    public string? GetAdjustTrackerName() => Attribution?.GetTrackerName();

    public string? GetAdjustTrackerToken() => Attribution?.GetTrackerToken();
}
