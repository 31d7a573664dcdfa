using System.Globalization;

namespace Plinkset.Game.Platform.DeepLinks;

/// <summary>Asks the deep-link service whether a link exists and runs.</summary>
public sealed class DeepLinkStatusRequest : WebRequest
{
    private const string Route = "{0}/api/link/{1}/status";

    /// <param name="linkId">Already checked to be only letters, digits, "-" and "_"; escaped all the same.</param>
    public DeepLinkStatusRequest(string endpoint, string linkId, Action<WebResponse, WebRequest> onComplete)
        : base(
            string.Format(CultureInfo.InvariantCulture, Route, endpoint, Uri.EscapeDataString(linkId)),
            onComplete
        ) => sendType = TovanRequestType.GET;
}
