namespace Plinkset.Tools.Chaos;

/// <param name="Places">The scenes, windows and rooms that the run has seen.</param>
/// <param name="Scenes">Every scene that the game has.</param>
internal sealed record MonkeyOutcome(
    bool HasPassed,
    string Report,
    IReadOnlyCollection<string> Places,
    IReadOnlyCollection<string> Scenes
);
