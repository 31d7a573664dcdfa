namespace Plinkset.Game.Social.TeamEvents;

/// <summary>One team of an event, at its place in the configuration.</summary>
public sealed class EventTeam(int teamIndex, RDEventTeam eventTeamData)
{
    public int m_teamIndex { get; } = teamIndex;

    /// <summary>Zero when made; the team screens fill it from the team board.</summary>
    public int m_teamScore { get; set; }

    public RDEventTeam m_eventTeamData { get; } = eventTeamData;
    public string m_teamName => m_eventTeamData.teamName ?? "";
    public string m_teamLargeImagePath => m_eventTeamData.teamLargeImagePath ?? "";
    public string m_teamSmallImagePath => m_eventTeamData.teamSmallImagePath ?? "";
    public string m_teamColorHexCode => m_eventTeamData.teamColorHexCode ?? "";
}
