/*
 * Takes players' messages over two POST routes and stores them as rows of the tickets table. Open
 * reads a flat request, Ask one whose text sits in a nested question object; both pass the user id
 * in the request to RequireOwner before reading anything else, and copy only a fixed list of
 * details. Both end in File, which applies the per-user limits, inserts the row and answers with
 * its id.
 */
using System.Text.Json.Nodes;
using Plinkset.Backend.Hosting;

namespace Plinkset.Backend.Support;

/// <summary>Keeps players' feedback for the operator to read.</summary>
public sealed class SupportService(BackendContext context) : IService
{
    private const int MaxTextLength = 10_000;
    private const int MaxDetailLength = 1000;

    // A player with a problem writes a few; beyond these a day, or this many on file, nobody reads them.
    private const int MaxTicketsPerDay = 10;
    private const int MaxTicketsHeld = 100;

    private static readonly string[] Details =
    [
        "name",
        "email",
        "category",
        "subject",
        "game_name",
        "platform",
        "level",
        "user_agent",
        "userstats",
        "version",
    ];

    private static readonly string[] QuestionDetails =
    [
        "name",
        "email",
        "category",
        "level",
        "os",
        "device_model",
        "total_spend_30_day",
        "total_spend",
        "secured",
    ];

    /// <summary>
    /// The index leads with user_id, so File can count one user's tickets without scanning the
    /// others'.
    /// </summary>
    public string Tables =>
        """
            CREATE TABLE IF NOT EXISTS tickets (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
                created_at INTEGER NOT NULL,
                text TEXT NOT NULL,
                details TEXT NOT NULL);
            CREATE INDEX IF NOT EXISTS tickets_by_user ON tickets (user_id, created_at);
            """;

    public void Map(Routes routes)
    {
        routes.Post("/support/tickets", Open, underWriteLimit: true);
        routes.Post("/questions", Ask, underWriteLimit: true);
    }

    private Reply Open(Call call)
    {
        call.RequireOwner(call.Text("guid"));
        JsonObject details = [];
        foreach (var name in Details)
            details[name] = call.OptionalText(name, MaxDetailLength);

        return File(call, call.Text("text", MaxTextLength), details);
    }

    private Reply Ask(Call call)
    {
        call.RequireOwner(call.Text("user_id"));
        // A missing question, a text that is not a JSON string, and an empty or overlong text all
        // end in the same bad request.
        if (
            call.Json["question"] is not JsonObject question
            || question["text"] is not JsonValue value
            || !value.TryGetValue(out string? text)
            || text.Length is 0 or > MaxTextLength
        )
            throw ApiException.BadRequest("A question needs a text.");
        JsonObject details = [];
        // The question's own value wins over one at the top level of the request. Numbers and
        // booleans are kept as their text; a value that is missing or over the length limit
        // becomes empty instead of failing the request.
        foreach (var name in QuestionDetails)
            details[name] = (question[name] ?? call.Json[name])?.ToString() is { Length: <= MaxDetailLength } detail
                ? detail
                : "";
        return File(call, text, details);
    }

    private Reply File(Call call, string text, JsonObject details)
    {
        // An aggregate without GROUP BY gives one row even for a user with no tickets, so First
        // finds one. Integer division cuts the time to midnight UTC: 200,000 becomes 2 * 86,400 =
        // 172,800.
        var (today, held) = context
            .Database.Query(
                "SELECT count(*) FILTER (WHERE created_at >= ?2), count(*) FROM tickets WHERE user_id = ?1",
                row => (row.GetInt32(0), row.GetInt32(1)),
                call.UserId,
                context.UnixTime / 86_400 * 86_400
            )
            .First();
        // The counts exclude the ticket being filed, so with 9 today the tenth is stored and the
        // eleventh refused.
        if (today >= MaxTicketsPerDay || held >= MaxTicketsHeld)
            throw new ApiException(
                StatusCodes.Status429TooManyRequests,
                "We have your earlier messages and will answer them. Try again tomorrow."
            );
        var id = context.Database.Scalar<long>(
            "INSERT INTO tickets (user_id, created_at, text, details) VALUES (?1, ?2, ?3, ?4) RETURNING id",
            call.UserId,
            context.UnixTime,
            text,
            details.ToJsonString()
        );
        return Reply.Json(new { caseId = id.ToString(), userId = call.UserId });
    }
}
