namespace Plinkset.Game.Round.Config;

/// <summary>Scripts the bingos of one of a player's first rounds.</summary>
public sealed class RiggedGame(RDRiggedGame data)
{
    public int m_numberOfBingos => data.numberOfBingos;
    public bool m_additive => data.additiveRigging;

    public bool ShouldRigNumbers(bool boughtPowerups) =>
        (boughtPowerups || !data.requirePowerups) && Rng.Game.Value() <= data.probability;
}
