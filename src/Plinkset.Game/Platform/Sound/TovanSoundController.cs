/*
 * Plays sounds on mixer voices, grouped into categories that carry a volume and a mute switch. An
 * event or path leads to a clip through the resource loader, and NewSound then makes or reuses a
 * voice and records it in m_playing. Update advances the fades and drops voices that have stopped,
 * so without it fades stall and the list keeps growing. Initialize with a loader must run before
 * anything named by event or path can play. Music is also tracked per category, so that a new
 * track can fade out the old one.
 */
using Plinkset.Engine.Audio;

namespace Plinkset.Game.Platform.Sound;

/// <summary>Plays events, clips and looping music, each in a category whose mute switch outlives a restart.</summary>
public class TovanSoundController : TovanController
{
    public const float DefaultCrossfadeDuration = 2;
    public const int DefaultSourcePriority = 128;
    public const int BGMSourcePriority = 200;

    private const string mc_sPlayerPrefsPrefix = "tovan_sound_category_";
    private const string mc_sMutedSetting = "mute";

    // Every voice of the controller is named under it, as one family that outlives scene changes.
    private const string audioParent = "Tovan_AudioObjects";

    /// <summary>
    /// The set of categories is fixed at construction. NewSound indexes it directly, so its callers
    /// check first that the category exists.
    /// </summary>
    private readonly Dictionary<SoundCategory, SoundCategoryData> m_dictCategories;

    private readonly Dictionary<string, TovanSoundData> m_downloadedData = [];
    /// <summary>
    /// Kept in the order the voices were made, oldest first; StopAudio relies on this to find the
    /// newest.
    /// </summary>
    private readonly List<TovanAudioClip> m_playing = [];
    private TovanResourceManager? m_resourceLoader;
    private TovanSoundData? m_data;
    /// <summary>
    /// Only ever counts up, so that two voices with the same category and key still get different
    /// names in the mixer.
    /// </summary>
    private long m_voiceCount;

    /// <param name="categories">The categories it plays in, each with its volume; none when absent.</param>
    public TovanSoundController(IReadOnlyDictionary<SoundCategory, CategoryInitData>? categories = null) =>
        m_dictCategories = (categories ?? new Dictionary<SoundCategory, CategoryInitData>()).ToDictionary(
            pair => pair.Key,
            pair => new SoundCategoryData { m_fVolume = pair.Value.m_fVolume, m_nPriority = pair.Value.m_nPriority }
        );

    public float globalVolume { get; init; } = 1;
    public bool globalMute { get; init; }

    /// <summary>
    /// The loader is stored even when the sound data is already loaded, so a later call can swap
    /// the loader without reloading the data.
    /// </summary>
    public virtual void Initialize(TovanResourceManager resourceLoader)
    {
        m_resourceLoader = resourceLoader;
        Initialize();
    }

    /// <summary>Loads the shipped sound data once and restores each category's stored mute switch.</summary>
    public override void Initialize()
    {
        // The guard is the data itself: if loading gave null, the next call tries again.
        if (m_data is not null)
            return;
        base.Initialize();
        m_data = TovanSoundData.LoadShipped();
        // SetCategoryMuted changes the object held for the category, not the dictionary, so
        // walking its keys is not disturbed. It also writes the value just read back to the
        // preferences.
        foreach (var category in m_dictCategories.Keys)
            SetCategoryMuted(category, Prefs.GetInt(MuteKey(category)) == 1);
    }

    public virtual string GetCategoryName(SoundCategory category) => ((int)category).ToString();

    public virtual void Deinitialize()
    {
        // Voices belong to the mixer as well as to this list, so both have to let go of them.
        m_playing.ForEach(sound => Host.Current.Mixer.Remove(sound.Source));
        m_playing.Clear();
    }

    public override void Update(float fDeltaTime)
    {
        // Runs backwards because RemoveAt shifts the later entries down; going forwards would skip
        // the one after a removed sound.
        for (var i = m_playing.Count - 1; i >= 0; i--)
        {
            // The fade moves before the check below, so a voice that its fade-out stops here is
            // removed in the same pass.
            m_playing[i].Update(fDeltaTime);
            if (m_playing[i].Source.IsPlaying)
                continue;
            Host.Current.Mixer.Remove(m_playing[i].Source);
            m_playing.RemoveAt(i);
        }
    }

