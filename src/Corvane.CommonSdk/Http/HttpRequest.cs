namespace Corvane.CommonSdk.Http;

/// <summary>A request as transports send it. <see cref="HttpRequestBuilder"/> makes it.</summary>
public sealed class HttpRequest : HttpRequest<byte[]>
{
    internal HttpRequest(Uri uri)
        : base(uri) { }

    public override string BodyAsString() => BodyConverter(BodyToSend, Headers);
}
