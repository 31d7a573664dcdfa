/*
 * Answers sign-in, score and achievement calls from preferences, with no network behind them.
 * Sign-in replies and dialogs all go through the host's Post. An interactive sign-in, a score
 * report and a completed achievement write preferences, and the properties read them afresh each
 * time, so the two Show pages display whatever was stored last. Reports are stored whether or not
 * the player is signed in.
 */
using Plinkset.Game.Platform.GameServices;
using Plinkset.Game.UI;

namespace Plinkset.StandIns.GameServices;

/// <summary>Keeps the sign-in, the best score and the achievements in this device's preferences.</summary>
public sealed class LocalGameServices : IGameServices
{
    private const string SignedInKey = "stand_in_games_signed_in";
    private const string ScoreKey = "stand_in_games_score";
    private const string AchievementsKey = "stand_in_games_achievements";

    private bool m_debugLog;
    private bool m_activated;

    /// <summary>
    /// True once Activate has run, even if nobody has signed in; IsSignedIn tells that.
    /// </summary>
    public bool HasLocalUser => m_activated;

    public bool IsSignedIn => Prefs.GetInt(SignedInKey) == 1;
    /// <summary>
    /// A stored text that is no number counts as 0, so a first report below zero stores 0.
    /// </summary>
    public long BestScore => long.TryParse(Prefs.GetString(ScoreKey), out var score) ? score : 0;
    /// <summary>
    /// One name per line, with empty entries dropped. A name must therefore hold no line break, or
    /// it would come back as two achievements.
    /// </summary>
    public string[] Achievements => Prefs.GetString(AchievementsKey).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public void Activate(bool debugLog) => (m_debugLog, m_activated) = (debugLog, true);

    public void SignIn(bool silent, Action<bool> onComplete)
    {
        // A silent call shows no dialog: it reports the stored state, read when the posted action
        // runs. Otherwise onComplete waits for the player's choice.
        Host.Current.Post(silent ? () => onComplete(IsSignedIn) : Ask);

        void Ask() =>
            StandInDialog.Show(
                "Game Services",
                "icon/video-game",
                "Keep your best score and your achievements on this computer?",
                new("Sign in", () => Answer(true)),
                new("Cancel", () => Answer(false))
            );

        void Answer(bool agreed)
        {
            // Stored before the callback, so that a caller who looks at IsSignedIn there sees the
            // new answer. Declining also overwrites an earlier sign-in.
            Prefs.SetInt(SignedInKey, agreed ? 1 : 0);
            onComplete(agreed);
        }
    }

    /// <summary>
    /// Only the sign-in goes; the score and the achievements stay for the next one.
    /// </summary>
    public void SignOut() => Prefs.Delete(SignedInKey);

    public void ReportScore(string leaderboard, long score)
    {
        if (m_debugLog)
            Log.Info($"Game services: score {score} on {leaderboard}");
        // Keeps the maximum over every leaderboard, since there is a single key: after 500, a
        // report of 300 writes 500 again.
        Prefs.SetString(ScoreKey, $"{Math.Max(score, BestScore)}");
    }

    public void ReportProgress(string achievement, double percent)
    {
        if (m_debugLog)
            Log.Info($"Game services: {achievement} at {percent}%");
        // Partial progress is logged at most. Union keeps the order of unlocking and ignores a
        // name that is already there.
        if (percent >= 100)
            Prefs.SetString(AchievementsKey, string.Join('\n', Achievements.Union([achievement])));
    }

    public void ShowLeaderboard() =>
        Show(
            "Leaderboard",
            Ui.Column(
                Space.Small,
                Kit.Hero("icon/trophy"),
                Kit.Body("Your best score"),
                Kit.Number($"{BestScore:N0} XP", 40)
            )
        );

    public void ShowAchievements() =>
        Show(
            "Achievements",
            Achievements.Length == 0
                ? Ui.Column(
                    Space.Medium,
                    Kit.Hero("icon/sports-medal"),
                    Kit.Body("Unlock a new room to earn your first.")
                )
                : Kit.List([
                        .. Achievements.Select(name =>
                            Kit.ListRow(Kit.Icon("icon/sports-medal"), Kit.Heading(name, 22))
                        ),
                    ])
                    .Sized(480, 280)
        );

    private static void Show(string title, Node content) =>
        Host.Current.Post(() => StandInDialog.Show(title, content, new("OK", () => { })));
}
