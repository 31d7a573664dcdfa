namespace Plinkset.Game.Round.Powerups;

/// <summary>Decides when the round's power-ups fire.</summary>
public class PowerupLogic(GameData gd, PowerupLogicConfig? config, GameLogic gameLogic)
{
    protected readonly GameData m_gameData = gd;
    protected readonly PowerupLogicConfig? m_config = config;
    protected readonly GameLogic m_gameLogic = gameLogic;

    protected virtual void SpawnPowerup(PowerupData powerupData) => m_gameLogic.OnPowerupActivated(powerupData);

    public virtual PowerupData? GetCurrentPowerup() => null;

    public virtual PowerupData? GetNextPowerup() => null;

    public virtual int GetPowerupInterval() => m_config?.m_powerupCallInterval ?? 0;

    /// <summary>Seconds that the given call should wait for a power-up to be seen.</summary>
    public virtual float GetCallDelay(int nCallNumber) => 0;

    public virtual void OnBallCalled(IReadOnlyList<BallData> balls) { }

    public virtual void OnGameStarted() { }
}
