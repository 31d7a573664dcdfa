namespace Plinkset.Game.Round.Config;

/// <summary>A modifier that applies only to players who are in all of its segments.</summary>
public abstract class SegmentedModifier(List<UserSegment> userSegments)
{
    public bool Evaluates(UserProfiler userProfiler) =>
        userSegments.TrueForAll(segment => segment.Evaluates(userProfiler));

    /// <summary>Null when a segment is missing, so that a typing error cannot open a modifier to everyone.</summary>
    internal static List<UserSegment>? ResolveSegments(UserSegments userSegments, List<string>? references)
    {
        List<UserSegment> segments = [];
        foreach (var reference in references ?? [])
        {
            if (userSegments.Get(reference) is not { } segment)
            {
                Log.Error("Could not find RDUserSegment: " + reference);
                return null;
            }
            segments.Add(segment);
        }
        return segments;
    }
}