    /// <summary>
    /// A category that was not configured counts as not muted, even under globalMute; the play
    /// methods turn it away later. A volume of zero or less counts as muted, which spares PlaySound
    /// from loading a clip nobody would hear.
    /// </summary>
    public bool CategoryMuted(SoundCategory category) =>
        m_dictCategories.TryGetValue(category, out var data)
        && (globalMute || data is { m_bMute: true } or { m_fVolume: <= 0 });

    public void SetCategoryMuted(SoundCategory category, bool muted)
    {
        // Stored even for a number that is no category.
        Prefs.SetInt(MuteKey(category), muted ? 1 : 0);
        Prefs.Save();
        if (!m_dictCategories.TryGetValue(category, out var data))
            return;
        data.m_bMute = muted;
        // A one-shot on a copy of the source has left it; loops stay under the category's switch.
        foreach (
            var sound in m_playing.Where(sound => sound.Category == category && (!sound.IsClone || sound.Source.Loop))
        )
            sound.Source.Muted = muted || globalMute;
    }

    /// <summary>
    /// Copies are passed over, as their volume comes from the event or the modifier. SetVolume
    /// keeps a running fade intact: a fade-in gets a new target, while a sound that is fading out
    /// ignores the change.
    /// </summary>
    public void SetCategoryVolume(SoundCategory category, float volume)
    {
        if (!m_dictCategories.TryGetValue(category, out var data))
            return;
        data.m_fVolume = volume;
        foreach (var sound in m_playing.Where(sound => sound.Category == category && !sound.IsClone))
            sound.SetVolume(globalVolume * volume);
    }

    /// <param name="callback">Runs when the sound has ended, or at once when there is none; never for a loop.</param>
    public void FireSoundEvent(
        string eventKey,
        int nValue,
        SoundCategory category,
        float fadeIn = -1,
        Action? callback = null
    ) => FireSoundEventInternal(m_data, eventKey, nValue, category, fadeIn, callback);

    /// <summary>Fires an event of the data that was added under a reference.</summary>
    public void FireRemoteSoundEvent(
        string bundleReference,
        string eventKey,
        int nValue,
        SoundCategory category,
        float fadeIn = -1,
        Action? callback = null
    )
    {
        // When the reference is unknown, data is null here and the shipped data takes its place;
        // if that is missing too, the callback still runs.
        if (!m_downloadedData.TryGetValue(bundleReference, out var data))
            Log.Error("bundle not loaded, defaulting to default sound data");
        FireSoundEventInternal(data ?? m_data, eventKey, nValue, category, fadeIn, callback);
    }

    public void AddRemoteSounds(string bundleReference, TovanSoundData data) =>
        m_downloadedData[bundleReference] = data;

    /// <summary>
    /// Needs the shipped data, whose events lend their looping, volume and delay to the new clips
    /// with the same key; gives null before Initialize has loaded it.
    /// </summary>
    public T? BuildRemoteSoundData<T>(IReadOnlyDictionary<string, List<string>> clipsByEvent)
        where T : TovanSoundData, new() => m_data?.BuildFromDictionary<T>(clipsByEvent);

    /// <summary>Stops the newest sound of an event, even one that is already fading out.</summary>
    public void StopAudio(string? soundKey, SoundCategory category, float fadeout = 0)
    {
        // The key is the one given to NewSound: the event's soundEventName, or its event key if
        // that is empty, the clip's name for PlaySound, and the resource path for music. The fade
        // starts lowering the volume at once, without the hold that music gets.
        if (!string.IsNullOrEmpty(soundKey))
            m_playing.FindLast(sound => sound.Key == soundKey)?.FadeOut(fadeout, holdFirst: false);
    }

    public void PlayRandomSound(
        IReadOnlyList<string> paths,
        SoundCategory category = SoundCategory.SFX,
        TovanSoundModifier? randomizer = null
    )
    {
        if (paths.Count > 0)
            PlaySound(Rng.Decor.Pick(paths), category, randomizer);
    }

    public void PlaySound(
        string? resourcePath,
        SoundCategory category = SoundCategory.SFX,
        TovanSoundModifier? randomizer = null
    )
    {
        // Checked when the sound is asked for. If the switch changes while the clip loads,
        // NewSound still gives the voice the newer mute state.
        if (!CategoryMuted(category))
            LoadAndPlaySound(resourcePath, category, randomizer);
    }

