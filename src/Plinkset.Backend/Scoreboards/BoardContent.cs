using System.Globalization;
using System.Text.Json.Nodes;
using Plinkset.Backend.Rewards;

namespace Plinkset.Backend.Scoreboards;

/// <summary>
/// The boards that the served content defines, whatever a caller says of them. A feature names its board
/// parent|key|start (a league's bucket board season|bucket|tier|start), where the parent is a record of the feature's
/// depot and the start is the start of a time slot of the record's schedule: that slot is the board's period.
/// </summary>
public sealed class BoardContent(RewardContent content)
{
    private static readonly Dictionary<string, (string Depot, string Schedule)> Families = new()
    {
        [BoardPlay.LeagueBucket] = (LeagueSeasons, "schedule"),
        [BoardPlay.LeagueMembers] = (LeagueSeasons, "schedule"),
        [BoardPlay.GatheringClubs] = ("ClubGatheringEvents_5_5", "schedule"),
        [BoardPlay.GatheringMembers] = ("ClubGatheringEvents_5_5", "schedule"),
        ["leaderboard_event_user"] = (TeamEvents, "eventSchedule"),
        ["leaderboard_event_team"] = (TeamEvents, "eventSchedule"),
        ["lockbox_user"] = ("Lockboxes_6_4", "eventSchedule"),
        ["home_design_user"] = ("HomeDesignEvents_8_1", "schedule"),
        ["headline_user"] = ("Headlines_6_2", "schedule"),
    };

    /// <summary>The one key that a feature names its board by; a family left out names it by a club or a team.</summary>
    private static readonly Dictionary<string, string> FixedKeys = new()
    {
        [BoardPlay.GatheringClubs] = "club",
        ["lockbox_user"] = "user",
        ["home_design_user"] = "user",
        ["headline_user"] = "star_points",
    };

    public const string LeagueSeasons = "LeagueSeasons_5_6";
    public const string TeamEvents = "TeamLeaderboardEvents_4_11";
    private const string TeamConfigs = "EventTeamConfigs_4_6";
    private const int FillInMethod = 1;

    /// <summary>The board of that name and source as the content defines it; null when it defines none.</summary>
    internal BoardDefinition? Define(string name, string? source)
    {
        if (source is null || !Families.TryGetValue(source, out var family))
            return null;
        var parts = name.Split('|');
        if (parts.Length != (source == BoardPlay.LeagueBucket ? 4 : 3) || parts[1].Length == 0)
            return null;
        if (source == BoardPlay.LeagueBucket && (Whole(parts[1]) is null || Whole(parts[2]) is null))
            return null;
        if (FixedKeys.TryGetValue(source, out var key) && parts[1] != key)
            return null;
        if (family.Depot == TeamEvents && !IsTeamKey(parts[0], parts[1], source))
            return null;
        if (Whole(parts[^1]) is not { } start || Slot(family.Depot, family.Schedule, parts[0], start) is not { } slot)
            return null;
        return new BoardDefinition(name, slot.Start, slot.End, Expiry(slot.Start, slot.End), source: source);
    }

    /// <summary>
    /// The bucket that a team event's board key carries, as "team_3" or "Foxes_3" do; null for a key without one.
    /// </summary>
    public static long? Bucket(string key) => key.LastIndexOf('_') is var cut and > 0 ? Whole(key[(cut + 1)..]) : null;

    /// <summary>
    /// Whether a team event names a board by this key: "team" for the board of the teams, a team's name for the board
    /// of its players, each followed by its bucket under fill-in.
    /// </summary>
    private bool IsTeamKey(string reference, string key, string source)
    {
        var config = content.Find(
            TeamConfigs,
            RewardContent.Text(content.Find(TeamEvents, reference), "eventTeamConfig")
        );
        if (config is null)
            return false;
        var fillIn =
            config["assignmentMethod"] is JsonValue method
            && method.TryGetValue(out int number)
            && number == FillInMethod;
        var name = fillIn ? (Bucket(key) is null ? null : key[..key.LastIndexOf('_')]) : key;
        return source.Contains("team", StringComparison.Ordinal) && !source.Contains("user", StringComparison.Ordinal)
            ? name == "team"
            : name is not null
                && (config["eventTeams"] as JsonArray ?? []).Any(team =>
                    RewardContent.Text(team as JsonObject, "teamName") == name
                );
    }

    /// <summary>The slot of the record's schedule that starts at <paramref name="start"/>, or null.</summary>
    public (long Start, long End)? Slot(string depot, string scheduleField, string reference, long start) =>
        content.SlotStartingAt(RewardContent.Text(content.Find(depot, reference), scheduleField), start);

    /// <summary>A number written as the game writes it, so that no two names stand for one board.</summary>
    public static long? Whole(string text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number.ToString(CultureInfo.InvariantCulture) == text
            ? number
            : null;

    /// <summary>As long past its end as the game keeps a board: a day, and more for a long one.</summary>
    private static long Expiry(long start, long end)
    {
        var hours = (end - start) / 3600.0;
        var margin = Math.Max(24, 125 * Math.Log10(hours) + 24);
        // The game reads a board's times as 32-bit seconds, and a board that ends late in 2037 would pass them.
        return Math.Min(end + (long)(margin * 3600), int.MaxValue);
    }
}
