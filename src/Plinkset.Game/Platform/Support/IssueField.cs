namespace Plinkset.Game.Platform.Support;

/// <summary>A fact about the player that goes with a ticket.</summary>
/// <param name="TypeCode">"sl" for a line of text, "n" for a number.</param>
public sealed record IssueField(string Name, string Value, string TypeCode = "sl");
