namespace Plinkset.Game.Platform.Sound;

/// <summary>Sound effects for views, which are silent while there is no game.</summary>
public static class Sfx
{
    private static PXSound? Sound => Plinkset.Find()?.audioManager is { m_bInitialized: true } sound ? sound : null;

    public static void Play(PXSoundEvents.EventKey eventKey, int value = -1) => Sound?.FireSoundEvent(eventKey, value);

    public static void Play(string resourcePath) => Sound?.PlaySound(resourcePath);

    public static void Stop(PXSoundEvents.EventKey eventKey, float fadeout = 0) => Sound?.StopAudio(eventKey, fadeout);
}
