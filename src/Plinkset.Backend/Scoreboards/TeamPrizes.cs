using System.Globalization;
using System.Text.Json.Nodes;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Inbox;
using Plinkset.Backend.Rewards;
using Plinkset.Backend.Teams;

namespace Plinkset.Backend.Scoreboards;

/// <summary>
/// A finished slot of a team event pays each real player of a team through the inbox, from the backend, since players
/// may not send rewards. The team's final rank picks the prize and the player's rank within the team its share, as
/// the event's content says; a player is paid once for each board, whatever the client remembers.
/// </summary>
public sealed class TeamPrizes(BackendContext context, RewardContent content, TeamStore teams, InboxStore inbox)
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS team_prize_payouts (
            user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
            board TEXT NOT NULL,
            PRIMARY KEY (user_id, board));
        """;

    /// <summary>The source of a team's own user board, whose results this pays.</summary>
    public const string UserBoards = "leaderboard_event_user";

    private const string RewardScaleSets = "RewardScaleSets_4_5";
    private const string ScaleSets = "M25_ScaleSets";
    private const string Subject = "You Won a Prize From a Team Event Leaderboard!";

    private readonly RewardMessages m_messages = new(inbox);

    /// <summary>
    /// Pays <paramref name="userId"/> for the finished user board parent|team name + bucket|start of the team that
    /// the team service put them in.
    /// </summary>
    /// <returns>The number of prize messages posted.</returns>
    internal int Pay(string userId, BoardDefinition userBoard, ScoreboardStore store, BoardPlay play)
    {
        if (Prize(userId, userBoard, store, play) is not { } prize)
            return 0;
        // One statement, so that two reads of the same results at once pay once.
        if (
            context.Database.Execute("INSERT OR IGNORE INTO team_prize_payouts VALUES (?1, ?2)", userId, userBoard.name)
            == 0
        )
            return 0;
        return m_messages.Post(userId, prize.EventName, userBoard.name, Subject, Text, prize.Lines);
    }

    internal sealed record TeamPrize(string EventName, List<(string Item, int Quantity)> Lines);

    /// <summary>What the player earns on that board; null when the content or the boards do not say.</summary>
    internal TeamPrize? Prize(string userId, BoardDefinition userBoard, ScoreboardStore store, BoardPlay play)
    {
        if (userBoard.Owner != UserBoards || userBoard.name.Split('|') is not [var parent, var key, var start])
            return null;
        if (TeamOf(parent, key) is not { } team || !teams.Holds(userId, parent, team.BoardKey, team.Position))
            return null;
        var record = content.Find(BoardContent.TeamEvents, parent);
        var rewards = content.Find(RewardScaleSets, RewardContent.Text(record, "rewards"));
        var userShares = content.Find(ScaleSets, RewardContent.Text(record, "userScaleSet"));
        if (record is null || rewards is null || RewardContent.Text(rewards, "scaleSet").Length == 0)
            return null;
        if (userShares is null || store.Self(userBoard.name, userId).rank is not (> 0 and var userRank))
            return null;
        // A rank that no share holds keeps only the lines that do not scale.
        var share = Scalar(userShares, userRank) ?? 0;

        if (store.Find($"{parent}|{team.BoardKey}|{start}") is not { } teamBoard)
            return null;
        play.Advance(teamBoard);
        var teamRank = store.Self(teamBoard.name, team.Name).rank;
        var group = content.Find(RewardContent.RewardGroupDepot, RewardContent.Text(rewards, "rewardGroup"));
        var teamScale = content.Find(ScaleSets, RewardContent.Text(rewards, "scaleSet"));
        if (group is null || teamRank < 1 || teamScale is null || Scalar(teamScale, teamRank) is not { } teamScalar)
            return null;

        List<(string Item, int Quantity)> lines = [];
        foreach (var line in (group["Rewards"] as JsonArray ?? []).OfType<JsonObject>())
        {
            var item = RewardContent.Text(line, "ItemName");
            var quantity = (int)Integer(line, "QuantityMin");
            // The same two roundings as the game's scaled copies: by the team's rank, then by the player's share.
            if (line["IsScalable"] is JsonValue scalable && scalable.TryGetValue(out bool scales) && scales)
                quantity = (int)MathF.Round((int)MathF.Round(quantity * teamScalar) * share);
            if (item.Length > 0 && quantity > 0)
                lines.Add((item, quantity));
        }
        return new(RewardContent.Text(record, "eventName"), lines);
    }

    private sealed record Team(string BoardKey, int Position, string Name);

    // A team's user board is keyed by its name and bucket, "name_bucket", beside the bucket's team board "team_bucket".
    private Team? TeamOf(string parent, string key)
    {
        var cut = key.LastIndexOf('_');
        var postfix = cut >= 0 && BoardContent.Whole(key[(cut + 1)..]) is not null ? key[cut..] : null;
        foreach (var boardKey in postfix is null ? ["team"] : new[] { "team", "team" + postfix })
        {
            foreach (var (position, name, _) in teams.NamedTeams(parent, boardKey))
            {
                if (name + boardKey[4..] == key)
                    return new(boardKey, position, name);
            }
        }
        return null;
    }

    private string Text((string Item, int Quantity) line)
    {
        var item = content.Find("Items", line.Item);
        var name = Plain(RewardContent.Text(item, line.Quantity > 1 ? "namePlural" : "name"));
        return $"{line.Quantity.ToString("N0", CultureInfo.InvariantCulture)} {name}!";
    }

    // Where ranges overlap, the one of the lowest lower bound holds, as in the game.
    private static float? Scalar(JsonObject scaleSet, int value) =>
        (scaleSet["scaleSetEntries"] as JsonArray ?? [])
            .OfType<JsonObject>()
            .OrderBy(entry => Integer(entry, "lowerBound"))
            .Where(entry => Integer(entry, "lowerBound") <= value && value <= Integer(entry, "upperBound"))
            .Select(entry => entry["scalar"] is JsonValue scalar && scalar.TryGetValue(out float number) ? number : 0)
            .Cast<float?>()
            .FirstOrDefault();

    private static long Integer(JsonObject document, string name) =>
        document[name] is JsonValue value && value.TryGetValue(out long number) ? number : 0;

    // Item names are localisation keys whose English text follows the marker.
    private static string Plain(string name) => name.StartsWith("PX#", StringComparison.Ordinal) ? name[3..] : name;
}
