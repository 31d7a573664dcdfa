namespace Plinkset.Game.Social.Clubs;

/// <summary>The settings of each chat: its canned lines, message length and cooldown.</summary>
public sealed class ChatConfigs(DataStoreController dataStore, CannedMessageGroups cannedMessageGroups)
    : DepotController<RDChatConfig>(dataStore)
{
    public CannedMessageGroups m_cannedMessageGroups => cannedMessageGroups;

    public RDChatConfig? Get(string reference) => GetDepot()?.Get(reference);
}
