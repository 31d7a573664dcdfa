namespace Plinkset.Game;

// The next start reads these preferences to tell a crash from an orderly exit.
public sealed partial class Plinkset
{
    public const string FinishedRoundKey = "did_finish_round";
    public const string SpentTokensKey = "last_spent_tokens";
    public const string SpentCoinsKey = "last_spent_coins";

    private const string DidTriggerPauseKey = "did_trigger_pause";

    /// <summary>Set once the lobby has read what the last run left. Until then that must not be overwritten.</summary>
    public bool hasCheckedCrashInfo { get; set; }

    public bool WasPauseTriggered() => Prefs.GetInt(DidTriggerPauseKey) == 1;

    public void SetDidTriggerPause(bool didPause)
    {
        if (hasCheckedCrashInfo)
            Prefs.SetInt(DidTriggerPauseKey, didPause ? 1 : 0);
    }

    public void HandlePauseForCrashDetection(bool pauseState)
    {
        if (pauseState)
        {
            SetDidTriggerPause(true);
            Prefs.SetInt(HacksToKill.GRACEFUL_QUIT, 1);
        }
        else
        {
            Prefs.SetInt(HacksToKill.GRACEFUL_QUIT, 0);
            SetDidTriggerPause(false);
        }
        Prefs.Save();
    }

    public void ResetCrashPlayerPrefs()
    {
        if (!hasCheckedCrashInfo)
            return;

        Prefs.SetInt(FinishedRoundKey, 1);
        Prefs.SetInt(DidTriggerPauseKey, 0);
        Prefs.SetInt(SpentTokensKey, 0);
        Prefs.SetInt(SpentCoinsKey, 0);
        Prefs.Save();
    }
}
