using System.Buffers;
using System.IO.Pipelines;
using Microsoft.AspNetCore.Authorization;
using Microsoft.AspNetCore.Authorization.Policy;
using Microsoft.AspNetCore.Http.Features;
using Plinkset.Backend.Accounts;

namespace Plinkset.Backend.Hosting;

/// <summary>
/// The ends of the request pipeline: the fault switches in front, and behind the token check, the limits and the
/// routing, a route's handler inside its transaction. Every answer it writes has the error form that the game reads.
/// </summary>
internal sealed class Dispatcher(BackendContext context, FaultSwitches faults, CancellationToken stopping)
    : IAuthorizationMiddlewareResultHandler
{
    // A body that takes longer than this, and a second for each 16 KB that its route may take, to arrive holds a
    // connection and its buffer for nothing. A game's body arrives in a moment, even over a slow link.
    private static readonly TimeSpan s_bodyTime = TimeSpan.FromSeconds(10);
    private const int SlowBytesPerSecond = 16 << 10;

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
        try
        {
            // Only a request that hangs needs to hear of its end while it waits.
            var fault = faults.Peek(path);
            if (fault == Fault.Hang)
                fault = await HangAsync(http, path);
            switch (fault)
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

    private async Task<Fault> HangAsync(HttpContext http, string path)
    {
        using var ended = CancellationTokenSource.CreateLinkedTokenSource(http.RequestAborted, stopping);
        return await faults.AdmitAsync(path, ended.Token);
    }

    /// <summary>
    /// Right after routing: holds the body to what its route takes, which refuses a longer declared one at once and
    /// cuts a streamed one off at that length, before anything buffers it.
    /// </summary>
    public async Task HoldBodyAsync(HttpContext http, RequestDelegate next)
    {
        if (http.GetEndpoint()?.Metadata.GetMetadata<Route>() is { } route)
        {
            if (http.Request.ContentLength > route.MaxBody)
            {
                // The unread body is not worth draining: the connection goes once the answer is out.
                http.Response.Headers.Connection = "close";
                await SendAsync(http, Reply.Error(TooLarge(route), PathOf(http)));
                return;
            }
            if (http.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
                limit.MaxRequestBodySize = route.MaxBody;
        }
        await next(http);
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
            var call = new Call(http, values, await ReadBodyAsync(http.Request, route, ended.Token), userId);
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
            // Written here, where a failure is answered as any other.
            _ = reply.Body;
        }
        catch (ApiException e)
        {
            reply = Reply.Error(e, path);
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

    private static ApiException TooLarge(Route route) =>
        ApiException.TooLarge($"A body of this route may hold {route.MaxBody} bytes.");

    private static async Task<byte[]> ReadBodyAsync(HttpRequest request, Route route, CancellationToken cancellation)
    {
        if (!HttpMethods.IsPost(request.Method))
            return [];
        if (request.ContentLength > route.MaxBody)
            throw TooLarge(route);
        // A game's body mostly arrives with its headers: then it is taken whole, with no timer and no buffer to fill.
        try
        {
            if (request.ContentLength is { } length && TryTakeWhole(request.BodyReader, length) is { } whole)
                return whole;
        }
        catch (Exception e) when (e is BadHttpRequestException or IOException)
        {
            throw Unreadable(e, route);
        }

        using var late = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        late.CancelAfter(s_bodyTime + TimeSpan.FromSeconds((double)route.MaxBody / SlowBytesPerSecond));
        using var body = new MemoryStream();
        // Lent, not made: a new one a request was zeroed each time and was most of what a streamed body cost.
        var buffer = ArrayPool<byte>.Shared.Rent(16 << 10);
        try
        {
            while (await request.Body.ReadAsync(buffer, late.Token) is > 0 and var count)
            {
                body.Write(buffer, 0, count);
                if (body.Length > route.MaxBody)
                    throw TooLarge(route);
            }
        }
        catch (OperationCanceledException) when (late.IsCancellationRequested && !cancellation.IsCancellationRequested)
        {
            request.HttpContext.Response.Headers.Connection = "close";
            throw new ApiException(StatusCodes.Status408RequestTimeout, "The body took too long to arrive.");
        }
        catch (Exception e) when (e is BadHttpRequestException or IOException)
        {
            throw Unreadable(e, route);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
        return body.ToArray();
    }

    /// <summary>A body cut short or refused by the server answers in the error form, like any other bad request.</summary>
    private static ApiException Unreadable(Exception e, Route route) =>
        e switch
        {
            BadHttpRequestException { StatusCode: StatusCodes.Status413PayloadTooLarge } => TooLarge(route),
            BadHttpRequestException bad => new ApiException(bad.StatusCode, "The body could not be read."),
            _ => ApiException.BadRequest("The body could not be read."),
        };

    private static byte[]? TryTakeWhole(PipeReader reader, long length)
    {
        if (!reader.TryRead(out var read))
            return null;
        if (read.IsCompleted && read.Buffer.Length == length)
        {
            var body = read.Buffer.ToArray();
            reader.AdvanceTo(read.Buffer.End);
            return body;
        }
        // Looked at, not taken: the reading below starts from the same bytes.
        reader.AdvanceTo(read.Buffer.Start);
        return null;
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
