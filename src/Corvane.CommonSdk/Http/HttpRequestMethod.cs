namespace Corvane.CommonSdk.Http;

/// <summary>The names go on the wire as they are.</summary>
public enum HttpRequestMethod
{
    GET,
    POST,
    PUT,
    PATCH,
    DELETE,
    HEAD,
}
