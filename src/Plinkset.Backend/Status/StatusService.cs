/*
 * Registers two public GET routes; the time route reads the context's clock, the same one that
 * SimulatedPlayers steps by.
 */
using Plinkset.Backend.Hosting;

namespace Plinkset.Backend.Status;

/// <summary>The reachability ping and the clock.</summary>
public sealed class StatusService(BackendContext context) : IService
{
    public void Map(Routes routes)
    {
        routes.Get("/status", _ => Reply.Ok, Access.Public);
        routes.Get("/users/server_time", _ => Reply.Json(new { time = context.UnixTime }), Access.Public);
    }
}
