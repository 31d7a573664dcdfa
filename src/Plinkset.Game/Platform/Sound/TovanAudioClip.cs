using Plinkset.Engine.Audio;

namespace Plinkset.Game.Platform.Sound;

/// <summary>A sound on a voice of its own, which can fade in and out.</summary>
internal sealed class TovanAudioClip(Voice source, string key, SoundCategory category)
{
    private float m_targetVolume;
    private float m_volumePerSecond;
    private bool m_endsWhenSilent;

    public Voice Source => source;
    public string Key => key;
    public SoundCategory Category => category;
    public bool IsFading => m_volumePerSecond > 0;
    public bool IsStopping => m_endsWhenSilent;

    /// <summary>From silence up to the volume that the voice has now.</summary>
    public void FadeIn(float time)
    {
        if (time <= 0)
            return;
        (m_targetVolume, m_volumePerSecond) = (source.Volume, source.Volume / time);
        source.Volume = 0;
    }

    public void FadeOut(float time)
    {
        m_endsWhenSilent = true;
        if (time <= 0 || source.Volume <= 0)
            source.Stop();
        else
            (m_targetVolume, m_volumePerSecond) = (0, source.Volume / time);
    }

    public void SetVolume(float volume)
    {
        if (!IsFading)
            source.Volume = volume;
        else if (!m_endsWhenSilent)
            m_targetVolume = volume;
    }

    public void Update(float deltaTime)
    {
        if (!IsFading)
            return;
        source.Volume = Maths.MoveTowards(source.Volume, m_targetVolume, m_volumePerSecond * deltaTime);
        if (source.Volume != m_targetVolume)
            return;
        m_volumePerSecond = 0;
        if (m_endsWhenSilent)
            source.Stop();
    }
}
