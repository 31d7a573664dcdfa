namespace Plinkset.Game.Social.Clubs;

/// <summary>One chat's rules: its canned lines, how many members a line may tag, its length and its cooldown.</summary>
public sealed class ChatConfig(RDChatConfig record, CannedMessageGroup? cannedMessageGroup)
{
    public CannedMessageGroup? m_cannedMessageGroup { get; } = cannedMessageGroup;
    public RDChatConfig m_referenceData { get; } = record;

    public int m_maxTagsPerMessage => m_referenceData.maxTagsPerMessage;

    /// <summary>0 leaves the length to the chat's own cap.</summary>
    public int MaxCharCount => m_referenceData.maxCharCount;

    /// <summary>In seconds.</summary>
    public int MessageCooldown => m_referenceData.messageCooldown;

    public string? HelpReference => m_referenceData.helpReference;
}
