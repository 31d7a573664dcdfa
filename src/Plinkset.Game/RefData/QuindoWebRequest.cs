/*
 * Sends the filter criteria as one request parameter, filter_criteria, and passes only the
 * response on to the caller's callback.
 */
namespace Plinkset.Game.RefData;

internal sealed class QuindoWebRequest : WebRequest
{
    private const string mc_sFiltersParam = "filter_criteria";

    public QuindoWebRequest(string endpoint, Dictionary<string, string> filterCriteria, Action<WebResponse> onComplete)
        : base(endpoint, (response, _) => onComplete(response))
    {
        m_parameters[mc_sFiltersParam] = filterCriteria;
    }
}
