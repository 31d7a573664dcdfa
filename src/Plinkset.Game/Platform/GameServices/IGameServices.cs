namespace Plinkset.Game.Platform.GameServices;

/// <summary>The store's scores and achievements, which have screens of their own.</summary>
public interface IGameServices
{
    /// <summary>Whether the device has a player of the store at all; none until the service is started.</summary>
    bool HasLocalUser { get; }

    bool IsSignedIn { get; }

    /// <summary>Starts the service for this process; nothing else answers before it.</summary>
    void Activate(bool debugLog);

    /// <param name="silent">Succeeds only for a player who has signed in before, and asks nothing.</param>
    void SignIn(bool silent, Action<bool> onComplete);

    void SignOut();

    void ReportScore(string leaderboard, long score);

    void ReportProgress(string achievement, double percent);

    void ShowLeaderboard();

    void ShowAchievements();
}
