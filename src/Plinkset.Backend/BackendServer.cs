using Microsoft.AspNetCore.Authentication.JwtBearer;
using Microsoft.AspNetCore.Authorization;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Plinkset.Backend.Accounts;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Inventory;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend;

/// <summary>A running backend: the web server, its database and its services.</summary>
public sealed class BackendServer : IAsyncDisposable
{
    private const string OwnerPolicy = "owner";

    private readonly WebApplication m_app;
    private readonly BackendContext m_context;
    private readonly IService[] m_services;
    private readonly Dispatcher m_dispatcher;
    private readonly Limits m_limits;
    private readonly ConnectionsPerAddress m_connections;
    private int m_disposed;

    private BackendServer(BackendOptions options, Database database)
    {
        m_context = new BackendContext(options, database);
        m_services = [.. ServiceCatalog.Create(m_context)];
        database.InTransaction(() => database.Execute(string.Join('\n', m_services.Select(s => s.Tables))));
        foreach (var service in m_services)
            service.Start();

        m_limits = new Limits(options);
        m_connections = new ConnectionsPerAddress(options.ConnectionsPerAddress);
        var ownership = new Ownership();
        ownership.Add("clubId", new ClubMembers(database).IsMember);
        var routes = Routes = new Routes { Ownership = ownership, Limits = m_limits };

        // The empty builder reads no settings and watches no files, which keeps a start to a few milliseconds.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(options.Url);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Routes.MaxBody;
            // A body that trickles in holds its connection; the game sends each of its bodies at once.
            kestrel.Limits.MinRequestBodyDataRate = new MinDataRate(2048, TimeSpan.FromSeconds(3));
            kestrel.ConfigureEndpointDefaults(listen => listen.Use(m_connections.AdmitAsync));
        });
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.Services.AddRouting();
        builder
            .Services.AddAuthentication(JwtBearerDefaults.AuthenticationScheme)
            .AddJwtBearer(jwt =>
            {
                jwt.MapInboundClaims = false;
                jwt.TimeProvider = options.Time;
                jwt.TokenValidationParameters = m_context.Tokens.AccessRules;
            });
        var ownsRoute = new OwnsRoute(ownership);
        builder.Services.AddAuthorization(authorization =>
            authorization.AddPolicy(OwnerPolicy, policy => policy.RequireAuthenticatedUser().AddRequirements(ownsRoute))
        );
        // Asked for at the first request, by when the dispatcher exists.
        builder.Services.AddSingleton<IAuthorizationMiddlewareResultHandler>(_ => m_dispatcher!);
        m_app = builder.Build();
        m_dispatcher = new Dispatcher(m_context, Faults, m_app.Lifetime.ApplicationStopping);

        m_app.Use(m_dispatcher.AdmitAsync);
        m_app.UseWebSockets();
        m_app.UseRouting();
        m_app.Use(m_dispatcher.HoldBodyAsync);
        m_app.UseAuthentication();
        m_app.UseAuthorization();
        m_app.Use(new SignUps(database).MarkAsync);
        // Not the framework's rate-limiting middleware: its own limiter runs a timer that is never stopped, which would
        // keep every stopped server, and all that it reaches, alive for as long as the process runs.
        m_app.Use(LimitAsync);

        foreach (var service in m_services)
        {
            var first = routes.All.Count;
            service.Map(routes);
            var group = m_app.MapGroup("").WithGroupName(service.GetType().Name);
            foreach (var route in routes.All.Skip(first))
            {
                var endpoint = group
                    .MapMethods(route.Pattern, [route.Method], m_dispatcher.AnswerAsync)
                    .WithMetadata(route)
                    .WithDisplayName($"{route.Method} {route.Pattern}");
                if (route.Access == Access.Private)
                    endpoint.RequireAuthorization(OwnerPolicy);
            }
        }
        m_app.MapFallback("{**path}", m_dispatcher.NotFoundAsync);
    }

    private async Task LimitAsync(HttpContext http, RequestDelegate next)
    {
        if (m_limits.Admit(http))
            await next(http);
        else
            await m_dispatcher.TooManyAsync(http);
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
        var database = Database.Open(options.DataFolder, options.Log);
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
        m_limits.Dispose();
        Database.Dispose();
    }
}
