/*
 * Wraps a card selection record and turns a missing list of options into an empty one.
 */
namespace Plinkset.Game.Round.Config;

public sealed class CardSelectConfig(RDCardSelectConfig data)
{
    public IReadOnlyList<RecommendedBetOption> RecommendedBetOptions => data.recommendedBetOptions ?? [];
}
