namespace Plinkset.Backend.Scoreboards;

/// <summary>One entity on a board. Rank 1 is first; 0 means not on the board.</summary>
internal sealed record BoardEntry(string entityId, string? data = "", int score = 0, int rank = 0);
