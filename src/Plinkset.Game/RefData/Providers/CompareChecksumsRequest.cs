/*
 * Builds the request that sends depot sets, with their cached checksums, and the alt-value
 * drivers; its callback receives the response alone.
 */
namespace Plinkset.Game.RefData.Providers;

internal sealed class CompareChecksumsRequest : WebRequest
{
    public CompareChecksumsRequest(
        string url,
        List<DepotSet> depotSets,
        Dictionary<string, string> alt_value_drivers,
        Action<WebResponse> onComplete
    )
        : base(url, (response, _) => onComplete(response))
    {
        m_parameters["depot_sets"] = depotSets;
        m_parameters["alt_value_criteria"] = alt_value_drivers;
    }
}
