using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Inbox;

namespace Plinkset.Backend.Rewards;

/// <summary>
/// Thanks a player once for each new minor or major version of the game. The backend pays what the game setting
/// "update_reward" names, and only for a version that it has served as its release: each start records the release of
/// its content, so the versions that can pay are the few that were really shipped, not any that a game can name.
/// A player is paid only for the newest release, when its requests say it runs it, and each claim must rise above the
/// last.
/// </summary>
public sealed partial class UpdateRewardService(
    BackendContext context,
    RewardContent content,
    InboxStore inbox,
    PurchaseScale scale
) : IService
{
    public const string Source = "update_reward";
    private const string SettingsDepot = "GameSettings";

    // Keys of the game's texts, so that each player reads them in their own language.
    public const string SenderNameKey = "update_reward_sender_name";
    public const string SubjectKey = "update_reward_subject";
    public const string MessageKey = "update_reward_message";

    private readonly RewardMessages m_messages = new(inbox);

    public string Tables =>
        """
            CREATE TABLE IF NOT EXISTS update_reward_claims (
                user_id TEXT PRIMARY KEY REFERENCES users ON DELETE CASCADE,
                version INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS released_versions (version INTEGER PRIMARY KEY);
            """;

    public void Map(Routes routes) => routes.Post("/users/{userId}/update_reward/claim", Claim, underWriteLimit: true);

    public void Start()
    {
        if (ReadReleased(context.Options.ContentFolder) is { } released)
            context.Database.Execute("INSERT OR IGNORE INTO released_versions VALUES (?1)", released);
    }

    /// <summary>Major and minor as one number that orders as versions do; the patch number does not count.</summary>
    public static long? Rank(string? version)
    {
        var parts = (version ?? "").Split('.');
        if (parts.Length is < 2 or > 4 || !parts.All(part => int.TryParse(part, out var number) && number >= 0))
            return null;
        return long.Parse(parts[0]) * 100_000_000 + long.Parse(parts[1]) * 10_000;
    }

    /// <summary>The version that a game's "User-Agent" names, as in "Plinkset/9.22.0 (Model: ...)"; null without one.</summary>
    public static long? RunningRank(string? userAgent) =>
        userAgent is not null && AgentVersion().Match(userAgent) is { Success: true } match
            ? Rank(match.Groups[1].Value)
            : null;

    private Reply Claim(Call call)
    {
        var version = Rank(call.Text("version", 32)) ?? throw ApiException.BadRequest("The version is not valid.");
        // A game names the version it runs in every request; one that claims another has not run it.
        if (RunningRank(call.Header("User-Agent")) is { } running && running != version)
            throw ApiException.Conflict("That is not the version that this game runs.");
        var database = context.Database;
        if (!database.Scalar<bool>("SELECT 1 FROM released_versions WHERE version = ?1", version))
            throw ApiException.Conflict("That version has not been released.");
        // Only the newest release pays: a game that names each older one in turn, its agent made up to match, would
        // otherwise be paid for updates it never made. An older game is settled without a gift.
        if (database.Scalar<long>("SELECT max(version) FROM released_versions") != version)
            return Reply.Json(new { given = false });
        var group = RewardContent.Text(content.Find(SettingsDepot, "update_reward"), "value");
        if (content.Find(RewardContent.RewardGroupDepot, group) is null)
            throw ApiException.NotFound("There is no update reward.");

        // One statement, so that two claims at once pay once.
        var settled = database.Execute(
            """
            INSERT INTO update_reward_claims VALUES (?1, ?2)
            ON CONFLICT (user_id) DO UPDATE SET version = excluded.version WHERE excluded.version > version
            """,
            call.UserId,
            version
        );
        if (settled == 0)
            return Reply.Json(new { given = false });

        var posted = m_messages.Post(
            call.UserId,
            SenderNameKey,
            Source,
            SubjectKey,
            _ => MessageKey,
            Lines(content.Find(RewardContent.RewardGroupDepot, group), scale.For(call.UserId))
        );
        return Reply.Json(new { given = true, messages = posted });
    }

    /// <summary>
    /// Every line of the group in its order, at its least quantity, scaled for a scalable line as a purchase would be.
    /// A line that would give nothing or take something away is left out.
    /// </summary>
    public static IEnumerable<(string Item, int Quantity)> Lines(JsonObject? group, Func<string, float> scale) =>
        (group?["Rewards"] as JsonArray ?? [])
            .OfType<JsonObject>()
            .Select(line =>
            {
                var item = RewardContent.Text(line, "ItemName");
                var quantity = line["QuantityMin"] is JsonValue min && min.TryGetValue(out int number) ? number : 0;
                var scalable = line["IsScalable"] is JsonValue flag && flag.TryGetValue(out bool on) && on;
                return (item, scalable ? PurchaseScale.Scaled(quantity, scale(item)) : quantity);
            })
            .Where(line => line.item.Length > 0 && line.Item2 > 0);

    private static long? ReadReleased(string contentFolder)
    {
        var path = Path.Combine(contentFolder, "text", "TovanSettings.json");
        return File.Exists(path) && JsonNode.Parse(File.ReadAllText(path)) is JsonObject settings
            ? Rank(RewardContent.Text(settings, "buildVersion"))
            : null;
    }

    [GeneratedRegex(@"^[^/\s]+/(\d+(?:\.\d+){1,3})(?:\s|$)")]
    private static partial Regex AgentVersion();
}
