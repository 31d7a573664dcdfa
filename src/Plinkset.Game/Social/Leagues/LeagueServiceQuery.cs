/*
 * Gathers the settings that tier and league queries have in common, so that both send the same
 * parameter names. The record holds no league ID: WriteTo takes it as an argument, and replaces
 * values already stored under its keys.
 */
namespace Plinkset.Game.Social.Leagues;

/// <summary>What the tier and league queries share.</summary>
public sealed record LeagueServiceQuery(
    string EntityId,
    int Above,
    int Below,
    int Top,
    bool Previous,
    bool QueryOverallRank,
    bool TopQueryForSelfTierOnly,
    bool WithEntityData
)
{
    public void WriteTo(Dictionary<string, object?> parameters, string leagueId)
    {
        parameters["above"] = Above;
        parameters["below"] = Below;
        parameters["top"] = Top;
        parameters["entityId"] = EntityId;
        parameters["leagueId"] = leagueId;
        parameters["previous"] = Previous;
        parameters["queryOverallRank"] = QueryOverallRank;
        parameters["topQueryForSelfTierOnly"] = TopQueryForSelfTierOnly;
        parameters["withEntityData"] = WithEntityData;
    }
}
