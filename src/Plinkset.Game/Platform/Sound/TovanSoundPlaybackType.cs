namespace Plinkset.Game.Platform.Sound;

public enum TovanSoundPlaybackType
{
    /// <summary>Always the first sound.</summary>
    Basic,
    Sequential,
    Random,
}
