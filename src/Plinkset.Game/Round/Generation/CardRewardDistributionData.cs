namespace Plinkset.Game.Round.Generation;

/// <summary>Where a card's power-ups will land, in the order in which they fire.</summary>
public sealed class CardRewardDistributionData(List<PowerupLocation> powerupLocations)
{
    public readonly List<PowerupLocation> m_powerupLocations = powerupLocations;

    public CardRewardDistributionData()
        : this([]) { }

    /// <summary>The cells of the power-ups whose type passes the test, as a mask.</summary>
    public int CellsOf(Func<int, bool> isType) =>
        m_powerupLocations
            .Where(location => isType(location.powerupType))
            .Aggregate(0, (cells, location) => cells | location.bitPattern);
}
