using Newtonsoft.Json;

namespace Plinkset.Game.Platform.Sound;

public sealed class TovanSoundBank
{
    public string soundBankName { get; init; } = "";

    public SoundEventDictionary soundEvents { get; init; } = new();

    /// <summary>Not kept with the bank, and left empty: the controller tracks what loops.</summary>
    [JsonIgnore]
    public List<TovanSoundEvent> currentlyLoopingSounds { get; init; } = [];
}
