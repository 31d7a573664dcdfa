using System.Text.Json.Nodes;
using Plinkset.Backend.Rewards;
using Plinkset.Backend.Scoreboards;

namespace Plinkset.Backend.Teams;

/// <summary>
/// The grouped events that the served content defines. A team event is named reference|start; a league season's
/// tier is named by the league's reference, the season's start and the tier, written one after another. Only the
/// name comes from the caller: teams, sizes and the end come from the content.
/// </summary>
public sealed class TeamContent(RewardContent content, BoardContent boards)
{
    private const string TeamConfigs = "EventTeamConfigs_4_6";
    private const int FillInMethod = 1;

    /// <summary>The event of that id as the content defines it; null when it defines none.</summary>
    internal TeamEventInfo? Define(string eventId) => TeamEvent(eventId) ?? LeagueTier(eventId);

    private TeamEventInfo? TeamEvent(string eventId)
    {
        var cut = eventId.LastIndexOf('|');
        if (cut <= 0 || BoardContent.Whole(eventId[(cut + 1)..]) is not { } start)
            return null;
        var reference = eventId[..cut];
        if (
            boards.Slot(BoardContent.TeamEvents, "eventSchedule", reference, start) is not { } slot
            || content.Find(TeamConfigs, Text(content.Find(BoardContent.TeamEvents, reference), "eventTeamConfig"))
                is not { } config
        )
            return null;
        var names = (config["eventTeams"] as JsonArray ?? [])
            .Select(team => Text(team as JsonObject, "teamName"))
            .ToList();
        // A method that the game does not know travels as its number, which counts as even distribution.
        return new TeamEventInfo(
            eventId,
            slot.End,
            startTime: slot.Start,
            strategy: Number(config, "assignmentMethod") == FillInMethod
                ? TeamEventInfo.FillIn
                : TeamEventInfo.EvenDistribution,
            teamCount: names.Count,
            maxEntityCount: (int)Number(config, "fillInBucketSize"),
            teamNames: names,
            teamConfig: Text(config, "reference")
        );
    }

    private TeamEventInfo? LeagueTier(string eventId)
    {
        foreach (var season in content.All(BoardContent.LeagueSeasons))
        {
            var league = Text(season, "leagueData");
            if (league.Length == 0 || !eventId.StartsWith(league, StringComparison.Ordinal))
                continue;
            var rest = eventId[league.Length..];
            var tiers = Tiers(league);
            // The start and the tier run together; only one cut gives a season that the schedule ran.
            for (var cut = 1; cut < rest.Length; cut++)
            {
                if (
                    BoardContent.Whole(rest[..cut]) is not { } start
                    || BoardContent.Whole(rest[cut..]) is not { } tier
                    || tier >= tiers
                    || boards.Slot(BoardContent.LeagueSeasons, "schedule", Text(season, "reference"), start)
                        is not { } slot
                )
                    continue;
                return new TeamEventInfo(
                    eventId,
                    slot.End,
                    startTime: slot.Start,
                    strategy: TeamEventInfo.FillIn,
                    maxEntityCount: season.ContainsKey("maxBucketSize") ? (int)Number(season, "maxBucketSize") : 25
                );
            }
        }
        return null;
    }

    private int Tiers(string league) =>
        RewardContent
            .Texts(content.Find("Leagues", league), "leagueDivisions")
            .Sum(division => RewardContent.Texts(content.Find("LeagueDivisions_5_3", division), "leagueTiers").Count());

    private static string Text(JsonObject? document, string name) => RewardContent.Text(document, name);

    private static long Number(JsonObject document, string name) =>
        document[name] is JsonValue value && value.TryGetValue(out long number) ? number : 0;
}
