/*
 * Carries four optional texts about a test group, compared by value.
 */
namespace Plinkset.Game.RefData;

public readonly record struct ABTestGroup(string? testName, string? groupName, string? state, string? assignedGroup);
