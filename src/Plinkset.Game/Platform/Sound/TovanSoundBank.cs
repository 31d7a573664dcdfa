namespace Plinkset.Game.Platform.Sound;

public sealed class TovanSoundBank
{
    public string soundBankName { get; init; } = "";

    public SoundEventDictionary soundEvents { get; init; } = new();

    /// <summary>Kept with the stored bank; the controller tracks what loops.</summary>
    public List<TovanSoundEvent> currentlyLoopingSounds { get; init; } = [];
}
