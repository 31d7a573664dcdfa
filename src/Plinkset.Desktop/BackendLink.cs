namespace Plinkset.Desktop;

/// <summary>The backend that the player named, or else the program's own, which starts while the window opens.</summary>
internal sealed class BackendLink(CommandLine options, Action<string> onError, Action<string> onNotice) : IDisposable
{
    private readonly Task<OwnBackend>? m_own = options.Backend is null
        ? Task.Run(() =>
            StartAndRehearse(Path.Combine(options.DataFolder, "server"), options.HasSimulatedPlayers, onError, onNotice)
        )
        : null;

    public Uri Address => options.Backend ?? new Uri(Own!.Address);

    public string MetricsApiKey =>
        Own?.MetricsApiKey ?? Environment.GetEnvironmentVariable("PLINKSET_METRICS_KEY") ?? "";

    /// <summary>Waits for the server to listen.</summary>
    private OwnBackend? Own => m_own?.GetAwaiter().GetResult();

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
            m_own.Result.Dispose();
    }

    /// <summary>
    /// The server's first request sets up its routes and compiles what answers it; asked here, that happens while the
    /// window opens rather than in the player's sign-in. The game has the address as soon as the server listens: the
    /// game needs it to build itself, and waiting for this request held that up by a few tenths of a second.
    /// </summary>
    private static OwnBackend StartAndRehearse(
        string folder,
        bool hasSimulatedPlayers,
        Action<string> onError,
        Action<string> onNotice
    )
    {
        var server = OwnBackend.Start(folder, hasSimulatedPlayers, onError, onNotice);
        _ = Task.Run(() => Rehearse(server.Address));
        return server;
    }

    private static async Task Rehearse(string address)
    {
        try
        {
            using var client = new HttpClient();
            using var _ = await client.GetAsync(new Uri(new Uri(address), "status"));
        }
        // A program that closes at once stops the server under it.
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException) { }
    }
}
