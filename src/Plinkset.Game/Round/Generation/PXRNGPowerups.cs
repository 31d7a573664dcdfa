/*
 * Places power-ups through the base class, turns its list round, and supplies the type numbers of
 * the triple and quadruple daubs.
 */
namespace Plinkset.Game.Round.Generation;

public sealed class PXRNGPowerups(GameLogicConfig gameLogicConfig) : RNGPowerups(gameLogicConfig)
{
    /// <summary>In firing order, since a power-up that fires takes its cells from the front.</summary>
    public override List<PowerupLocation> SetupPowerups(
        List<int>[] columnIndexMin,
        ref int bingosLeft,
        List<WeightedPattern> cardBingoPatterns,
        ref int winningPattern,
        int freeCellPattern
    )
    {
        var locations = base.SetupPowerups(
            columnIndexMin,
            ref bingosLeft,
            cardBingoPatterns,
            ref winningPattern,
            freeCellPattern
        );
        // Reverses the base's list in place, so the location it put last now comes first; without
        // this, the list would break the promised firing order.
        locations.Reverse();
        return locations;
    }

    protected override int TripleDaubPowerupType() => (int)PXPowerupData.PowerupType.TripleDaub;

    protected override int QuadrupleDaubPowerupType() => (int)PXPowerupData.PowerupType.QuadrupleDaub;
}
