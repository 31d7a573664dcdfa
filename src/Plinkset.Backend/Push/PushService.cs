using Plinkset.Backend.Hosting;

namespace Plinkset.Backend.Push;

/// <summary>Keeps the device that each player's pushed messages would go to. A device belongs to its latest player.</summary>
public sealed class PushService(BackendContext context) : IService
{
    public string Tables =>
        """
            CREATE TABLE IF NOT EXISTS push_tokens (
                user_id TEXT PRIMARY KEY REFERENCES users ON DELETE CASCADE,
                token TEXT NOT NULL UNIQUE);
            """;

    public void Map(Routes routes) => routes.Post("/push/token/register", Register, underWriteLimit: true);

    private Reply Register(Call call)
    {
        context.Database.Execute(
            "INSERT OR REPLACE INTO push_tokens (user_id, token) VALUES (?1, ?2)",
            call.UserId,
            call.Text("token")
        );
        return Reply.Ok;
    }
}
