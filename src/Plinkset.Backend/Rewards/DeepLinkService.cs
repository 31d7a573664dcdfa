/*
 * Reports the state of a rewarded link and pays its reward to a player once. Both routes check the
 * id, look the link up and derive its status from the clock; a claim goes on to load the link's
 * configuration, post the reward lines to the inbox and record the claim. The claims table is what
 * remembers who has been paid.
 */
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Inbox;

namespace Plinkset.Backend.Rewards;

/// <summary>
/// Rewarded links: whether one exists and runs, and its one claim per player, paid through the inbox from the
/// link's configuration.
/// </summary>
public sealed class DeepLinkService(
    BackendContext context,
    RewardContent content,
    RewardedLinks links,
    InboxStore inbox
) : IService
{
    public const string Depot = "DeepLinks_6_1";
    private const int Valid = 1000;
    private const int DoesNotExist = 1001;
    private const int NotStarted = 1002;
    private const int Expired = 1003;

    private readonly RewardMessages m_messages = new(inbox);

    /// <summary>
    /// The key pairs player and link, so the database itself refuses a second claim row; deleting a
    /// user removes that user's claims too.
    /// </summary>
    public string Tables =>
        """
            CREATE TABLE IF NOT EXISTS deep_link_claims (
                user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
                link_id TEXT NOT NULL,
                claimed_at INTEGER NOT NULL,
                PRIMARY KEY (user_id, link_id));
            """;

    public void Map(Routes routes)
    {
        routes.Get("/deeplink/api/link/{linkId}/status", Status);
        routes.Post("/deeplink/api/link/{linkId}/claim", Claim);
    }

    private Reply Status(Call call)
    {
        var id = LinkId(call);
        // An unknown link is no error here: the reply carries its own status code, an empty
        // configuration and zero times.
        var link = links.Find(id);
        return Reply.Json(
            new
            {
                status_code = StatusOf(link),
                config_reference = link?.Config ?? "",
                link_id = id,
                expires_at_in_seconds = link?.ExpiresAt ?? 0,
                starts_at_in_seconds = link?.StartsAt ?? 0,
            }
        );
    }

    private Reply Claim(Call call)
    {
        var id = LinkId(call);
        var link = links.Find(id);
        // Past this check the link cannot be null, since a null link never has the valid status;
        // the null-forgiving operator below relies on that.
        if (StatusOf(link) is var status and not Valid)
            return Reply.Json(new { status_code = status, claimed = false }, StatusCodes.Status409Conflict);
        if (content.Find(Depot, link!.Config) is not { } config)
            throw ApiException.NotFound("The link's configuration is not in the content.");
        var database = context.Database;
        // A repeat claim is answered with the valid status and claimed = false, which tells it
        // apart from the conflict reply for a link that is not running.
        if (
            database.Scalar<bool>("SELECT 1 FROM deep_link_claims WHERE user_id = ?1 AND link_id = ?2", call.UserId, id)
        )
            return Reply.Json(new { status_code = Valid, claimed = false });

        // A link posts each line of its group, one message a line, even from a group that grants one at random.
        var lines = content.Lines(RewardContent.Text(config, "rewards"));
        var posted = m_messages.Post(
            call.UserId,
            link.Config,
            RewardContent.Text(config, "title"),
            RewardContent.Text(config, "messageBody"),
            lines
        );
        // Reached only once the post has returned, so an exception there leaves no claim row
        // behind.
        database.Execute("INSERT INTO deep_link_claims VALUES (?1, ?2, ?3)", call.UserId, id, context.UnixTime);
        return Reply.Json(
            new
            {
                status_code = Valid,
                claimed = true,
                messages = posted,
            }
        );
    }

    /// <summary>
    /// The var pattern matches even null, so the validity check alone decides whether the id
    /// passes.
    /// </summary>
    private static string LinkId(Call call) =>
        call.RouteValues["linkId"] is var id && RewardedLinks.IsValidId(id)
            ? id
            : throw ApiException.BadRequest("A link id is 1 to 64 letters, digits, \"-\" or \"_\".");

    /// <summary>
    /// Null is tested first because the later arms read the link. Both ends are inclusive: a link
    /// from 100 to 200 is valid at 100 and at 200, and expired at 201.
    /// </summary>
    private int StatusOf(RewardedLinks.Link? link) =>
        link is null ? DoesNotExist
        : context.UnixTime < link.StartsAt ? NotStarted
        : context.UnixTime > link.ExpiresAt ? Expired
        : Valid;
}
