namespace Corvane.CommonSdk.Http;

public class HttpServiceException : Exception
{
    public HttpServiceException(string message)
        : base(message) { }

    public HttpServiceException(string format, params object?[] args)
        : base(string.Format(format, args)) { }

    public HttpServiceException(string message, Exception? inner)
        : base(message, inner) { }
}
