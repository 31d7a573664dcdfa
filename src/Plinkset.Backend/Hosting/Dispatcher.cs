using Microsoft.AspNetCore.Authorization;
using Microsoft.AspNetCore.Authorization.Policy;
using Plinkset.Backend.Accounts;

namespace Plinkset.Backend.Hosting;

/// <summary>
/// The ends of the request pipeline: the fault switches in front, and behind the token check, the limits and the
/// routing, a route's handler inside its transaction. Every answer it writes has the error form that the game reads.
/// </summary>
internal sealed class Dispatcher(BackendContext context, FaultSwitches faults, CancellationToken stopping)
    : IAuthorizationMiddlewareResultHandler
{
    /// <summary>Kestrel is told the same, so a longer body meets one limit whichever reads it first.</summary>
    public const int MaxBodyBytes = 4 << 20;

    private static readonly object LostReplyKey = new();

    private readonly DeviceGuard m_guard = new(context.Database);

    public event Action<string>? RequestReceived;

    private static ApiException Unauthorized =>
        ApiException.Unauthorized("The access token is missing, expired or not ours.");

    /// <summary>The first middleware: a fault decides whether a request goes on and whether its answer arrives.</summary>
    public async Task AdmitAsync(HttpContext http, RequestDelegate next)
    {
        var path = PathOf(http);
        RequestReceived?.Invoke(path);
        using var ended = CancellationTokenSource.CreateLinkedTokenSource(http.RequestAborted, stopping);
        try
        {
            switch (await faults.AdmitAsync(path, ended.Token))
            {
                case Fault.Down:
                    http.Abort();
                    return;
                case Fault.ServerError:
                    await SendAsync(http, InternalError(path));
                    return;
                case Fault.LostReply:
                    http.Items[LostReplyKey] = true;
                    await next(http);
                    http.Abort();
                    return;
                default:
                    await next(http);
                    return;
            }
        }
        catch (OperationCanceledException)
        {
            http.Abort();
        }
    }

    /// <summary>The endpoint of every route.</summary>
    public async Task AnswerAsync(HttpContext http)
    {
        var route = http.GetEndpoint()!.Metadata.GetMetadata<Route>()!;
        var path = PathOf(http);
        using var ended = CancellationTokenSource.CreateLinkedTokenSource(http.RequestAborted, stopping);
        Reply reply;
        try
        {
            var values = http.Request.RouteValues.ToDictionary(pair => pair.Key, pair => $"{pair.Value}");
            var userId = route.Access == Access.Private ? UserOf(http) ?? throw Unauthorized : null;
            var call = new Call(http, values, await ReadBodyAsync(http.Request, ended.Token), userId);
            // Parsing is the request's own work: on the writer it would hold up every other player's write.
            if (userId is not null)
                call.ParseAhead();
            route.Prepare?.Invoke(call);
            reply = await context.Database.RunAsync(
                route,
                () =>
                {
                    if (userId is not null)
                        m_guard.CheckAccount(call, faults.SecondDevice);
                    return route.Handler(call);
                }
            );
        }
        catch (ApiException e)
        {
            reply = Reply.Error(e, path);
        }
        catch (BadHttpRequestException e)
        {
            reply = Reply.Error(new ApiException(e.StatusCode, "The body could not be read."), path);
        }
        catch (IOException)
        {
            reply = Reply.Error(ApiException.BadRequest("The body could not be read."), path);
        }
        catch (OperationCanceledException) when (ended.IsCancellationRequested)
        {
            http.Abort();
            return;
        }
        catch (Exception e)
        {
            context.Options.OnError(e);
            reply = InternalError(path);
        }
        await SendAsync(http, reply, ended.Token);
    }

    /// <summary>The answer for a path that no route takes, whatever its method.</summary>
    public Task NotFoundAsync(HttpContext http) =>
        SendAsync(http, Reply.Error(ApiException.NotFound("There is no such route."), PathOf(http)));

    public Task TooManyAsync(HttpContext http) => SendAsync(http, Reply.Error(Limits.Refusal, PathOf(http)));

    /// <summary>Answers a refused token or a foreign placeholder in the error form.</summary>
    public Task HandleAsync(
        RequestDelegate next,
        HttpContext http,
        AuthorizationPolicy policy,
        PolicyAuthorizationResult result
    ) =>
        result.Succeeded ? next(http)
        : result.Forbidden ? SendAsync(http, Reply.Error(Ownership.Refusal, PathOf(http)))
        : SendAsync(http, Reply.Error(Unauthorized, PathOf(http)));

    public static string? UserOf(HttpContext http) => http.User.FindFirst("sub")?.Value;

    private static string PathOf(HttpContext http) => http.Request.Path.Value ?? "/";

    private static async Task<byte[]> ReadBodyAsync(HttpRequest request, CancellationToken cancellation)
    {
        if (!HttpMethods.IsPost(request.Method))
            return [];
        if (request.ContentLength > MaxBodyBytes)
            throw TooLarge();

        using var body = new MemoryStream();
        var buffer = new byte[16 << 10];
        while (await request.Body.ReadAsync(buffer, cancellation) is > 0 and var count)
        {
            body.Write(buffer, 0, count);
            if (body.Length > MaxBodyBytes)
                throw TooLarge();
        }
        return body.ToArray();

        static ApiException TooLarge() => ApiException.TooLarge($"A body may hold {MaxBodyBytes} bytes.");
    }

    private async Task SendAsync(HttpContext http, Reply reply, CancellationToken cancellation = default)
    {
        if (http.Items.ContainsKey(LostReplyKey))
            return;
        if (reply.Conversation is { } conversation)
        {
            using var socket = await http.WebSockets.AcceptWebSocketAsync();
            await conversation(socket, cancellation);
            return;
        }

        if (faults.UpdateHeader is { } notice)
            http.Response.Headers["TOVAN-UPDATE-AVAILABLE"] = notice;
        http.Response.StatusCode = reply.Status;
        http.Response.ContentType = reply.ContentType;
        http.Response.ContentLength = reply.Body.Length;
        await http.Response.Body.WriteAsync(reply.Body, cancellation);
    }

    private static Reply InternalError(string path) =>
        Reply.Error(new ApiException(StatusCodes.Status500InternalServerError, "Something went wrong."), path);
}
