using Plinkset.Backend.Accounts;

namespace Plinkset.Backend.Hosting;

/// <summary>Takes a request through the faults, the token check and the device guard to its route.</summary>
internal sealed class Dispatcher(
    BackendContext context,
    Routes routes,
    FaultSwitches faults,
    CancellationToken stopping
)
{
    private const int MaxBodyBytes = 4 << 20;

    private readonly AccountStore m_accounts = new(context);
    private readonly DeviceGuard m_guard = new(context.Database);

    public event Action<string>? RequestReceived;

    public async Task HandleAsync(HttpContext http)
    {
        var path = http.Request.Path.Value ?? "/";
        RequestReceived?.Invoke(path);
        using var ended = CancellationTokenSource.CreateLinkedTokenSource(http.RequestAborted, stopping);
        try
        {
            var fault = await faults.AdmitAsync(path, ended.Token);
            var reply = fault switch
            {
                Fault.Down => Reply.Ok,
                Fault.ServerError => InternalError(path),
                _ => await AnswerAsync(http, path, ended.Token),
            };
            if (fault is Fault.Down or Fault.LostReply)
                http.Abort();
            else
                await SendAsync(http, reply, ended.Token);
        }
        catch (OperationCanceledException)
        {
            http.Abort();
        }
    }

    private async Task<Reply> AnswerAsync(HttpContext http, string path, CancellationToken cancellation)
    {
        try
        {
            var (route, values) = routes.Find(http.Request.Method, path);
            var userId = route.Access == Access.Private ? await AuthenticateAsync(http.Request) : null;
            var call = new Call(http, values, await ReadBodyAsync(http.Request, cancellation), userId);
            return context.Database.InTransaction(() =>
            {
                if (userId is not null)
                {
                    if (!m_accounts.Exists(userId))
                        throw ApiException.Unauthorized("The account no longer exists.");
                    m_guard.Check(call, faults.SecondDevice);
                }
                return route.Run(call);
            });
        }
        catch (ApiException e)
        {
            return Reply.Error(e, path);
        }
        catch (IOException)
        {
            return Reply.Error(ApiException.BadRequest("The body could not be read."), path);
        }
        catch (Exception e) when (!cancellation.IsCancellationRequested)
        {
            context.Options.OnError(e);
            return InternalError(path);
        }
    }

    private async Task<string> AuthenticateAsync(HttpRequest request) =>
        request.Headers.Authorization.ToString().Split(' ') is ["Bearer", var token]
        && await context.Tokens.ReadAccessTokenAsync(token) is { } userId
            ? userId
            : throw ApiException.Unauthorized("The access token is missing, expired or not ours.");

    private static async Task<byte[]> ReadBodyAsync(HttpRequest request, CancellationToken cancellation)
    {
        if (!HttpMethods.IsPost(request.Method))
            return [];

        using var body = new MemoryStream();
        var buffer = new byte[16 << 10];
        while (await request.Body.ReadAsync(buffer, cancellation) is > 0 and var count)
        {
            body.Write(buffer, 0, count);
            if (body.Length > MaxBodyBytes)
                throw ApiException.TooLarge($"A body may hold {MaxBodyBytes} bytes.");
        }
        return body.ToArray();
    }

    private async Task SendAsync(HttpContext http, Reply reply, CancellationToken cancellation)
    {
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
