namespace Plinkset.Game.Platform.Sound;

public sealed class TovanSoundBank
{
    public string soundBankName { get; init; } = "";

    public SoundEventDictionary soundEvents { get; init; } = new();
}
