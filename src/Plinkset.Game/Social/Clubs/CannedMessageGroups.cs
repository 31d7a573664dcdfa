namespace Plinkset.Game.Social.Clubs;

/// <summary>The ready-made lines a player can pick in a chat.</summary>
public sealed class CannedMessageGroups(DataStoreController dataStore)
    : DepotController<RDCannedMessageGroup>(dataStore)
{
    public RDCannedMessageGroup? Get(string? reference) =>
        string.IsNullOrEmpty(reference) ? null : GetDepot()?.Get(reference);
}
