/*
 * Looks up club configurations by reference and wraps each record found. An absent depot or record
 * gives null, and the unlock test asks the level gates afresh on each call.
 */
namespace Plinkset.Game.Social.Clubs;

public sealed class ClubConfigurations(DataStoreController dataStore, Func<LevelGates> levelGates)
    : DepotController<RDClubConfiguration, ClubConfiguration>(dataStore)
{
    // The level gates are built after the clubs.
    public bool IsUnlocked() => levelGates().IsUnlocked(nameof(RDClubConfiguration));

    protected override ClubConfiguration? Create(string reference) =>
        GetDepot()?.Get(reference) is { } record ? new(record) : null;
}
