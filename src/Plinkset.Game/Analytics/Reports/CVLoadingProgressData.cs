namespace Plinkset.Game.Analytics.Reports;

public sealed class CVLoadingProgressData()
    : CVGameProgressData(TaskType.Other, "loading", GameTaskTimeline.End, "loading")
{
    public CVLoadingProgressData(float totalSeconds, string fromLocation, string toLocation)
        : this() =>
        AddData(
            ("sub_category", "general"),
            ("from_location", fromLocation),
            ("to_location", toLocation),
            ("total_time", Milliseconds(totalSeconds))
        );

    public static long Milliseconds(float seconds) => (long)MathF.Floor(seconds * 1000);
}
