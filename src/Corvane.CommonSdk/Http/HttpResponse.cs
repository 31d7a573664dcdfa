namespace Corvane.CommonSdk.Http;

/// <summary>Any answer of a server, whatever its status. <see cref="HttpResponseBuilder"/> makes it.</summary>
public sealed class HttpResponse : BaseHttpResponse<byte[]>
{
    internal HttpResponse() { }

    public override string BodyAsString() => BodyConverter(BodyToSend, Headers);
}
