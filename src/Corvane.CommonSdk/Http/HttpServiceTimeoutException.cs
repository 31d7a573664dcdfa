namespace Corvane.CommonSdk.Http;

public class HttpServiceTimeoutException(string message = "The operation timed out") : HttpServiceException(message);
