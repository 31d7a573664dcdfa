namespace Plinkset.Game.Social.Clubs;

/// <summary>The settings of each chat: its canned lines, message length and cooldown.</summary>
public sealed class ChatConfigs(DataStoreController dataStore) : DepotController<RDChatConfig>(dataStore)
{
    public RDChatConfig? Get(string reference) => GetDepot()?.Get(reference);
}
