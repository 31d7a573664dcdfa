namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord]
public sealed partial class RDCoupon : RDItemType
{
    public float efficiency;
    public int durationInSeconds;
}
