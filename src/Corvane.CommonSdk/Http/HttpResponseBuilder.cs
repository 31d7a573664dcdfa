namespace Corvane.CommonSdk.Http;

public sealed class HttpResponseBuilder : AbstractResponseBuilder<HttpResponseBuilder, byte[]>
{
    private HttpResponseBuilder() { }

    public HttpResponse Build => Fill(new HttpResponse());

    public static HttpResponseBuilder From(HttpResponse response) => WithoutBody(response).Body(response.Body);

    /// <summary>Copies all but the body.</summary>
    public static HttpResponseBuilder From<T>(HttpResponse<T> response) => WithoutBody(response);
}
