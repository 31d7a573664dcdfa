namespace Plinkset.Game.RefData.Records.Rooms;

[RefDataRecord(AcceptsNumbersAsText = true)]
public sealed partial class GachaTierData
{
    public int maxBet;

    [EntityReference<RDGachaBox>]
    public string? gachaBox;
}
