namespace Corvane.CommonSdk.Http;

public interface IHttpService
{
    /// <summary>Every status is a response; only a failed exchange fails the future, with an <see cref="HttpServiceException"/>.</summary>
    IFuture<HttpResponse> Request(HttpRequest request);
}
