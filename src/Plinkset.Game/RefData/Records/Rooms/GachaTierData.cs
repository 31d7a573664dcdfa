namespace Plinkset.Game.RefData.Records.Rooms;

[RefDataRecord]
public sealed partial class GachaTierData
{
    public int maxBet;

    [EntityReference<RDGachaBox>]
    public string? gachaBox;

    /// <summary>The lowest tier that still covers the bet.</summary>
    public static GachaTierData? ForBet(List<GachaTierData>? tiers, int betSize) =>
        tiers?.Where(tier => tier.maxBet >= betSize).MinBy(tier => tier.maxBet);
}
