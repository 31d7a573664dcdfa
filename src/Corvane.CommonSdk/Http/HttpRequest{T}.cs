namespace Corvane.CommonSdk.Http;

/// <summary>A request whose body is an object. <see cref="HttpRequestBuilder{T}"/> makes it.</summary>
public class HttpRequest<T> : BaseHttpContent<T>
{
    internal HttpRequest(Uri uri) => Uri = uri;

    public HttpRequestMethod Method { get; internal set; }
    public Uri Uri { get; }

    /// <summary>Milliseconds; null leaves it to <see cref="IHttpGlobals"/>.</summary>
    public int? Timeout { get; internal set; }

    /// <summary>Sends the request even while the device counts as offline.</summary>
    public bool IgnoreNetworkState { get; set; }

    public override string ToString() =>
        $"{{Method:{Method},Uri:{Uri},Timeout:{Timeout},IgnoreNetworkState:{IgnoreNetworkState},Headers:{HeadersText},Body:{BodyAsString()}}}";
}
