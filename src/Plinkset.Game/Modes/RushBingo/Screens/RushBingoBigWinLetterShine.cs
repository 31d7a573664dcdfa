namespace Plinkset.Game.Modes.RushBingo.Screens;

/// <summary>The glint over one letter of the big-win title, which waits its own delay once the title shows.</summary>
public sealed class RushBingoBigWinLetterShine(ParticleEmitter fx, float delay)
{
    private bool m_armed;

    public ParticleEmitter m_fx { get; } = fx;
    public float m_delay { get; } = delay;

    /// <summary>Still, and with nothing left of a glint before.</summary>
    public void Prepare()
    {
        m_armed = false;
        m_fx.Stop();
        m_fx.Clear();
    }

    public void Arm() => m_armed = true;

    /// <param name="shownFor">Seconds since the title showed.</param>
    public void Tick(float shownFor)
    {
        if (!m_armed || shownFor < m_delay)
            return;
        m_armed = false;
        m_fx.Play();
    }
}
