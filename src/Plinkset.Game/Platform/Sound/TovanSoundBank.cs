namespace Plinkset.Game.Platform.Sound;

public sealed class TovanSoundBank
{
    public SoundEventDictionary soundEvents { get; init; } = new();
}
