/*
 * Wraps one classic-store record for reading, with absent texts and lists given as empty ones.
 * CanShowUser requires every listed segment that exists to accept the player, so a store without
 * segments is shown to everyone.
 */
namespace Plinkset.Game.Store;

public sealed class LegacyStore(RDLegacyStore store) : IComparable<LegacyStore>
{
    public string reference => store.reference ?? "";
    public int storePriority => store.storePriority;
    public string name => store.name ?? "";
    public string featuredBanner => store.featuredBanner ?? "";
    public bool defaultStore => store.defaultStore;
    public RDLegacyStore.StoreType storeType => store.storeType;
    public IReadOnlyList<string> storeItemReferences => store.storeItemReferences ?? [];
    public int storeItemSortOrder => store.sortOrder;

    /// <summary>Segments that the data does not have are ignored.</summary>
    public bool CanShowUser(UserSegments userSegments, UserProfiler profile) =>
        (store.userSegmentReferences ?? []).All(segment => userSegments.Get(segment)?.Evaluates(profile) ?? true);

    /// <summary>
    /// Sorts ascending: priority 3 against 5 gives -2, and null comes first.
    /// </summary>
    public int CompareTo(LegacyStore? other) => other is null ? 1 : storePriority - other.storePriority;
}
