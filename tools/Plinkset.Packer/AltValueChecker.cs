using Plinkset.Game.RefData.Records.Targeting;

namespace Plinkset.Packer;

/// <summary>An alternative value reaches the players of a group, so the group must be one that a test deals out.</summary>
public sealed class AltValueChecker : IContentCheck
{
    public IEnumerable<ContentProblem> Check(ContentCheckContext context)
    {
        var groups = context
            .Model.M25_QuindoTests.AllDocuments.OfType<RDQuindoTest>()
            .SelectMany(test => test.abGroups ?? [])
            .Select(group => group?.name)
            .ToHashSet();
        return from depot in context.Model.Depots.Values
            from pair in depot.AllAltValues
            where !groups.Contains(pair.Value.args)
            select new ContentProblem(
                context.LocationOf(pair.Record).Member("alt_values"),
                $"no A/B test has the group \"{pair.Value.args}\""
            );
    }
}
