namespace Plinkset.Game.Core.Targeting;

/// <summary>The players who pass every one of a list of qualifiers.</summary>
public sealed class UserSegment(RDUserSegment userSegment)
{
    public string m_reference => userSegment.reference ?? "";

    public bool IsValid() => userSegment.bingoQualifiers is { Count: > 0 };

    public bool Evaluates(UserProfiler userProfiler) => Evaluates(userProfiler, out _);

    /// <param name="dataReady">False when the answer rests on data that has not arrived yet.</param>
    public bool Evaluates(UserProfiler userProfiler, out bool dataReady)
    {
        dataReady = true;
        if (userSegment.bingoQualifiers is not { } qualifiers)
            return true;

        foreach (var qualifier in qualifiers)
        {
            if (qualifier is not null && !qualifier.Evaluates(userProfiler, out dataReady))
                return false;
        }
        return true;
    }
}
