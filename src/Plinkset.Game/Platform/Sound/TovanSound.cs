using Newtonsoft.Json;

namespace Plinkset.Game.Platform.Sound;

/// <summary>One clip that a sound event may choose.</summary>
public sealed class TovanSound
{
    public string audioPath { get; init; } = "";
    public float volume { get; init; } = 1;
    public bool useRandomPitch { get; init; }
    public float pitchMin { get; init; } = 1;
    public float pitchMax { get; init; } = 1;

    /// <summary>The path is a key, whose translation is the real path.</summary>
    public bool localized { get; init; }

    /// <summary>Marks of the tool that edits the banks; playing ignores them.</summary>
    public bool confirmDelete { get; set; }

    [JsonProperty]
    public bool delete { get; private set; }

    public void SetDeleteFlag(bool shouldDelete) => delete = shouldDelete;

    public bool ShouldDelete() => delete;

    public string LocalizedAudioPath =>
        localized ? Plinkset.Get().m_localization.TranslateString(audioPath, "", false) : audioPath;

    public float DrawPitch() => useRandomPitch ? Rng.Decor.Range(pitchMin, pitchMax) : 1;
}
