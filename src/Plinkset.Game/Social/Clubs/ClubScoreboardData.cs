namespace Plinkset.Game.Social.Clubs;

/// <summary>A club's entity-data text on boards and leagues: its name and icon picture, joined by ",".</summary>
public sealed class ClubScoreboardData(string? clubName = "", string? dauberIconPath = "")
{
    public const int MaxNameLength = 30;

    public string m_clubName { get; private set; } = clubName ?? "";
    public string m_dauberIconPath { get; private set; } = dauberIconPath ?? "";

    public string Serialize() => $"{m_clubName},{m_dauberIconPath}";

    public void Deserialize(string? csvText)
    {
        if (string.IsNullOrEmpty(csvText))
        {
            Log.Error("Invalid club scoreboard data.");
            return;
        }
        var parts = csvText.Split(',');
        m_clubName = parts[0];
        if (parts.Length > 1)
            m_dauberIconPath = parts[1];
    }
}
