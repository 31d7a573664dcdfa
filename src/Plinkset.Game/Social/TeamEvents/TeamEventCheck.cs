/*
 * Yields one message for each fault it finds in a team event's record. BuiltFrom declares the team
 * set as a need of the event, and Faults then goes through the prize table, the scale set and the
 * teams inside that set. Faults is an iterator, so each test runs only as the caller enumerates
 * the results.
 */
using System.Globalization;
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Economy;
using Plinkset.Game.RefData.Records.Social;

namespace Plinkset.Game.Social.TeamEvents;

/// <summary>
/// A team event sets teams against each other: the team service needs its set of teams, and each team's name is also
/// its place on the boards.
/// </summary>
public sealed class TeamEventCheck : EventCheck<RDTeamLeaderboardEvent>
{
    /// <summary>
    /// Has to equal TeamAssignmentMethod.FILL_IN, because the record holds its method as a plain
    /// number.
    /// </summary>
    private const int FillIn = 1;

    protected override IEnumerable<Need> BuiltFrom(RDTeamLeaderboardEvent teamEvent) =>
        [Needs<RDEventTeamConfig>(teamEvent.eventTeamConfig, "team set")];

    protected override IEnumerable<string> Faults(RDTeamLeaderboardEvent teamEvent, ContentCheckContext context)
    {
        if (Dangling<RDRewardScaleSet>(context, teamEvent.rewards, "prize table") is { } rewards)
            yield return rewards;
        else if (string.IsNullOrEmpty(teamEvent.rewards))
            yield return "it names no prize table, so its boards pay nothing";
        if (Dangling<RDScaleSet>(context, teamEvent.userScaleSet, "scale set") is { } share)
            yield return share;

        // The lookup is not tested for null: it relies on the need declared in BuiltFrom being met
        // before Faults is enumerated.
        var config = context.Model.Find<RDEventTeamConfig>(teamEvent.eventTeamConfig)!;
        var teams = config.eventTeams ?? [];
        if (teams.Count < 2)
            yield return $"the team set \"{config.reference}\" needs at least two teams";
        // With four teams a bucket size of 3 is reported and one of 4 passes.
        if (config.assignmentMethod == FillIn && config.fillInBucketSize < teams.Count)
            yield return $"the team set \"{config.reference}\" fills buckets of fewer players than it has teams";
        // Blank names are tested first, so two unnamed teams give this message and not the
        // shared-name one as well. Names are compared exactly: "Red" and "red" count as different.
        if (teams.Exists(team => string.IsNullOrWhiteSpace(team.teamName)))
            yield return $"each team of \"{config.reference}\" needs a name";
        else if (teams.DistinctBy(team => team.teamName).Count() < teams.Count)
            yield return $"two teams of \"{config.reference}\" share a name, and with it their board";
        foreach (var team in teams)
        {
            if (!IsColour(team.teamColorHexCode))
                yield return $"the team \"{team.teamName}\" has no colour of six hexadecimal digits";
            if (MissingPicture(context, team.teamLargeImagePath, $"the team \"{team.teamName}\"") is { } large)
                yield return large;
            if (MissingPicture(context, team.teamSmallImagePath, $"the team \"{team.teamName}\"") is { } small)
                yield return small;
        }
    }

    /// <summary>
    /// Leading # signs are optional: "#FF8800" and "FF8800" pass, while "#FFF" fails on length and
    /// null fails the pattern.
    /// </summary>
    private static bool IsColour(string? code) =>
        code?.TrimStart('#') is { Length: 6 } digits
        && int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out _);
}
