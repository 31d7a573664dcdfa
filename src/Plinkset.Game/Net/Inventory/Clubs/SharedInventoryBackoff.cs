namespace Plinkset.Game.Net.Inventory.Clubs;

/// <summary>The wait before the next query while the service is unreachable: 10, 15 ... 30 seconds.</summary>
internal sealed class SharedInventoryBackoff
{
    private const int IncrementSeconds = 5;
    private const int MaxDelay = 30;

    private int m_currentDelay = IncrementSeconds;
    private float m_delaySecondsRemaining = IncrementSeconds;

    public bool IsDelayed() => m_delaySecondsRemaining > 0;

    public void Reset() => m_delaySecondsRemaining = m_currentDelay = IncrementSeconds;

    public void Increment() =>
        m_delaySecondsRemaining = m_currentDelay = Math.Min(MaxDelay, m_currentDelay + IncrementSeconds);

    public void Update(float deltaTime) => m_delaySecondsRemaining = Math.Max(0, m_delaySecondsRemaining - deltaTime);
}
