/*
 * Collects a status, headers, a body and a request, and copies them into a response that a derived
 * builder supplies. Create makes the builder, the setters return it as TBuilder so that calls can
 * be chained, and Fill writes the collected values into the response. WithoutBody starts a builder
 * from an existing response, whose body may be of another type, and leaves the body to be set.
 */
namespace Corvane.CommonSdk.Http;

/// <summary>What the builders of byte responses and of typed responses share.</summary>
public abstract class AbstractResponseBuilder<TBuilder, TBody>
    where TBuilder : AbstractResponseBuilder<TBuilder, TBody>
{
    private HeaderMap m_headers = new();
    private HttpRequest? m_request;
    private TBody? m_body;
    private int m_statusCode;

    public static TBuilder Create(HttpRequest? request)
    {
        // Builders start only from these factories, so their constructors are private.
        var builder = (TBuilder)Activator.CreateInstance(typeof(TBuilder), nonPublic: true)!;
        builder.m_request = request;
        return builder;
    }

    /// <summary>Replaces the headers set so far.</summary>
    public TBuilder Headers(IEnumerable<KeyValuePair<string, string>>? headers)
    {
        // Null gives an empty map. Headers added by an earlier AddHeader are lost, so AddHeader
        // belongs after this call.
        m_headers = new HeaderMap(headers);
        return (TBuilder)this;
    }

    public TBuilder AddHeader(string name, string value)
    {
        m_headers[name] = value;
        return (TBuilder)this;
    }

    public TBuilder Body(TBody? body)
    {
        m_body = body;
        return (TBuilder)this;
    }

    public TBuilder StatusCode(int statusCode)
    {
        m_statusCode = statusCode;
        return (TBuilder)this;
    }

    private protected static TBuilder WithoutBody<TOther>(BaseHttpResponse<TOther> response) =>
        Create(response.Request).StatusCode(response.StatusCode).Headers(response.Headers);

    private protected TResponse Fill<TResponse>(TResponse response)
        where TResponse : BaseHttpResponse<TBody>
    {
        // The response's setter copies the entries into its own map, so a later AddHeader does not
        // change a response already filled.
        response.Headers = m_headers;
        response.Body = m_body;
        response.Request = m_request;
        response.StatusCode = m_statusCode;
        return response;
    }
}
