namespace Plinkset.Tools.Chaos;

/// <param name="Places">The scenes, windows and rooms that the run has seen.</param>
internal sealed record MonkeyOutcome(bool HasPassed, string Report, IReadOnlyCollection<string> Places);
