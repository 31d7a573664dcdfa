/*
 * Describes a VIP tier with the same fields as RDVIPSystemTier plus a support flag. It is a
 * separate type, and RDVIPSystem.m_tiers does not refer to it.
 */
namespace Plinkset.Game.RefData.Records.Progression;

[RefDataRecord(IntegersOnly = true)]
public sealed partial class RDVIPTier : BaseEntityDocument
{
    public int Tier;
    public int RequiredVIPPoints;
    public float PurchaseScaleMultiplier;
    public float dailySpinnerMultiplier;
    public bool vipSupport;

    [PicturePath]
    public string? LargeIconPath;

    [PicturePath]
    public string? SmallIconPath;

    public string? TierName;
}
