namespace Plinkset.Game.Social.Leagues;

/// <summary>Every league request carries the device clock, so that the service can spot a wrong one.</summary>
public abstract class LeagueServiceRequest : WebRequest
{
    protected LeagueServiceRequest(string endpoint, Action<WebResponse, WebRequest> onComplete)
        : base(endpoint, onComplete) => m_parameters["invalid_timestamp"] = Clock.LocalNow.Ticks;
}
