/*
 * Pairs a mode, held as a plain string, with its point multiplier.
 */
namespace Plinkset.Game.RefData.Records.Collecting;

[RefDataRecord(IntegersOnly = true)]
public sealed partial class ModeConfig
{
    public string? modeReference;
    public int PointMultiplier = -1;
}
