namespace Plinkset.Game.Social.Clubs;

/// <summary>The settings of each chat: its canned lines, message length, tags and cooldown.</summary>
public sealed class ChatConfigs(DataStoreController dataStore, CannedMessageGroups cannedMessageGroups)
    : DepotController<RDChatConfig, ChatConfig>(dataStore)
{
    public CannedMessageGroups m_cannedMessageGroups => cannedMessageGroups;

    protected override ChatConfig? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? new(record, m_cannedMessageGroups.Get(record.messageGroup)) : null;

    /// <summary>The club chat's line for a feat, filled in; empty when there is none, so nothing is sent.</summary>
    public string GetClubChatActionMessage(
        RDCannedMessageGroup.CannedMessageGroupAction action,
        IReadOnlyDictionary<string, string>? stringsToReplace
    ) =>
        Get(CasualClubs.CHAT_CONFIG_REFERENCE)?.m_cannedMessageGroup?.GetClubChatActionMessage(action, stringsToReplace)
        ?? "";
}
