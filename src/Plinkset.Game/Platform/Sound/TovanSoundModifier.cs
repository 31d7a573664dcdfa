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
    public float Delay => delay;
    public float m_fVolumeDown { get; init; }
    public float m_fVolumeUp { get; init; }

    public void ModifySource(Voice source)
    {
        source.Volume = 1 + Rng.Decor.Range(-m_fVolumeDown, m_fVolumeUp);
        source.Pitch = 1 + Rng.Decor.Range(-pitchDown, pitchUp);
        source.Pan = Rng.Decor.Range(-panLeft, panRight);
    }
}
