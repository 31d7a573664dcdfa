using Plinkset.Backend.Hosting;

namespace Plinkset.Backend.Push;

/// <summary>
/// Keeps the device that each player's pushed messages would go to. Several players may share a device, so one
/// player's registration never takes away another's.
/// </summary>
public sealed class PushService(BackendContext context) : IService
{
    // Earlier databases kept each token unique, so that a second player's registration replaced the first's row.
    public string Tables =>
        """
            CREATE TABLE IF NOT EXISTS push_devices (
                user_id TEXT PRIMARY KEY REFERENCES users ON DELETE CASCADE,
                token TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS push_tokens (user_id TEXT PRIMARY KEY, token TEXT NOT NULL UNIQUE);
            INSERT OR IGNORE INTO push_devices SELECT user_id, token FROM push_tokens
                WHERE user_id IN (SELECT id FROM users);
            DROP TABLE push_tokens;
            """;

    public void Map(Routes routes) => routes.Post("/push/token/register", Register, underWriteLimit: true);

    private Reply Register(Call call)
    {
        context.Database.Execute(
            "INSERT OR REPLACE INTO push_devices (user_id, token) VALUES (?1, ?2)",
            call.UserId,
            call.Text("token")
        );
        return Reply.Ok;
    }
}
