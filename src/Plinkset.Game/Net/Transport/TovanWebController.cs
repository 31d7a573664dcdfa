/*
 * Builds, sends and finishes requests, with hooks around each exchange. Send creates the request,
 * adds the session cookie, strips secrets where the target may not have them, and hands over to
 * MakeAsyncRequest. Finish then records the result and runs the configured success action, the
 * beforeResponse handlers, the caller's completion and the afterResponse handlers, in that order.
 * The cookie taken from one answer goes out with later requests.
 */
using Plinkset.Engine.Web;

namespace Plinkset.Game.Net.Transport;

/// <summary>The one HTTP path to the backend. It never retries; each service decides that for itself.</summary>
public sealed class TovanWebController : TovanController
{
    private const string CookieHeader = "COOKIE";

    private readonly Func<bool>? m_isOnline;
    private string? cookie;
    private bool m_closed;

    public TovanWebController(TovanWebConfig? config, Func<bool>? isOnline)
    {
        (Config, m_isOnline) = (config, isOnline);
        // The controller built last in a host is the one that Get returns.
        Host.Current.Shared<Slot>().Instance = this;
    }

    public event Action<TovanRequest>? beforeRequest;
    public event Action<TovanRequest>? beforeResponse;
    public event Action<TovanRequest>? afterResponse;

    public TovanWebConfig? Config { get; }

    public static TovanWebController? Get()
    {
        var instance = Host.Current.Shared<Slot>().Instance;
        if (instance is null)
            Log.Error("Error TovanRequester not instantiated");
        return instance;
    }

    public void AddBeforeRequestHandler(Action<TovanRequest> handler) => beforeRequest += handler;

    public void AddBeforeResponseHandler(Action<TovanRequest> handler) => beforeResponse += handler;

    public void AddAfterResponseHandler(Action<TovanRequest> handler) => afterResponse += handler;

    /// <summary>Starts an exchange. The completion runs in a later frame, or at once when nothing can be sent.</summary>
    public void Send(
        string? path,
        TovanRequestType requestType,
        IReadOnlyDictionary<string, object?>? parameters,
        Action<bool, TovanRequest?>? onComplete,
        IReadOnlyDictionary<string, string>? headers = null,
        bool parseJSONResponse = false
    )
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Warning("TovanWeb: Null or empty URL provided.");
            onComplete?.Invoke(false, null);
            return;
        }

        // Without a config the path itself serves as the whole address, and no secrets go with it,
        // since MayCarrySecrets is then false.
        var (host, route) = Config is null ? (path, "") : (Config.Host, path);
        var request = new TovanRequest(host, route, requestType, parameters, headers, onComplete);
        if (cookie is not null)
            request.m_Headers[CookieHeader] = cookie;
        // Comes after the caller's headers and the cookie are in place, because it works by
        // removing them.
        if (!MayCarrySecrets(request))
            WithholdSecrets(request);
        MakeAsyncRequest(request);
    }

    /// <summary>Answers that are still on their way belong to a root that is gone, and are dropped.</summary>
    public override void Cleanup()
    {
        base.Cleanup();
        m_closed = true;
    }

    private static void WithholdSecrets(TovanRequest request)
    {
        request.m_Headers.Remove(CookieHeader);
        if (request.m_Headers.Remove("Authorization"))
            Log.Warning($"The token is not sent with {request.m_Path}: it needs a backend host on https or loopback.");
    }

    private static void RunHook(Action<TovanRequest>? hook, TovanRequest request)
    {
        // Handlers are called one by one, so one that throws is logged and the rest still run. A
        // null hook yields no handlers.
        foreach (var handler in Delegate.EnumerateInvocationList(hook))
        {
            try
            {
                handler(request);
            }
            catch (Exception error)
            {
                Log.Warning(error.ToString());
            }
        }
    }

    private bool MayCarrySecrets(TovanRequest request) => Config?.MayCarrySecrets(request.m_Url) ?? false;

    private void MakeAsyncRequest(TovanRequest request)
    {
        RunHook(beforeRequest, request);
        // A missing probe counts as online. When offline, the beforeRequest handlers have already
        // run, but the response handlers do not.
        if (m_isOnline?.Invoke() == false)
        {
            request.Error = "Network not available";
            request.RequestComplete(false);
            return;
        }

        var call = new WebCall(request.m_requestType.ToString(), request.m_Url) { Body = request.m_PostData };
        foreach (var (name, value) in request.m_Headers)
            call.Headers[name] = value;
        Host.Current.Web.Send(call, result => Finish(request, result));
    }

    private void Finish(TovanRequest request, WebResult result)
    {
        if (m_closed)
            return;

        request.m_Www = new TovanWWW(result);
        // Set before any handler runs, because handlers read it to tell a failed exchange from a
        // good one.
        request.Error = result.IsSuccess ? null : result.Error;
        var success = result.IsSuccess;
        if (success)
            Config?.Success?.Invoke(request);
        RunHook(beforeResponse, request);
        // Keeps just the name and value: "sid=1; Path=/" is stored as "sid=1". A failed exchange
        // leaves the old cookie in place.
        if (success && MayCarrySecrets(request) && request.m_Www.Headers.TryGetValue("SET-COOKIE", out var given))
            cookie = given.Split(';')[0];
        // Follows beforeResponse, so a request sent from the completion already carries a token or
        // cookie that this answer brought.
        request.RequestComplete(success);
        RunHook(afterResponse, request);
    }

    private sealed class Slot
    {
        public TovanWebController? Instance { get; set; }
    }
}
