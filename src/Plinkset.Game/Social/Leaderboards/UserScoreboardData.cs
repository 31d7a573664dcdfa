/*
 * Keeps a user's two texts and converts them to and from one line split at the comma. Deserialize
 * logs an empty or null text and changes nothing.
 */
namespace Plinkset.Game.Social.Leaderboards;

/// <summary>A user's entity-data text: social-network id and dauber name, joined by ",".</summary>
public sealed class UserScoreboardData(string? facebookID = "", string? dauberName = "")
{
    public string m_facebookID { get; private set; } = facebookID ?? "";
    public string m_dauberName { get; private set; } = dauberName ?? "";

    public string Serialize() => $"{m_facebookID},{m_dauberName}";

    public void Deserialize(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            Log.Error("Invalid user scoreboard data.");
            return;
        }
        var parts = text.Split(',');
        m_facebookID = parts[0];
        // A text without a comma replaces only the first value.
        if (parts.Length > 1)
            m_dauberName = parts[1];
    }
}
