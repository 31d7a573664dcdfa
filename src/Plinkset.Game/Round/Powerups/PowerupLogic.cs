namespace Plinkset.Game.Round.Powerups;

/// <summary>Decides when the round's power-ups fire.</summary>
public abstract class PowerupLogic(GameData gd, PowerupLogicConfig config, GameLogic gameLogic)
{
    protected readonly GameData m_gameData = gd;
    protected readonly PowerupLogicConfig m_config = config;
    protected readonly GameLogic m_gameLogic = gameLogic;

    public int GetPowerupInterval() => m_config.m_powerupCallInterval;

    public abstract PowerupData? GetCurrentPowerup();

    public abstract PowerupData? GetNextPowerup();

    /// <summary>Seconds that the next call should wait for a power-up to be seen.</summary>
    public abstract float GetCallDelay();

    public abstract void OnBallCalled(IReadOnlyList<BallData> balls);

    protected virtual void SpawnPowerup(PowerupData powerupData) => m_gameLogic.OnPowerupActivated(powerupData);
}
