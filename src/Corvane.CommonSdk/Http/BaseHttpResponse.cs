/*
 * Adds a status code and the originating request to the shared headers and body; disposing clears
 * the content and lets go of the request without disposing it.
 */
namespace Corvane.CommonSdk.Http;

public abstract class BaseHttpResponse<T> : BaseHttpContent<T>, IHttpResponse
{
    public int StatusCode { get; set; }

    /// <summary>The request as it was sent.</summary>
    public HttpRequest? Request { get; set; }

    public override void Dispose()
    {
        if (Disposed)
            return;
        base.Dispose();
        Request = null;
    }

    public override string ToString() => $"{{StatusCode:{StatusCode},Headers:{HeadersText},Body:{BodyAsString()}}}";
}
