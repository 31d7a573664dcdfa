namespace Plinkset.Game.Social.Clubs;

/// <summary>The ready-made lines of a chat, and the line that tells the club of each feat.</summary>
public sealed class CannedMessageGroup
{
    public RDCannedMessageGroup m_data { get; }

    public Dictionary<RDCannedMessageGroup.CannedMessageGroupAction, string?> m_actionMessages { get; } = [];

    public CannedMessageGroup(RDCannedMessageGroup record)
    {
        m_data = record;
        // A later line for the same feat wins.
        foreach (var line in (record.clubChatActionMessages ?? []).OfType<RDCannedMessageGroup.ActionMessage>())
            m_actionMessages[line.action] = line.message;
    }

    public List<string>? GetClubChatCannedMessages() => m_data.clubChatCannedMessages;

    /// <summary>Holds "&lt;Player Name&gt;" where the player's name goes.</summary>
    public string? GetClubChatFacebookMessage() => m_data.clubChatFacebookMessage;

    /// <summary>The feat's line with each key replaced by its value, in the map's order; null without a line.</summary>
    public string? GetClubChatActionMessage(
        RDCannedMessageGroup.CannedMessageGroupAction action,
        IReadOnlyDictionary<string, string>? stringsToReplace
    )
    {
        if (!m_actionMessages.TryGetValue(action, out var text) || text is null)
            return null;
        foreach (var (key, value) in stringsToReplace ?? new Dictionary<string, string>())
        {
            if (key.Length > 0)
                text = text.Replace(key, value, StringComparison.Ordinal);
        }
        return text;
    }
}
