namespace Corvane.CommonSdk.Http;

public class HttpServiceException(string message, Exception? inner = null) : Exception(message, inner);
