using System.Text.Json.Nodes;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Inbox;
using Plinkset.Backend.Simulation;

namespace Plinkset.Backend.Rewards;

/// <summary>
/// Thanks a player once for each new minor or major version of the game. The backend pays what the game setting
/// "update_reward" names, and only for a version that has been released with this content, so that a game cannot
/// name a version of its own to be paid again.
/// </summary>
public sealed class UpdateRewardService(BackendContext context, RewardContent content, InboxStore inbox) : IService
{
    public const string Source = "update_reward";
    private const string SettingsDepot = "GameSettings";
    private const string Subject = "Thanks for updating!";
    private const string Text = "Enjoy a gift from us for playing the newest Plinkset.";

    private readonly RewardMessages m_messages = new(inbox);
    private readonly Lazy<long?> m_released = new(() => ReadReleased(context.Options.ContentFolder));

    public string Tables =>
        """
            CREATE TABLE IF NOT EXISTS update_reward_claims (
                user_id TEXT PRIMARY KEY REFERENCES users ON DELETE CASCADE,
                version INTEGER NOT NULL);
            """;

    public void Map(Routes routes) => routes.Post("/users/{userId}/update_reward/claim", Claim);

    /// <summary>Major and minor as one number that orders as versions do; the patch number does not count.</summary>
    public static long? Rank(string? version)
    {
        var parts = (version ?? "").Split('.');
        if (parts.Length is < 2 or > 4 || !parts.All(part => int.TryParse(part, out var number) && number >= 0))
            return null;
        return long.Parse(parts[0]) * 100_000_000 + long.Parse(parts[1]) * 10_000;
    }

    private Reply Claim(Call call)
    {
        var version = Rank(call.Text("version", 32)) ?? throw ApiException.BadRequest("The version is not valid.");
        if (m_released.Value is not { } released || version > released)
            throw ApiException.Conflict("That version has not been released.");
        var group = RewardContent.Text(content.Find(SettingsDepot, "update_reward"), "value");
        if (content.Find(RewardContent.RewardGroupDepot, group) is null)
            throw ApiException.NotFound("There is no update reward.");

        // One statement, so that two claims at once pay once.
        var settled = context.Database.Execute(
            """
            INSERT INTO update_reward_claims VALUES (?1, ?2)
            ON CONFLICT (user_id) DO UPDATE SET version = excluded.version WHERE excluded.version > version
            """,
            call.UserId,
            version
        );
        if (settled == 0)
            return Reply.Json(new { given = false });

        var lines = content.Draw(group, SimRandom.For(call.UserId, version, Source));
        var posted = m_messages.Post(call.UserId, Source, Subject, Text, lines);
        return Reply.Json(new { given = true, messages = posted });
    }

    private static long? ReadReleased(string contentFolder)
    {
        var path = Path.Combine(contentFolder, "text", "TovanSettings.json");
        return File.Exists(path) && JsonNode.Parse(File.ReadAllText(path)) is JsonObject settings
            ? Rank(RewardContent.Text(settings, "buildVersion"))
            : null;
    }
}
