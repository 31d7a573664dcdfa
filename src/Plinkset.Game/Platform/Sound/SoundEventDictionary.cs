namespace Plinkset.Game.Platform.Sound;

/// <summary>The events of a sound bank, by key.</summary>
public sealed class SoundEventDictionary : SerializableDictionary<string, TovanSoundEvent>;
