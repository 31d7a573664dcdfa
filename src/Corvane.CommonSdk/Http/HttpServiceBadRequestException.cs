namespace Corvane.CommonSdk.Http;

public sealed class HttpServiceBadRequestException(string message = "Bad request") : HttpServiceException(message);
