namespace Corvane.CommonSdk.Http;

/// <summary>HTTP with objects for bodies. Only a 2xx answer is decoded; any other keeps just its raw body.</summary>
public interface ITypedHttpService
{
    IFuture<HttpResponse<TResponse>> Request<TResponse>(HttpRequest request);
    IFuture<HttpResponse<TResponse>> Request<TRequest, TResponse>(HttpRequest<TRequest> request);
    IFuture<HttpResponse> Request<TRequest>(HttpRequest<TRequest> request);
}
