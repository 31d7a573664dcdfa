namespace Plinkset.Game.RefData.Records.Rooms;

[RefDataRecord]
public sealed partial class GachaTierData
{
    public int maxBet;

    [EntityReference<RDGachaBox>]
    public string? gachaBox;

    /// <summary>The tiers from the smallest bet up; two tiers of one bet keep their data order.</summary>
    public static List<GachaTierData> SortedByMaxBet(List<GachaTierData>? tiers) =>
        [.. (tiers ?? []).OrderBy(tier => tier.maxBet)];

    /// <summary>The first of the sorted tiers that still covers the bet.</summary>
    public static GachaTierData? ForBet(List<GachaTierData> sortedTiers, int betSize) =>
        sortedTiers.Find(tier => tier.maxBet >= betSize);
}
