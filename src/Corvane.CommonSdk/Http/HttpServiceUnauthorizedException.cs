namespace Corvane.CommonSdk.Http;

public sealed class HttpServiceUnauthorizedException(string message = "Unauthorized") : HttpServiceException(message);
