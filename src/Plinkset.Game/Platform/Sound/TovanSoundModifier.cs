/*
 * Varies a voice's volume, pitch and pan within fixed limits; the controller applies it just
 * before playing and draws a start delay of up to Delay.
 */
using Plinkset.Engine.Audio;

namespace Plinkset.Game.Platform.Sound;

/// <summary>How far a clip may vary at random each time it plays.</summary>
public sealed class TovanSoundModifier(
    float delay = 0,
    float pitchUp = 0,
    float pitchDown = 0,
    float panLeft = 0,
    float panRight = 0
)
{
    public float m_fDelay { get; } = delay;
    public float m_fPitchUp { get; } = pitchUp;
    public float m_fPitchDown { get; } = pitchDown;
    public float m_fPanLeft { get; } = panLeft;
    public float m_fPanRight { get; } = panRight;
    public float m_fVolumeDown { get; init; }
    public float m_fVolumeUp { get; init; }

    public float Delay => m_fDelay;

    /// <summary>
    /// Limits are distances from the middle, given as positive numbers: m_fPitchDown 0.2 and
    /// m_fPitchUp 0.1 give pitches from 0.8 to 1.1.
    /// </summary>
    public void ModifySource(Voice source)
    {
        source.Volume = 1 + Rng.Decor.Range(-m_fVolumeDown, m_fVolumeUp);
        source.Pitch = 1 + Rng.Decor.Range(-m_fPitchDown, m_fPitchUp);
        source.Pan = Rng.Decor.Range(-m_fPanLeft, m_fPanRight);
    }
}
