/*
 * Asks the given address for the server's time with a GET.
 */
namespace Plinkset.Game.Net;

internal sealed class ServerTimeRequest : WebRequest
{
    public ServerTimeRequest(string url, Action<WebResponse, WebRequest> onComplete)
        : base(url, onComplete) => sendType = TovanRequestType.GET;
}
