using System.Globalization;

namespace Plinkset.Game.Social.TeamEvents;

/// <summary>The teams of an event and how the team service fills them.</summary>
public sealed class EventTeamConfig(RDEventTeamConfig eventTeamConfig)
{
    public RDEventTeamConfig m_eventTeamConfig { get; } = eventTeamConfig;
    public string m_reference => m_eventTeamConfig.reference ?? "";

    /// <summary>A method outside the enum travels as its number, which the service treats as even distribution.</summary>
    public string m_strategy =>
        Enum.IsDefined((TeamAssignmentMethod)m_eventTeamConfig.assignmentMethod)
            ? ((TeamAssignmentMethod)m_eventTeamConfig.assignmentMethod).ToString()
            : m_eventTeamConfig.assignmentMethod.ToString(CultureInfo.InvariantCulture);

    public bool m_isFillIn => m_eventTeamConfig.assignmentMethod == (int)TeamAssignmentMethod.FILL_IN;
    public int m_teamCount => m_eventTeamConfig.eventTeams?.Count ?? 0;
    public int m_fillInBucketSize => m_eventTeamConfig.fillInBucketSize;

    public List<EventTeam> GetTeams() =>
        [.. (m_eventTeamConfig.eventTeams ?? []).Select((team, index) => new EventTeam(index, team))];

    public EventTeam? GetTeam(string? name)
    {
        var teams = m_eventTeamConfig.eventTeams ?? [];
        var index = teams.FindIndex(team => team.teamName == name);
        return index < 0 ? null : new(index, teams[index]);
    }
}
