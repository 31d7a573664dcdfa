using System.Text.Json.Nodes;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Inbox;
using Plinkset.Backend.Inventory;
using Plinkset.Backend.Simulation;

namespace Plinkset.Backend.Rewards;

/// <summary>
/// Reward alerts pay once in each run of their schedule. The backend knows which run it is and what the alert pays,
/// so the game names only the alert.
/// </summary>
public sealed class RewardAlertService(
    BackendContext context,
    RewardContent content,
    InboxStore inbox,
    InventoryService inventory
) : IService
{
    public const string Depot = "RewardAlerts_5_1";

    /// <summary>Only these can ever pay.</summary>
    public static readonly IReadOnlySet<string> ValidNames = new HashSet<string>(
        Enumerable
            .Range(1, 10)
            .Select(n => $"adjust_reward_campaign_{n}")
            .Concat(Enumerable.Range(1, 20).Select(n => $"product_reward_alert_{n}"))
    );

    private readonly RewardMessages m_messages = new(inbox);

    public string Tables =>
        """
            CREATE TABLE IF NOT EXISTS reward_alert_claims (
                user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
                alert TEXT NOT NULL,
                iteration INTEGER NOT NULL,
                PRIMARY KEY (user_id, alert, iteration));
            """;

    public void Map(Routes routes) => routes.Post("/users/{userId}/reward_alerts/{alert}/claim", Claim);

    private Reply Claim(Call call)
    {
        var alert = call.RouteValues["alert"];
        if (!ValidNames.Contains(alert) || content.Find(Depot, alert) is not { } record)
            throw ApiException.NotFound("There is no such reward alert.");
        if (
            content.CurrentIteration(RewardContent.Text(record, "eventScheduleReference"), context.UnixTime)
            is not { } iteration
        )
            throw ApiException.Conflict("The reward alert is not running.");
        // The game hides such an alert once the player has experience. The xp item is the player's to write, so what
        // counts is whether any experience has ever reached the server.
        if (
            record["newUserOnly"] is JsonValue newOnly
            && newOnly.TryGetValue(out bool isNewOnly)
            && isNewOnly
            && inventory.HasPlayed(call.UserId)
        )
            throw ApiException.Conflict("The reward alert is for new players only.");
        var database = context.Database;
        var given = database.Scalar<bool>(
            "SELECT 1 FROM reward_alert_claims WHERE user_id = ?1 AND alert = ?2 AND iteration = ?3",
            call.UserId,
            alert,
            iteration
        );
        if (given)
            return Reply.Json(new { given = false, iteration });

        var lines = content.Draw(
            RewardContent.Text(record, "rewards"),
            SimRandom.For(call.UserId, iteration, "reward_alert " + alert)
        );
        var posted = m_messages.Post(
            call.UserId,
            alert,
            RewardContent.Text(record, "title"),
            RewardContent.Text(record, "message"),
            lines
        );
        database.Execute("INSERT INTO reward_alert_claims VALUES (?1, ?2, ?3)", call.UserId, alert, iteration);
        return Reply.Json(
            new
            {
                given = true,
                iteration,
                messages = posted,
            }
        );
    }
}
