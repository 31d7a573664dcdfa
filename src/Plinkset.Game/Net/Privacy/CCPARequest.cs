/*
 * Builds a GET request whose query carries one "id" pair for each given ID.
 */
namespace Plinkset.Game.Net.Privacy;

internal sealed class CCPARequest : WebRequest
{
    public CCPARequest(IEnumerable<string> ids, Action<WebResponse, WebRequest> onComplete)
        : base(
            Urls.WithQuery("/v1/honeypot", ids.Select(id => KeyValuePair.Create("id", (object?)id)), asForm: false),
            onComplete
        ) => sendType = TovanRequestType.GET;
}
