namespace Plinkset.Game.RefData.Records.SideGames;

[RefDataRecord(AcceptsNumbersAsText = true)]
public sealed partial class RDJackpotV3 : BaseEntityDocument
{
    public JackpotV3Type jackpotType;
    public int minValue;
    public int maxValue;
    public int fillDuration;
}
