using Newtonsoft.Json;

namespace Plinkset.Game.Platform.Sound;

/// <summary>What is heard when something happens.</summary>
public sealed class TovanSoundEvent
{
    private int m_nIndex;

    /// <summary>What its voices are called, and so what stopping it looks for; the key when not given.</summary>
    public string soundEventName { get; init; } = "";

    public List<TovanSound> sounds { get; init; } = [];
    public float volume { get; init; } = 1;
    public float delay { get; init; }
    public bool loops { get; init; }
    public TovanSoundPlaybackType playbackType { get; init; }

    /// <summary>The value that the event is fired with picks the sound, when there is one of that index.</summary>
    public bool fireByValue { get; init; }

    [JsonIgnore]
    public string Description => "Play Sound Event";

    public TovanSound? Choose(int value) =>
        fireByValue && (uint)value < sounds.Count ? sounds[value] : GetCurrentSound();

    public TovanSound? GetCurrentSound() =>
        playbackType switch
        {
            _ when sounds.Count == 0 => null,
            TovanSoundPlaybackType.Random => Rng.Decor.Pick(sounds),
            TovanSoundPlaybackType.Sequential => sounds[m_nIndex = (m_nIndex + 1) % sounds.Count],
            _ => sounds[0],
        };
}