    public void PlaySound(
        AudioClip clip,
        SoundCategory category = SoundCategory.SFX,
        TovanSoundModifier? randomizer = null
    )
    {
        if (!CategoryMuted(category))
            InternalPlaySound(clip, category, randomizer);
    }

    private void InternalPlaySound(AudioClip clip, SoundCategory category, TovanSoundModifier? randomizer)
    {
        if (!m_dictCategories.TryGetValue(category, out var data))
            return;
        // A randomizer makes the voice a copy, so that a later change of the category's volume
        // does not overwrite the varied one.
        var source = NewSound(
            clip.Name,
            clip,
            category,
            globalVolume * data.m_fVolume,
            isClone: randomizer is not null
        ).Source;
        // Has to follow NewSound, which sets the voice's volume itself.
        randomizer?.ModifySource(source);
        source.Play(randomizer is null ? 0 : Rng.Decor.Range(0, randomizer.Delay));
    }

    public void LoadAndPlaySound(string? resourcePath, SoundCategory category, TovanSoundModifier? randomizer = null) =>
        Loader()
            ?.LoadAudioClip(
                resourcePath,
                (_, clip) =>
                {
                    if (clip is null)
                        Log.Info($"PXAudioManager::DoPlaySound: couldn't find asset: {resourcePath}");
                    else
                        InternalPlaySound(clip, category, randomizer);
                }
            );

    /// <summary>Replaces the category's music. Of several quick switches only the last is heard.</summary>
    public void PlayLoopingAudioSource(string resourcePath, SoundCategory category, bool crossfade, float fadeDuration)
    {
        if (!m_dictCategories.TryGetValue(category, out var data))
            return;
        var fade = crossfade ? fadeDuration : 0;
        // With a fade of 2 the old track holds its volume for 2 seconds and is silent after 4,
        // while the new one rises over its first 2. Without crossfade the fade is 0, which stops
        // the old track at once and makes FadeIn do nothing.
        data.m_oSource?.FadeOut(fade);
        data.m_oSource = null;
        data.MusicPath = resourcePath;
        Loader()
            ?.LoadAudioClip(
                resourcePath,
                (_, clip) =>
                {
                    // A path that no longer matches means another track was asked for since. A
                    // source already set means an earlier request for this same path has started
                    // it, so a second copy is not laid over it.
                    if (data.MusicPath != resourcePath || data.m_oSource is not null)
                        return;
                    if (clip is null)
                    {
                        Log.Warning(
                            $"TovanSoundCOntroller::PlayLoopingAudioSource: couldn't find asset: {resourcePath}"
                        );
                        data.MusicPath = null;
                        return;
                    }
                    data.m_oSource = NewSound(resourcePath, clip, category, data.m_fVolume * globalVolume);
                    // FadeIn takes the volume set by NewSound as its target and then silences the
                    // voice, so it runs after NewSound and before Play.
                    data.m_oSource.FadeIn(fade);
                    data.m_oSource.Source.Loop = true;
                    data.m_oSource.Source.Play();
                }
            );
    }

    private TovanResourceManager? Loader()
    {
        if (m_resourceLoader is null)
            Log.Error("Can't load files without resource loader");
        return m_resourceLoader;
    }

    /// <summary>
    /// BGM, whose number is 1, is stored under "tovan_sound_category_1mute". The number is used
    /// rather than GetCategoryName, so overriding that name leaves the stored switches readable.
    /// </summary>
    private static string MuteKey(SoundCategory category) =>
        $"{mc_sPlayerPrefsPrefix}{(int)category}{mc_sMutedSetting}";

    private void FireSoundEventInternal(
        TovanSoundData? data,
        string eventKey,
        int value,
        SoundCategory category,
        float fadeIn,
        Action? callback
    )
    {
        if (data is null)
            Log.Error("Invalid sound data");
        // The data's own banks, in their order: run-time data holds only the banks it was built with.
        var found = data?.soundBanks.Values.Select(bank => bank.soundEvents.Data.GetValueOrDefault(eventKey));
        // The first bank that has the key decides, even if its event lists no sounds. With no
        // data, no event or no sounds, the callback runs at once so that a caller waiting on it
        // can go on.
        if (found?.FirstOrDefault(soundEvent => soundEvent is not null) is not { sounds.Count: > 0 } soundEvent)
        {
            callback?.Invoke();
            return;
        }
        PlaySoundEvent(eventKey, soundEvent, value, category, fadeIn, callback);
    }

