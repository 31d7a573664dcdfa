namespace Plinkset.Game.UI.Curves;

/// <summary>The curve through the waypoints below its node.</summary>
public sealed class BezierCurveManager : Behaviour
{
    public bool EnableDistanceCalculations { get; init; }
    public bool IsFullLoop { get; init; }
    public float SecondsForFullLoop { get; set; } = 100;
    public IReadOnlyList<BezierWaypoint> waypointList { get; private set; } = [];
    public MyBezier bezier { get; private set; } = new([]);

    public BezierWaypoint? GetWaypoint(int wayPointIndex)
    {
        if ((uint)wayPointIndex < waypointList.Count)
            return waypointList[wayPointIndex];
        Log.Info("Trying to get a waypoint outside of this Curve's range");
        return null;
    }

    public Vector2 GetPositionAtTime(float time) => GetPositionAtPercent(time / SecondsForFullLoop);

    /// <param name="percent">A share of the loop, from 0 to 1.</param>
    public Vector2 GetPositionAtPercent(float percent) => bezier.GetPointAtTime(percent, IsFullLoop);

    /// <summary>The point that lies a distance ahead of where the curve is at a time.</summary>
    public Vector2 GetPositionAtDistance(float distance, float time)
    {
        if (!EnableDistanceCalculations)
            throw new InvalidOperationException(
                "In order to use GetPositionAtDistance the EnableDistanceCalculation variable must be set to true at start up so the distance points can be pre-calculated"
            );
        var covered = bezier.LookupDistanceOfExistingTime(time / SecondsForFullLoop);
        return GetPositionAtPercent(bezier.FindTimePointAlongeSplineAtDistance(covered + distance));
    }

    protected override void OnCreate()
    {
        waypointList = [.. Node.FindAll<BezierWaypoint>().Where(waypoint => waypoint.Node.IsActiveInTree)];
        bezier = new MyBezier(waypointList);
    }

    // Not at creation: the waypoints find their control points when they are created themselves.
    protected override void OnStart()
    {
        if (EnableDistanceCalculations)
            bezier.SetUpDistanceLists(IsFullLoop);
    }
}
