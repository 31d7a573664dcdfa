namespace Plinkset.Game.UI.Curves;

/// <summary>A chain of cubic curves through waypoints. Times run from 0 to 1 and wrap round.</summary>
public sealed class MyBezier(IEnumerable<BezierWaypoint> waypoints)
{
    private const int NumberOfArray = 100;
    private const float OneOverNum = 1f / NumberOfArray;

    private readonly BezierWaypoint[] m_waypointList = [.. waypoints];
    private readonly float[] m_distanceArray = new float[NumberOfArray];

    /// <summary>The length up to the last sample, which lies a hundredth before the end.</summary>
    public float MaxDistance => m_distanceArray[^1];

    public Vector2 GetPointAtTime(float t, bool fullLoop)
    {
        var count = m_waypointList.Length;
        if (count == 0)
            return Vector2.Zero;
        var along = Maths.Repeat(t, 1) * (fullLoop ? count : count - 1);
        var segment = (int)along;
        var (from, to) = (m_waypointList[segment % count], m_waypointList[(segment + 1) % count]);
        return TovanAnimTraversal.BezierVector(
            [
                from.CurrentPosition,
                from.RightPoint?.CurrentPosition ?? from.CurrentPosition,
                to.LeftPoint?.CurrentPosition ?? to.CurrentPosition,
                to.CurrentPosition,
            ],
            along - segment
        );
    }

    public void SetUpDistanceLists(bool fullLoop)
    {
        for (var i = 1; i < NumberOfArray; i++)
            m_distanceArray[i] =
                m_distanceArray[i - 1]
                + Vector2.Distance(
                    GetPointAtTime((i - 1) * OneOverNum, fullLoop),
                    GetPointAtTime(i * OneOverNum, fullLoop)
                );
    }

    /// <summary>The distance at the first sample after a time.</summary>
    public float LookupDistanceOfExistingTime(float time) =>
        m_distanceArray[Math.Min((int)(Maths.Repeat(time, 1) * NumberOfArray) + 1, NumberOfArray - 1)];

    /// <summary>The time of the first sample beyond a distance.</summary>
    public float FindTimePointAlongeSplineAtDistance(float distance)
    {
        distance = Maths.Repeat(distance, MaxDistance);
        var sample = 0;
        while (sample < NumberOfArray - 1 && distance >= m_distanceArray[sample])
            sample++;
        return sample * OneOverNum;
    }
}
