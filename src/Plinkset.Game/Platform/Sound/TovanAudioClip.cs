using Plinkset.Engine.Audio;

namespace Plinkset.Game.Platform.Sound;

/// <summary>
/// A sound on a voice of its own, which can fade in and out. A fade-out holds the volume for one fade time and then
/// lowers it to silence over a second one; it wins over a fade-in that is still running.
/// </summary>
internal sealed class TovanAudioClip(Voice source, string key, SoundCategory category, bool isClone = false)
{
    // The voice's volume when no fade holds it down.
    private float m_fullVolume;
    private float fadeInTime;
    private float fadeOutTime;
    private float currentTime;
    private bool bFadingIn;
    private bool bFadingOut;
    private bool m_bHoldBeforeFade = true;

    public Voice Source => source;
    public string Key => key;
    public SoundCategory Category => category;

    /// <summary>Played on a copy of the category's source, which keeps its own mute state once it plays.</summary>
    public bool IsClone => isClone;
    public bool IsFading => bFadingIn || bFadingOut;
    public bool IsStopping { get; private set; }

    public bool IsComplete() => !source.IsPlaying || !IsFading;

    /// <summary>From silence up to the volume that the voice has now.</summary>
    public void FadeIn(float time)
    {
        if (time <= 0)
            return;
        (currentTime, bFadingIn, fadeInTime) = (0, true, time);
        if (!bFadingOut)
            m_fullVolume = source.Volume;
        source.Volume = 0;
    }

    /// <param name="holdFirst">False to lower the volume from the first frame, as a stopped sound does.</param>
    public void FadeOut(float time, bool holdFirst = true)
    {
        m_bHoldBeforeFade = holdFirst;
        IsStopping = true;
        if (time <= 0 || source.Volume <= 0)
        {
            source.Stop();
            return;
        }
        if (!bFadingIn)
            m_fullVolume = source.Volume;
        (currentTime, bFadingOut, fadeOutTime) = (0, true, time);
    }

    public void SetVolume(float volume)
    {
        if (!IsFading)
            source.Volume = volume;
        else if (!IsStopping)
            m_fullVolume = volume;
    }

    public void Update(float deltaTime)
    {
        if (!IsFading)
            return;
        currentTime += deltaTime;
        if (bFadingOut)
        {
            var past = m_bHoldBeforeFade ? currentTime - fadeOutTime : currentTime;
            if (past > fadeOutTime)
            {
                bFadingOut = false;
                source.Stop();
            }
            else if (past > 0)
                source.Volume = m_fullVolume * (1 - past / fadeOutTime);
            return;
        }

        var left = fadeInTime - currentTime;
        if (left > 0 && left < fadeInTime)
            source.Volume = m_fullVolume * (1 - left / fadeInTime);
        else
        {
            source.Volume = m_fullVolume;
            bFadingIn = false;
        }
    }
}
