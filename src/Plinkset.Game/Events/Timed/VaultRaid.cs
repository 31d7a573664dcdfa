namespace Plinkset.Game.Events.Timed;

/// <summary>One raid, paid in full: the tokens it took and what each vault held, in the order they open.</summary>
/// <param name="Vaults">Null for a vault that came up empty.</param>
public sealed record VaultRaid(int TokensSpent, IReadOnlyList<List<FinalizedReward>?> Vaults);
