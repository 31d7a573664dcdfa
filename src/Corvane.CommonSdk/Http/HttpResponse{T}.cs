namespace Corvane.CommonSdk.Http;

/// <summary>An answer whose body has been decoded. <see cref="HttpResponseBuilder{T}"/> makes it.</summary>
public sealed class HttpResponse<T> : BaseHttpResponse<T>
{
    internal HttpResponse() { }

    public byte[]? RawBody { get; set; }

    /// <summary>The bytes as they came, unless a decoded body is stored; a body function alone does not count.</summary>
    public override string BodyAsString() =>
        HasStoredBody || RawBody is null ? base.BodyAsString() : BodyConverter(RawBody, Headers);

    public override void Dispose()
    {
        if (Disposed)
            return;
        base.Dispose();
        RawBody = null;
    }
}
