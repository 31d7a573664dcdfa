namespace Plinkset.Game.Platform.Sound;

/// <summary>The numbers are part of the preference keys that store the mute switches.</summary>
public enum SoundCategory
{
    SFX,
    BGM,
    BingoCaller,
}
