/*
 * Builds the web request for reference data: the depots and alternate-value drivers become
 * parameters, and the base callback's second argument is dropped before onComplete is called.
 */
namespace Plinkset.Game.RefData.Providers;

internal sealed class NetworkProviderRequest : WebRequest
{
    public NetworkProviderRequest(
        string url,
        IReadOnlyList<string> depots,
        Dictionary<string, string> alt_value_drivers,
        bool enableMessagePack,
        Action<WebResponse> onComplete
    )
        : base(url, (response, _) => onComplete(response))
    {
        m_parameters["depots"] = depots;
        m_parameters["alt_value_drivers"] = alt_value_drivers;
        // Without the flag, no Accept header is set here.
        if (enableMessagePack)
            m_headers["Accept"] = "application/x-msgpack";
    }
}