    private void PlaySoundEvent(
        string eventKey,
        TovanSoundEvent soundEvent,
        int value,
        SoundCategory category,
        float fadeIn,
        Action? callback
    )
    {
        // Choosing moves a sequential event on to its next sound, even if one of the checks below
        // then prevents playing.
        var sound = soundEvent.Choose(value);
        if (sound is null)
            Log.Warning("Invalid sound data");
        else if (!m_dictCategories.ContainsKey(category))
            Log.Warning($"Invalid sound category: {(int)category}");
        else if (m_resourceLoader is null)
            Log.Error("Can't load files without resource loader");
        // Repeats the tests above, which only pick the message to log, to leave by one path that
        // still runs the callback.
        if (sound is null || !m_dictCategories.ContainsKey(category) || m_resourceLoader is null)
        {
            callback?.Invoke();
            return;
        }

        var path = sound.LocalizedAudioPath;
        m_resourceLoader.LoadAudioClip(
            path,
            (_, clip) =>
            {
                if (clip is null)
                {
                    Log.Warning($"Could not load audio clip: {path}");
                    callback?.Invoke();
                    return;
                }
                // A muted category is not skipped: the voice plays with its mute set, so a loop
                // can be heard once the switch is turned back and the callback still comes.
                var playing = NewSound(
                    string.IsNullOrEmpty(soundEvent.soundEventName) ? eventKey : soundEvent.soundEventName,
                    clip,
                    category,
                    sound.volume * soundEvent.volume,
                    isClone: true
                );
                // The default of -1 means no fade, since FadeIn ignores times of zero or less.
                playing.FadeIn(fadeIn);
                playing.Source.Loop = soundEvent.loops;
                playing.Source.Pitch = sound.DrawPitch();
                playing.Source.Play(soundEvent.delay);
                if (callback is not null && !soundEvent.loops)
                    TovanTimer.SetRealTimeTimeout(clip.Length, callback);
            }
        );
    }

    /// <summary>
    /// Reuses a voice when the key and clip match and it is still at time 0, not looping and not
    /// stopping. Callers may therefore get a voice that is already set up; it keeps the volume and
    /// copy flag of the first request.
    /// </summary>
    private TovanAudioClip NewSound(
        string key,
        AudioClip clip,
        SoundCategory category,
        float volume,
        bool isClone = false
    )
    {
        // Twelve cards that are daubed in one frame would otherwise sound twelve times as loud.
        if (
            m_playing.Find(other =>
                other.Key == key
                && other.Source is { Time: 0, Loop: false }
                && other.Source.Clip == clip
                && !other.IsStopping
            ) is
            { } twin
        )
            return twin;

        // An SFX voice with key "pop" and count 5 is named "Tovan_AudioObjects/_source_0/pop/5",
        // unless GetCategoryName is overridden.
        var source = Host.Current.Mixer[$"{audioParent}/_source_{GetCategoryName(category)}/{key}/{m_voiceCount++}"];
        (source.Clip, source.Volume, source.Muted) = (clip, volume, m_dictCategories[category].m_bMute || globalMute);
        m_playing.Add(new TovanAudioClip(source, key, category, isClone));
        return m_playing[^1];
    }

    private sealed class SoundCategoryData
    {
        public float m_fVolume { get; set; } = 1;

        // The mixer mixes every voice, so the priority only records what the category was given.
        public int m_nPriority { get; init; } = DefaultSourcePriority;
        public bool m_bMute { get; set; }
        /// <summary>
        /// The track last asked for, set before its clip has loaded; the load compares against it
        /// to see whether it is still wanted.
        /// </summary>
        public string? MusicPath { get; set; }
        /// <summary>
        /// Null from the moment a switch begins until the new clip has loaded, which is how
        /// PlayLoopingAudioSource tells whether the track has started.
        /// </summary>
        public TovanAudioClip? m_oSource { get; set; }
    }
}

/// <summary>A category's volume and the priority of its source.</summary>
public sealed class CategoryInitData(float volume, int priority)
{
    public CategoryInitData()
        : this(1, TovanSoundController.DefaultSourcePriority) { }

    public CategoryInitData(float volume)
        : this(volume, TovanSoundController.DefaultSourcePriority) { }

    public float m_fVolume => volume;
    public int m_nPriority => priority;
}
