namespace Plinkset.Game.RefData;

internal sealed class QuindoWebRequest : WebRequest
{
    public QuindoWebRequest(string endpoint, Dictionary<string, string> filterCriteria, Action<WebResponse> onComplete)
        : base(endpoint, (response, _) => onComplete(response))
    {
        m_parameters["filter_criteria"] = filterCriteria;
    }
}
