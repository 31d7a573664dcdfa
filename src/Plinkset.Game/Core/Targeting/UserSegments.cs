namespace Plinkset.Game.Core.Targeting;

public sealed class UserSegments(DataStoreController dataStore, UserProfiler userProfiler)
    : DepotController<RDUserSegment, UserSegment>(dataStore)
{
    /// <summary>Whether the player is in the segment. Nobody is in a segment that does not exist.</summary>
    public bool Evaluate(string? reference) => Get(reference)?.Evaluates(userProfiler) ?? false;

    protected override UserSegment? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? new UserSegment(record) : null;
}
