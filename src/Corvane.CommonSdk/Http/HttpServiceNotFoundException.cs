namespace Corvane.CommonSdk.Http;

public sealed class HttpServiceNotFoundException(string message = "Not found") : HttpServiceException(message);
