/*
 * Chooses the room's caller voice and background music, with a fallback for each when the room
 * names none that can be used.
 */
namespace Plinkset.Game.Round.Rooms;

public sealed partial class Stage
{
    public const string FallbackLocalizedVoiceKey = "Caller.default";

    /// <summary>
    /// A prefix outside this list gets the default key, so a new voice has to be added here before
    /// a room can use it.
    /// </summary>
    public string LocalizedVoiceKey =>
        voicePrefix is "zenMan1" or "man1" or "man2" or "man3" or "woman1" or "woman2"
            ? "Caller." + voicePrefix
            : FallbackLocalizedVoiceKey;

    public static string GetFallbackMusicTrack() => "Assets/Resources/Audio/Music/RoundBG3.mp3";

    public static string GetFallbackCallerVoice() => "Audio/Voices/Localized/en/default/default";

    public string GetBackgroundMusicPath()
    {
        string path =
            musicTracks.Count == 0 ? GetFallbackMusicTrack() : musicTracks[Rng.Decor.Range(0, musicTracks.Count)];
        // A bare name such as "theme" becomes "Assets/Bundles/Auto/Audio/Music/theme.mp3"; the
        // fallback track already has both ends and passes unchanged.
        if (!path.StartsWith("Assets/", StringComparison.Ordinal))
            path = "Assets/Bundles/Auto/Audio/Music/" + path;
        return path.EndsWith(".mp3", StringComparison.Ordinal) ? path : path + ".mp3";
    }
}
