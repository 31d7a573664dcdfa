/*
 * Describes one request for WebGateway.Send, which counts Timeout from the moment it is called;
 * header names ignore case.
 */
namespace Plinkset.Engine.Web;

public sealed record WebCall(string Method, string Url)
{
    public Dictionary<string, string> Headers { get; init; } = new(StringComparer.OrdinalIgnoreCase);
    public byte[]? Body { get; init; }

    /// <summary>Counted on the host's real clock.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    public static WebCall Get(string url) => new("GET", url);
}
