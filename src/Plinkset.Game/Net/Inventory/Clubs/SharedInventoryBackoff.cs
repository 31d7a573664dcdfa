namespace Plinkset.Game.Net.Inventory.Clubs;

/// <summary>The wait before the next query while the service is unreachable: 10, 15 ... 30 seconds.</summary>
internal sealed class SharedInventoryBackoff
{
    private readonly int m_incrementSeconds = 5;
    private readonly int m_maxDelay = 30;

    private bool m_isActive;
    private int m_currentDelay = 5;
    private float m_delaySecondsRemaining = 5;

    public bool IsDelayed() => m_delaySecondsRemaining > 0;

    public void Reset() => m_delaySecondsRemaining = m_currentDelay = m_incrementSeconds;

    /// <summary>A paused wait keeps what is left of it.</summary>
    public void Pause(bool value) => m_isActive = !value;

    public void Increment() =>
        m_delaySecondsRemaining = m_currentDelay = Math.Min(m_maxDelay, m_currentDelay + m_incrementSeconds);

    public void Update(float deltaTime)
    {
        if (m_isActive)
            m_delaySecondsRemaining = Math.Max(0, m_delaySecondsRemaining - deltaTime);
    }
}
