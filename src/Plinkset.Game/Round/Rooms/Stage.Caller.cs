/*
 * Plays the spoken call for a drawn ball. Outside ninety-ball rooms a downloaded caller bundle
 * speaks; without one, the line is looked up under the localized voice, then under the fallback
 * localized voice, then as a clip named after the fallback caller voice, and a warning is logged
 * if that gives no clip either. Each step runs in the completion of the load before it, and PlayOr
 * chooses between playing and going on.
 */
using Plinkset.Engine.Audio;
using static Plinkset.Game.RefData.Records.Rooms.RDMode;

namespace Plinkset.Game.Round.Rooms;

// Loads finish in any order, so each call carries its own ball through the fallbacks.
public sealed partial class Stage
{
    public void PlayCallerSoundForBall(int column, int number)
    {
        // Columns 1 to 4 pick I, N, G and O, while 0 and columns out of range give B. Column 2
        // with number 34 makes N34.
        string letter = column is >= 1 and <= 4 ? "BINGO"[column].ToString() : "B";
        if (ruleSet == GameMode.NinetyBall)
        {
            // These balls have no letter, so a missing line finds no default voice either and ends in the warning.
            if (NinetyBallCallerBundle.Length > 0 && Bundles.IsBundleDownloaded(NinetyBallCallerBundle))
                LoadVoice(
                    "Caller.ninetyBall-" + number,
                    (success, clip) => OnLocalizedCallSoundLoaded("", success, clip)
                );
        }
        else if (callerAssetBundle.Length > 0 && Bundles.IsBundleDownloaded(callerAssetBundle))
            Game.audioManager.FireCallerSound(letter, number, callerAssetBundle);
        else
        {
            string ball = letter + number;
            LoadVoice(
                $"{LocalizedVoiceKey}.{ball}",
                (success, clip) => OnLocalizedCallSoundLoaded(ball, success, clip)
            );
        }
    }

    private static void OnLocalizedCallSoundLoaded(string ball, bool success, AudioClip? clip) =>
        PlayOr(success, clip, () => LoadVoice($"{FallbackLocalizedVoiceKey}.{ball}", FallbackLoaded(ball)));

    /// <summary>
    /// Binds the ball into a callback of the two-argument shape that LoadVoice takes, so the next
    /// fallback still knows which ball to ask for.
    /// </summary>
    private static Action<bool, AudioClip?> FallbackLoaded(string ball) =>
        (success, clip) => OnLocalizedFallbackSoundLoaded(ball, success, clip);

    private static void OnLocalizedFallbackSoundLoaded(string ball, bool success, AudioClip? clip) =>
        PlayOr(
            success,
            clip,
            () => Game.Resources.LoadAudioClip($"{GetFallbackCallerVoice()}-{ball}", PlayShippedLine)
        );

    private static void PlayShippedLine(bool _, AudioClip? clip)
    {
        if (clip is null)
            Log.Warning("PlayCallerSoundForBall: AudioClip not found!");
        else
            PlayBingoCallerSound(true, clip);
    }

    private static void PlayOr(bool success, AudioClip? clip, Action otherwise)
    {
        if (success && clip is not null)
            PlayBingoCallerSound(success, clip);
        else
            otherwise();
    }

    /// <summary>
    /// The key is translated into the name of the clip to load, so the localization table decides
    /// which recording is heard.
    /// </summary>
    private static void LoadVoice(string audioKey, Action<bool, AudioClip?> completion) =>
        Game.Resources.LoadAudioClip(Game.m_localization.TranslateString(audioKey, "", true), completion);

    public static void PlayBingoCallerSound(bool success, AudioClip? clip)
    {
        if (success && clip is not null)
            Game.audioManager.PlaySound(clip, SoundCategory.BingoCaller);
    }
}
