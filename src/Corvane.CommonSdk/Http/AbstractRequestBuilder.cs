/*
 * Gathers the settings of a request through chained calls and writes them to a request object at
 * the end. The static starters and From create a builder through Start, and the setters store into
 * its fields. Make, open to deriving classes, fills the request that a given function creates, and
 * decides by the method whether the body goes along. TBuilder must be the deriving class itself,
 * because the setters cast this to it.
 */
namespace Corvane.CommonSdk.Http;

/// <summary>What the builders of byte requests and of typed requests share. The starters serve both.</summary>
public abstract class AbstractRequestBuilder<TBuilder, TBody>
    where TBuilder : AbstractRequestBuilder<TBuilder, TBody>
{
    /// <summary>
    /// One logger for each builder type, as a static field of a generic class exists once per set
    /// of type arguments.
    /// </summary>
    private static readonly Logger s_log = LoggerManager.GetLogger<TBuilder>();

    private readonly HeaderMap m_headers = new();
    private Uri? m_uri;
    private HttpRequestMethod m_method;
    private TBody? m_body;
    private Func<TBody?>? m_bodyFunc;
    private int? m_timeout;
    private bool m_ignoreNetworkState;

    public static TBuilder Get(Uri uri) => Start(HttpRequestMethod.GET, uri);

    public static TBuilder Get(string uri) => Get(new Uri(uri));

    public static TBuilder Post(Uri uri) => Start(HttpRequestMethod.POST, uri);

    public static TBuilder Post(string uri) => Post(new Uri(uri));

    public static TBuilder Put(Uri uri) => Start(HttpRequestMethod.PUT, uri);

    public static TBuilder Put(string uri) => Put(new Uri(uri));

    public static TBuilder Patch(Uri uri) => Start(HttpRequestMethod.PATCH, uri);

    public static TBuilder Patch(string uri) => Patch(new Uri(uri));

    public static TBuilder Delete(Uri uri) => Start(HttpRequestMethod.DELETE, uri);

    public static TBuilder Delete(string uri) => Delete(new Uri(uri));

    /// <summary>Copies a request with its body function or, when it has none, its body.</summary>
    public static TBuilder From(HttpRequest<TBody> request) =>
        request.BodyFunc is { } bodyFunc
            ? From<TBody>(request).Body(bodyFunc)
            : From<TBody>(request).Body(request.Body);

    /// <summary>Copies all but the body of a request of another body type.</summary>
    public static TBuilder From<TOther>(HttpRequest<TOther> request)
    {
        // The headers are merged into the new builder's own map, so later header calls on it leave
        // the request's map alone.
        var builder = Start(request.Method, request.Uri).Timeout(request.Timeout).AddHeaders(request.Headers);
        return request.IgnoreNetworkState ? builder.IgnoreNetworkState() : builder;
    }

    public TBuilder Method(HttpRequestMethod method) => Set(out m_method, method);

    public TBuilder Uri(Uri uri) => Set(out m_uri, uri);

    public TBuilder Uri(string uri) => Uri(new Uri(uri));

    public TBuilder Header(string name, string value) => AddHeaders([KeyValuePair.Create(name, value)]);

    /// <summary>
    /// Replaces an earlier value of that name, as Header does.
    /// </summary>
    public TBuilder AddHeader(string name, string value) => Header(name, value);

    /// <summary>
    /// Stored beside the body function, not instead of it: setting one does not clear the other.
    /// </summary>
    public TBuilder Body(TBody? body) => Set(out m_body, body);

    public TBuilder Body(Func<TBody?> bodyFunc) => Set(out m_bodyFunc, bodyFunc);

    public TBuilder Timeout(int? milliseconds) => Set(out m_timeout, milliseconds);

    /// <summary>
    /// No call turns this off again, so From calls it only for a request that has it set.
    /// </summary>
    public TBuilder IgnoreNetworkState() => Set(out m_ignoreNetworkState, true);

    /// <summary>
    /// TBuilder needs a constructor without parameters, which may be non-public; otherwise this
    /// throws at run time.
    /// </summary>
    private protected static TBuilder Start(HttpRequestMethod method, Uri uri) =>
        ((TBuilder)Activator.CreateInstance(typeof(TBuilder), nonPublic: true)!).Method(method).Uri(uri);

    private protected TBuilder AddHeaders(IEnumerable<KeyValuePair<string, string>>? headers)
    {
        m_headers.Merge(headers ?? []);
        return (TBuilder)this;
    }

    private protected TBuilder RemoveHeaders()
    {
        m_headers.Clear();
        return (TBuilder)this;
    }

    private protected TRequest Make<TRequest>(Func<Uri, TRequest> create)
        where TRequest : HttpRequest<TBody>
    {
        var request = create(m_uri ?? throw new InvalidOperationException("The request has no address."));
        request.Method = m_method;
        request.Headers = m_headers;
        request.Timeout = m_timeout;
        request.IgnoreNetworkState = m_ignoreNetworkState;
        // Only now is the method final, so Body may be called before or after Method. A DELETE
        // with a body gets a warning in the log, and the request is left without it.
        if (m_method is HttpRequestMethod.POST or HttpRequestMethod.PUT or HttpRequestMethod.PATCH)
            (request.Body, request.BodyFunc) = (m_body, m_bodyFunc);
        else if (m_body is not null || m_bodyFunc is not null)
            s_log.Warn($"{m_method} HttpRequests cannot have a Body. The Body will be ignored.");
        return request;
    }

    private TBuilder Set<TField>(out TField field, TField value)
    {
        field = value;
        return (TBuilder)this;
    }
}
