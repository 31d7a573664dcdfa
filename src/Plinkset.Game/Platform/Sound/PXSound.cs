/*
 * Puts the environment's sound and music switches in front of the playing done by
 * TovanSoundController, and builds the keys and paths that it plays by. Each SoundCategory value
 * gets its entry at construction. The switches are read anew on each call, so a change applies to
 * the next sound; they do not stop what is already playing.
 */
namespace Plinkset.Game.Platform.Sound;

/// <summary>The game's sound, under the environment's switches for effects and music.</summary>
public sealed class PXSound()
    : TovanSoundController(
        Enum.GetValues<SoundCategory>()
            .ToDictionary(category => category, _ => new CategoryInitData(1, DefaultSourcePriority))
    )
{
    /// <summary>The music last switched to, even one that failed to load, so that it is not asked for again.</summary>
    public string? m_currentMusicPath { get; private set; }

    private static BingoEnvironment Switches => Plinkset.Get().BingoEnvironment;

    public static string GetSoundKey(string key, SoundBank soundBankKey) => $"{soundBankKey}_{key}";

    public void FireSoundEvent(
        PXSoundEvents.EventKey eventKey,
        int value = -1,
        SoundCategory category = SoundCategory.SFX,
        float fadeIn = -1
    )
    {
        // The switch holds back effects only; an event fired in another category goes through.
        if (category != SoundCategory.SFX || Switches.SoundEnabled)
            FireSoundEvent(eventKey.ToString(), value, category, fadeIn);
    }

    /// <summary>
    /// The letter and number form the file name: B and 7 give B7.mp3 in the caller's folder.
    /// </summary>
    public void FireCallerSound(string letter, int number, string caller) =>
        PlaySound($"Audio/Voices/{caller}/{letter}{number}.mp3", SoundCategory.BingoCaller);

    /// <summary>
    /// Reaches only the SFX category, so an event fired in another one plays on.
    /// </summary>
    public void StopAudio(PXSoundEvents.EventKey eventKey, float fadeout = 0) =>
        StopAudio(eventKey.ToString(), SoundCategory.SFX, fadeout);

    public void StopAudio(string key, SoundBank soundBankKey, SoundCategory category = SoundCategory.SFX) =>
        StopAudio(GetSoundKey(key, soundBankKey), category, 0);

    public void SetBackgroundMusic(
        string resourcePath,
        bool crossfade = true,
        float fadeDuration = DefaultCrossfadeDuration
    )
    {
        // Asking again for the current music lets it play on without a restart. While music is
        // switched off the path is not recorded, so the same request still works once it is on.
        if (!Switches.MusicEnabled || resourcePath == m_currentMusicPath)
            return;
        m_currentMusicPath = resourcePath;
        PlayLoopingAudioSource(resourcePath, SoundCategory.BGM, crossfade, fadeDuration);
    }
}
