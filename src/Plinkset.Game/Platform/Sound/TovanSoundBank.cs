namespace Plinkset.Game.Platform.Sound;

public sealed class TovanSoundBank
{
    public Dictionary<string, TovanSoundEvent> soundEvents { get; init; } = [];
}
