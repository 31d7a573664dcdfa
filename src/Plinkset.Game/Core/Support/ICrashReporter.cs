namespace Plinkset.Game.Core.Support;

/// <summary>Records crashes, together with the keys that the game has set by then.</summary>
public interface ICrashReporter
{
    /// <param name="onChecked">Receives null when the reporter is running, or else what it lacks.</param>
    void CheckDependencies(Action<string?> onChecked);

    void SetUserId(string userId);

    void SetCustomKey(string key, string value);
}
