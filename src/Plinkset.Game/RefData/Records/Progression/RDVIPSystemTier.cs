/*
 * Describes one tier of the VIP system, with its number, required points, multipliers, icons and
 * name; RDVIPSystem.m_tiers refers to these records.
 */
namespace Plinkset.Game.RefData.Records.Progression;

[RefDataRecord]
[Depot("VIPSystemTiers_8_3", 13)]
public sealed partial class RDVIPSystemTier : BaseEntityDocument
{
    public int Tier;
    public int RequiredVIPPoints;
    /// <summary>
    /// Both multipliers start at 0, not 1, so a neutral tier has to set them.
    /// </summary>
    public float PurchaseScaleMultiplier;
    public float dailySpinnerMultiplier;

    [PicturePath]
    public string? LargeIconPath;

    [PicturePath]
    public string? SmallIconPath;

    public string? TierName;
}
