using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend;

/// <summary>A running backend: the web server, its database and its services.</summary>
public sealed class BackendServer : IAsyncDisposable
{
    private readonly WebApplication m_app;
    private readonly BackendContext m_context;
    private readonly IService[] m_services;
    private readonly Dispatcher m_dispatcher;
    private int m_disposed;

    private BackendServer(BackendOptions options, Database database)
    {
        m_context = new BackendContext(options, database);
        m_services = [.. ServiceCatalog.Create(m_context)];
        database.InTransaction(() => database.Execute(string.Join('\n', m_services.Select(s => s.Tables))));

        var routes = Routes = new Routes();
        foreach (var service in m_services)
            service.Map(routes);

        // The empty builder reads no settings and watches no files, which keeps a start to a few milliseconds.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(options.Url);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.AddServerHeader = false);
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        m_app = builder.Build();
        m_dispatcher = new Dispatcher(m_context, routes, Faults, m_app.Lifetime.ApplicationStopping);
        m_app.UseWebSockets();
        m_app.Run(m_dispatcher.HandleAsync);
    }

    /// <summary>The base URL, with the port that was really taken and no closing slash.</summary>
    public string Address { get; private set; } = "";

    public FaultSwitches Faults { get; } = new();

    internal Routes Routes { get; }

    public Database Database => m_context.Database;

    /// <summary>Raised with the path of each request as it arrives, on a server thread.</summary>
    public event Action<string> RequestReceived
    {
        add => m_dispatcher.RequestReceived += value;
        remove => m_dispatcher.RequestReceived -= value;
    }

    /// <summary>Returns once the server is listening.</summary>
    public static BackendServer Start(BackendOptions options) =>
        Task.Run(() => StartAsync(options)).GetAwaiter().GetResult();

    public static async Task<BackendServer> StartAsync(BackendOptions options)
    {
        var database = Database.Open(options.DataFolder);
        try
        {
            var server = new BackendServer(options, database);
            await server.m_app.StartAsync();
            var addresses = server.m_app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>();
            server.Address = addresses!.Addresses.First();
            return server;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    public T Service<T>()
        where T : IService => m_services.OfType<T>().Single();

    /// <summary>Returns once the server has stopped.</summary>
    public void Stop() => Task.Run(() => DisposeAsync().AsTask()).GetAwaiter().GetResult();

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref m_disposed, 1) != 0)
            return;
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(2));
        await m_app.StopAsync(patience.Token);
        await m_app.DisposeAsync();
        Database.Dispose();
    }
}
