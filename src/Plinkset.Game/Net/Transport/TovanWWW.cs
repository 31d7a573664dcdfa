/*
 * Wraps a web result so that its text and headers are worked out on first use and then kept.
 */
using Plinkset.Engine.Web;

namespace Plinkset.Game.Net.Transport;

/// <summary>A finished HTTP exchange.</summary>
internal sealed class TovanWWW(WebResult www)
{
    public WebResult Www => www;

    public string Text => field ??= www.Text;

    public IReadOnlyDictionary<string, string> Headers => field ??= ReadHeaders();

    private Dictionary<string, string> ReadHeaders()
    {
        var headers = new Dictionary<string, string>(www.Headers, StringComparer.OrdinalIgnoreCase);
        if (!www.IsNetworkError)
        {
            // Built only to look up the standard phrase: status 404 gives "HTTP/1.1 404 Not
            // Found".
            using var standard = new HttpResponseMessage((System.Net.HttpStatusCode)www.Status);
            headers["STATUS"] = $"HTTP/1.1 {www.Status} {standard.ReasonPhrase}";
        }
        return headers;
    }
}
