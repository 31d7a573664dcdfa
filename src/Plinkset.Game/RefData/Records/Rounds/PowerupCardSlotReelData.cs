namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord]
public sealed partial class PowerupCardSlotReelData
{
    public int reelIndex;
    public Dictionary<string, int>? cards = [];
}
