namespace Corvane.CommonSdk.Http;

public sealed class HttpResponseBuilder<T> : AbstractResponseBuilder<HttpResponseBuilder<T>, T>
{
    private byte[]? m_rawBody;

    private HttpResponseBuilder() { }

    public HttpResponse<T> Build => Fill(new HttpResponse<T> { RawBody = m_rawBody });

    public static HttpResponseBuilder<T> From(HttpResponse response) => WithoutBody(response).RawBody(response.Body);

    public static HttpResponseBuilder<T> From(HttpResponse<T> response) =>
        WithoutBody(response).Body(response.Body).RawBody(response.RawBody);

    public HttpResponseBuilder<T> RawBody(byte[]? rawBody)
    {
        m_rawBody = rawBody;
        return this;
    }
}
