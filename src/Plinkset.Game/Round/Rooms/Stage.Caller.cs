using Plinkset.Engine.Audio;
using static Plinkset.Game.RefData.Records.Rooms.RDMode;

namespace Plinkset.Game.Round.Rooms;

// Loads finish in any order, so each call carries its own ball through the fallbacks.
public sealed partial class Stage
{
    public void PlayCallerSoundForBall(int column, int number)
    {
        string letter = column is >= 1 and <= 4 ? "BINGO"[column].ToString() : "B";
        if (ruleSet == GameMode.NinetyBall)
        {
            // The other voices name a letter, which these balls lack; a missing line stays silent.
            if (Bundles.IsBundleDownloaded(NinetyBallCallerBundle))
                Speak("Caller.ninetyBall-" + number, onMissing: null);
        }
        else if (callerAssetBundle.Length > 0 && Bundles.IsBundleDownloaded(callerAssetBundle))
            Game.audioManager.FireCallerSound(letter, number, callerAssetBundle);
        else
            SpeakWithFallbacks(letter + number);
    }

    private void SpeakWithFallbacks(string ball) =>
        Speak(
            $"{LocalizedVoiceKey}.{ball}",
            () => Speak($"{FallbackLocalizedVoiceKey}.{ball}", () => SpeakShippedLine(ball))
        );

    private static void Speak(string audioKey, Action? onMissing) =>
        Game.Resources.LoadAudioClip(
            Game.m_localization.TranslateString(audioKey, "", true),
            (success, clip) =>
            {
                if (success && clip is not null)
                    PlayBingoCallerSound(clip);
                else
                    onMissing?.Invoke();
            }
        );

    private static void SpeakShippedLine(string ball) =>
        Game.Resources.LoadAudioClip(
            $"{GetFallbackCallerVoice()}-{ball}",
            (_, clip) =>
            {
                if (clip is null)
                    Log.Warning("PlayCallerSoundForBall: AudioClip not found!");
                else
                    PlayBingoCallerSound(clip);
            }
        );

    private static void PlayBingoCallerSound(AudioClip clip) =>
        Game.audioManager.PlaySound(clip, SoundCategory.BingoCaller);
}
