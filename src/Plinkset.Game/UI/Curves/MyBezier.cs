namespace Plinkset.Game.UI.Curves;

/// <summary>A chain of cubic curves through waypoints. Times run from 0 to 1 and wrap round.</summary>
public sealed class MyBezier(IEnumerable<BezierWaypoint> waypoints)
{
    private const int NumberOfArray = 100;
    private const float OneOverNum = 1f / NumberOfArray;

    private readonly BezierWaypoint[] waypointList = [.. waypoints];
    private readonly float[] distanceArray = new float[NumberOfArray];
    private readonly float[] timeArray = new float[NumberOfArray];

    /// <summary>The length up to the last sample, which lies a hundredth before the end.</summary>
    public float MaxDistance => distanceArray[^1];

    public Vector2 GetPointAtTime(float t, bool fullLoop)
    {
        var count = waypointList.Length;
        if (count == 0)
            return Vector2.Zero;
        var along = Maths.Repeat(t, 1) * (fullLoop ? count : count - 1);
        var segment = (int)along;
        var (from, to) = (
            waypointList[CheckWithinArray(segment, count)],
            waypointList[CheckWithinArray(segment + 1, count)]
        );
        return DoBezierFor4Points(
            along - segment,
            from.CurrentPosition,
            from.RightPoint?.CurrentPosition ?? from.CurrentPosition,
            to.LeftPoint?.CurrentPosition ?? to.CurrentPosition,
            to.CurrentPosition
        );
    }

    public void SetUpDistanceLists(bool fullLoop)
    {
        for (var i = 1; i < NumberOfArray; i++)
        {
            timeArray[i] = i * OneOverNum;
            distanceArray[i] =
                distanceArray[i - 1]
                + Vector2.Distance(GetPointAtTime(timeArray[i - 1], fullLoop), GetPointAtTime(timeArray[i], fullLoop));
        }
    }

    /// <summary>The distance at the first sample after a time; a negative time keeps its sign and finds the start.</summary>
    public float LookupDistanceOfExistingTime(float time) => distanceArray[FirstAbove(timeArray, time % 1)];

    /// <summary>The time of the first sample beyond a distance.</summary>
    public float FindTimePointAlongeSplineAtDistance(float distance)
    {
        distance = Maths.Repeat(distance, MaxDistance);
        return timeArray[FirstAbove(distanceArray, distance)];
    }

    private static int FirstAbove(float[] samples, float value)
    {
        var sample = 0;
        while (sample < NumberOfArray - 1 && value >= samples[sample])
            sample++;
        return sample;
    }

    private static int CheckWithinArray(int x, int c) => x < c || c == 0 ? x : x % c;

    private static Vector2 DoBezierFor4Points(float t, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }
}
