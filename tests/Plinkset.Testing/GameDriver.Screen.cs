namespace Plinkset.Testing;

public sealed partial class GameDriver
{
    /// <summary>Where the player is, for the message of a failure.</summary>
    public string Describe() =>
        $"Scene: {SceneName}\nLast log lines:\n  {string.Join("\n  ", Log.Entries.TakeLast(6))}";
}
