namespace Corvane.CommonSdk.Http;

public sealed class HttpServiceOfflineException(string message = "Offline") : HttpServiceTimeoutException(message);
