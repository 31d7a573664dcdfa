namespace Plinkset.Game.Platform.Sound;

/// <summary>The banks of a sound data, by name.</summary>
public sealed class SoundBankDictionary : SerializableDictionary<string, TovanSoundBank>;
