/*
 * Turns called balls into power-up events. OnBallCalled handles each ball in turn, firing the next
 * power-up on every interval-th call and levelling it up on the others. m_currentPowerup counts
 * firings, so the last one fired sits at that number minus one and the next at that number.
 */
namespace Plinkset.Game.Round.Powerups;

/// <summary>Fires a power-up every so many calls; the calls in between charge the next one.</summary>
public class CallNumberPowerupLogic(GameData gd, PowerupLogicConfig config, GameLogic gameLogic)
    : PowerupLogic(gd, config, gameLogic)
{
    /// <summary>
    /// At least 1, since it is used as a divisor; an interval of 0 fires on every call.
    /// </summary>
    private readonly int m_callsBeforePowerup = Math.Max(1, config.m_powerupCallInterval);
    private readonly float m_delay = config.m_powerupActivateDelay;
    private int m_currentCallIndex;
    private int m_currentPowerup;

    public int CallsPerPowerup => m_callsBeforePowerup;

    private bool IsOnFiringCall => m_currentCallIndex % CallsPerPowerup == 0;

    /// <summary>
    /// With an interval of 3, this gives 2 after four calls, and 3 rather than 0 right after a
    /// firing.
    /// </summary>
    public int GetNumCallsUntilNextPowerup() => CallsPerPowerup - m_currentCallIndex % CallsPerPowerup;

    public PowerupData? GetPowerup(int nIndex) => m_gameData.m_gamePowerups.ElementAtOrDefault(nIndex);

    public override PowerupData? GetCurrentPowerup() => GetPowerup(m_currentPowerup - 1);

    public override PowerupData? GetNextPowerup() => GetPowerup(m_currentPowerup);

    public override float GetCallDelay(int nCallNumber) =>
        IsOnFiringCall && m_currentPowerup <= m_gameData.m_gamePowerups.Count ? m_delay : 0;

    public override void OnBallCalled(IReadOnlyList<BallData> balls)
    {
        for (var i = 0; i < balls.Count; i++)
        {
            m_currentCallIndex++;
            if (IsOnFiringCall)
                FireNextPowerup();
            else
                LevelUpNextPowerup();
        }
    }

    public void LevelUpNextPowerup()
    {
        if (GetNextPowerup() is not { } next)
            return;
        next.m_powerupLevel++;
        m_gameLogic.OnPowerupLevelChanged(next);
    }

    private void FireNextPowerup()
    {
        // Advances even when the list is used up, which ends the delay in GetCallDelay.
        m_currentPowerup++;
        if (GetCurrentPowerup() is not { } current)
            return;
        SpawnPowerup(current);
        var next = GetNextPowerup();
        // Receives null once the last power-up has fired.
        m_gameLogic.OnNextPowerupReady(next);
        if (next is not null)
            m_gameLogic.OnPowerupLevelChanged(next);
    }
}
