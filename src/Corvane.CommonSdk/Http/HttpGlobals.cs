/*
 * Holds default headers, whose names compare without regard to case, and a time-out that stays 0
 * until set.
 */
namespace Corvane.CommonSdk.Http;

public sealed class HttpGlobals : IHttpGlobals
{
    public IDictionary<string, string> Headers { get; } = new HeaderMap();
    public int Timeout { get; set; }
}
