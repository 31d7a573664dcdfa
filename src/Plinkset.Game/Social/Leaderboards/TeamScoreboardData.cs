/*
 * Keeps a team's configuration reference and index, and converts them to and from one text: "abc"
 * and 3 give "abc,3". Deserialize logs an empty or null text and leaves the held values alone.
 */
using System.Globalization;

namespace Plinkset.Game.Social.Leaderboards;

/// <summary>A team's entity-data text: team configuration reference and team index, joined by ",".</summary>
public sealed class TeamScoreboardData(string? eventTeamConfigReference = "", int eventTeamIndex = -1)
{
    public string m_eventTeamConfigReference { get; private set; } = eventTeamConfigReference ?? "";
    public int m_eventTeamIndex { get; private set; } = eventTeamIndex;

    public string Serialize() =>
        $"{m_eventTeamConfigReference},{m_eventTeamIndex.ToString(CultureInfo.InvariantCulture)}";

    public void Deserialize(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            Log.Error("Invalid team scoreboard data.");
            return;
        }
        var parts = text.Split(',');
        m_eventTeamConfigReference = parts[0];
        // Without a comma the held index stays; a second part that is no number gives 0.
        if (parts.Length > 1)
            m_eventTeamIndex = int.TryParse(parts[1], CultureInfo.InvariantCulture, out var index) ? index : 0;
    }
}
