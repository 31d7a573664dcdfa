using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Plinkset.Backend.Clubs;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Inbox;

namespace Plinkset.Backend.Scoreboards;

/// <summary>
/// A finished league season pays each member of a club through the inbox, from the backend, since players may not
/// send rewards. The prize follows the club's rank in its bucket and the member's rank in the club, as the game's
/// league content says; each member is paid once a season, whatever the client remembers.
/// </summary>
public sealed class LeagueRewards(BackendContext context, ClubContent content, InboxStore inbox)
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS league_payouts (
            user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
            board TEXT NOT NULL,
            PRIMARY KEY (user_id, board));
        """;

    public const string RewardType = "InboxRewardMessageData";
    public const int RewardTtl = 1_209_600;

    /// <summary>
    /// Pays <paramref name="userId"/> for the finished bucket board <paramref name="bucketBoard"/> of the club, named
    /// season|bucket|tier|iteration; the member's rank comes from the club's member board season|club|iteration.
    /// A member is paid once a season, whatever bucket or tier a board names.
    /// </summary>
    /// <returns>The number of reward messages sent.</returns>
    internal int Pay(string userId, string bucketBoard, int clubRank, int userRank)
    {
        if (
            bucketBoard.Split('|') is not [var season, _, var tierText, var iteration]
            || !int.TryParse(tierText, out var tierIndex)
        )
            return 0;
        // Payouts were once kept by the board's whole name.
        var paid = context.Database.Scalar<bool>(
            """
            SELECT 1 FROM league_payouts WHERE user_id = ?1 AND (board = ?2 OR
                (substr(board, 1, length(?3) + 1) = ?3 || '|' AND substr(board, -length(?4) - 1) = '|' || ?4))
            """,
            userId,
            $"{season}|{iteration}",
            season,
            iteration
        );
        if (
            paid
            || context.Database.Execute(
                "INSERT OR IGNORE INTO league_payouts VALUES (?1, ?2)",
                userId,
                $"{season}|{iteration}"
            ) == 0
        )
            return 0;
        return Rewards(season, tierIndex, clubRank, userRank) is { } rewards
            ? rewards.Lines.Sum(line => inbox.Post(Message(rewards.Source, rewards.TierName, line), [userId]))
            : 0;
    }

    /// <summary>What a member of the given ranks earns in the tier; null when the content does not say.</summary>
    internal Prize? Rewards(string season, int tierIndex, int clubRank, int userRank)
    {
        var seasonRecord = content.Find("LeagueSeasons_5_6", season);
        var league = content.Find("Leagues", ClubContent.TextOf(seasonRecord, "leagueData"));
        if (league is null || clubRank < 1)
            return null;
        var tiers = ClubContent
            .TextsOf(league, "leagueDivisions")
            .Select(reference => content.Find("LeagueDivisions_5_3", reference))
            .OfType<JsonObject>()
            .SelectMany(division =>
                ClubContent
                    .TextsOf(division, "leagueTiers")
                    .Select(reference => content.Find("LeagueTiers_5_3", reference))
                    .OfType<JsonObject>()
                    .Select(tier => (Division: ClubContent.TextOf(division, "displayName"), Tier: tier))
            )
            .ToList();
        if (tierIndex < 0 || tierIndex >= tiers.Count)
            return null;
        var (divisionName, tier) = tiers[tierIndex];
        var rewardScaleSet = content.Find("RewardScaleSets_4_5", ClubContent.TextOf(tier, "rewardScaleSet"));
        var group = content.Find("M27_RewardGroups", ClubContent.TextOf(rewardScaleSet, "rewardGroup"));
        if (group is null || Scalar(ClubContent.TextOf(rewardScaleSet, "scaleSet"), clubRank) is not { } clubScalar)
            return null;
        var memberScalar = Scalar(ClubContent.TextOf(league, "internalScaleSet"), userRank) ?? 0;
        if (memberScalar <= 0)
            return null;
        List<(string Item, int Quantity)> lines = [];
        foreach (var reward in group["Rewards"] as JsonArray ?? [])
        {
            if (reward is not JsonObject line)
                continue;
            var item = ClubContent.TextOf(line, "ItemName");
            var quantity = (int)Integer(line, "QuantityMin");
            // The same two roundings as the game's scaled copies: by the club's rank, then by the member's share.
            if (line["IsScalable"]?.GetValue<bool>() == true)
                quantity = (int)MathF.Round((int)MathF.Round(quantity * clubScalar) * memberScalar);
            if (item.Length > 0 && quantity >= 1)
                lines.Add((item, quantity));
        }
        var numeral = (int)Integer(tier, "displayNumber") is >= 1 and <= 10 and var number ? Numerals[number - 1] : "";
        return new(ClubContent.TextOf(league, "reference"), $"{divisionName} {numeral}".Trim(), lines);
    }

    private InboxMessage Message(string source, string tierName, (string Item, int Quantity) line)
    {
        var item = content.Find("Items", line.Item);
        var name = Plain(ClubContent.TextOf(item, line.Quantity > 1 ? "namePlural" : "name"));
        var quantity = line.Quantity.ToString("N0", CultureInfo.InvariantCulture);
        var data = JsonSerializer.Serialize(
            new
            {
                qty = line.Quantity,
                item = line.Item,
                src = source,
            }
        );
        return new InboxMessage(
            SenderId: null,
            SenderName: $"Leagues {tierName}",
            RewardType,
            "League Rewards",
            name.Length > 0 ? $"{quantity} {name}" : $"{quantity} Items!",
            data,
            RewardTtl
        );
    }

    private float? Scalar(string scaleSet, int value)
    {
        foreach (var entry in content.Find("M25_ScaleSets", scaleSet)?["scaleSetEntries"] as JsonArray ?? [])
        {
            if (
                entry is JsonObject range
                && Integer(range, "lowerBound") <= value
                && value <= Integer(range, "upperBound")
            )
                return range["scalar"] is JsonValue scalar && scalar.TryGetValue(out float number) ? number : 0;
        }
        return null;
    }

    private static long Integer(JsonObject document, string name) =>
        document[name] is JsonValue value && value.TryGetValue(out long number) ? number : 0;

    // Item names are localisation keys whose English text follows the marker.
    private static string Plain(string name) => name.StartsWith("PX#", StringComparison.Ordinal) ? name[3..] : name;

    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"];

    internal sealed record Prize(string Source, string TierName, List<(string Item, int Quantity)> Lines);
}
