namespace Plinkset.Game.Social.Clubs;

public sealed class ClubConfigurations(DataStoreController dataStore, LevelGates levelGates)
    : DepotController<RDClubConfiguration, ClubConfiguration>(dataStore)
{
    public bool IsUnlocked() => levelGates.IsUnlocked(nameof(RDClubConfiguration));

    protected override ClubConfiguration? Create(string reference) =>
        GetDepot()?.Get(reference) is { } record ? new(record) : null;
}
