/*
 * Is the item type record for a coupon, adding an efficiency and a duration in seconds.
 */
namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord(IntegersOnly = true)]
[Depot("Coupons_7_3", 5)]
public sealed partial class RDCoupon : RDItemType
{
    public float efficiency;
    public int durationInSeconds;
}
