using System.Data.Common;
using Plinkset.Backend;
using Plinkset.Backend.Metrics;

namespace Plinkset.Desktop;

/// <summary>The backend that the player named, or else the program's own, which starts while the window opens.</summary>
internal sealed class BackendLink(CommandLine options, Action<Exception> onError, Action<string> onNotice) : IDisposable
{
    private readonly Task<BackendServer>? m_own = options.Backend is null
        ? Task.Run(() =>
            StartAndRehearse(Path.Combine(options.DataFolder, "server"), options.HasSimulatedPlayers, onError, onNotice)
        )
        : null;

    public Uri Address => options.Backend ?? new Uri(Own!.Address);

    public string MetricsApiKey =>
        Own?.Service<MetricsService>().ApiKey ?? Environment.GetEnvironmentVariable("PLINKSET_METRICS_KEY") ?? "";

    /// <summary>Waits for the server to listen.</summary>
    private BackendServer? Own => m_own?.GetAwaiter().GetResult();

    /// <exception cref="StartUpException"/>
    public void ThrowIfFailed()
    {
        if (m_own is { IsFaulted: true })
            _ = Own;
    }

    public void Dispose()
    {
        if (m_own is null)
            return;
        Task.WaitAny(m_own);
        if (m_own.IsCompletedSuccessfully)
            m_own.Result.Stop();
    }

    /// <summary>
    /// The server's first request sets up its routes and compiles what answers it; asked here, that happens while the
    /// window opens rather than in the player's sign-in. The game has the address as soon as the server listens: the
    /// game needs it to build itself, and waiting for this request held that up by a few tenths of a second.
    /// </summary>
    private static BackendServer StartAndRehearse(
        string folder,
        bool hasSimulatedPlayers,
        Action<Exception> onError,
        Action<string> onNotice
    )
    {
        var server = StartBackend(folder, hasSimulatedPlayers, onError, onNotice);
        _ = Task.Run(() => Rehearse(server));
        return server;
    }

    private static async Task Rehearse(BackendServer server)
    {
        try
        {
            using var client = new HttpClient();
            using var _ = await client.GetAsync(new Uri(new Uri(server.Address), "status"));
        }
        // A program that closes at once stops the server under it.
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException) { }
    }

    private static BackendServer StartBackend(
        string folder,
        bool hasSimulatedPlayers,
        Action<Exception> onError,
        Action<string> onNotice
    )
    {
        try
        {
            return BackendServer.Start(
                new BackendOptions(folder)
                {
                    OnError = onError,
                    Log = onNotice,
                    SimulatedPlayers = hasSimulatedPlayers,
                }
            );
        }
        catch (Exception e)
            when (e is IOException or UnauthorizedAccessException or DbException or InvalidDataException)
        {
            onError(e);
            throw new StartUpException($"cannot start the backend in {folder}: {e.Message}");
        }
    }
}
