using System.Globalization;

namespace Plinkset.Game.Platform.DeepLinks;

/// <summary>Claims a link's gift. The service builds the inbox messages from the link's configuration.</summary>
public sealed class DeepLinkClaimRequest : WebRequest
{
    private const string Route = "{0}/api/link/{1}/claim";

    public DeepLinkClaimRequest(string endpoint, string linkId, Action<WebResponse, WebRequest> onComplete)
        : base(string.Format(CultureInfo.InvariantCulture, Route, endpoint, Uri.EscapeDataString(linkId)), onComplete)
    { }
}
