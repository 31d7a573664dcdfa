namespace Plinkset.Game.Social.Clubs;

/// <summary>The ready-made lines a player can pick in a chat.</summary>
public sealed class CannedMessageGroups(DataStoreController dataStore)
    : DepotController<RDCannedMessageGroup, CannedMessageGroup>(dataStore)
{
    protected override CannedMessageGroup? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? new(record) : null;
}
