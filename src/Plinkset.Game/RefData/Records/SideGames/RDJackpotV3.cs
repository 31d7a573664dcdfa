/*
 * Describes a jackpot by its type, value range and fill duration.
 */
namespace Plinkset.Game.RefData.Records.SideGames;

[RefDataRecord]
[Depot("JackpotV3s_9_9", 10)]
public sealed partial class RDJackpotV3 : BaseEntityDocument
{
    public JackpotV3Type jackpotType;
    public int minValue;
    public int maxValue;
    public int fillDuration;
}
