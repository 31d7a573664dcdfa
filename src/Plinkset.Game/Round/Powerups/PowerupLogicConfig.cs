namespace Plinkset.Game.Round.Powerups;

public sealed class PowerupLogicConfig
{
    /// <summary>Which power-ups get planned cells: none, all, or (Alt) all but the reward tiles.</summary>
    /// <remarks>Its number formatter is generated with the library's records, so it takes no decimal text either.</remarks>
    [IntegersOnly]
    public enum RNGPowerups
    {
        Off = 0,
        On = 1,
        Alt = 2,
    }

    public int m_powerupCallInterval = 7;
    public float m_powerupActivateDelay = 4;
    public RNGPowerups m_RNGPowerupMode = RNGPowerups.On;

    /// <summary>For each purchased power-up, the chance that its tile lands on a cell that gets called.</summary>
    public readonly List<float> m_powerupDaubRate = [];

    public bool m_UseRNGPowerups => m_RNGPowerupMode != RNGPowerups.Off;
}
