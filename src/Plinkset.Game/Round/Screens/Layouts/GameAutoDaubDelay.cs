namespace Plinkset.Game.Round.Screens.Layouts;

/// <summary>Spreads a call's automatic daubs over the cards, so that they land one after another.</summary>
public sealed class GameAutoDaubDelay
{
    private const float WAITFACTOR = 0.5f;
    private const float TOTALSTAGGERFACTOR = 0.3f;

    private readonly float m_callInterval;
    private readonly int m_cardCount;
    private bool m_usingAutoDaub;
    private float m_waitDuration;
    private float m_staggerTotalDuration;
    private float m_staggerDaubDuration;

    public GameAutoDaubDelay(float callInterval, int cardCount, bool autoDaub)
    {
        (m_callInterval, m_cardCount) = (callInterval, cardCount);
        ConfigureDelays(autoDaub);
    }

    public float GetDaubDelayForIndex(int cardIndex) => m_staggerDaubDuration * cardIndex + m_waitDuration;

    /// <summary>Every card of the call has daubed before 0.8 of the interval has passed.</summary>
    public void ConfigureDelays(bool autoDaub)
    {
        m_usingAutoDaub = autoDaub;
        if (!m_usingAutoDaub || m_cardCount <= 0)
        {
            (m_waitDuration, m_staggerTotalDuration, m_staggerDaubDuration) = (0, 0, 0);
            return;
        }

        m_waitDuration = m_callInterval * WAITFACTOR;
        m_staggerTotalDuration = m_callInterval * TOTALSTAGGERFACTOR;
        m_staggerDaubDuration = m_staggerTotalDuration / m_cardCount;
    }
}
