namespace Plinkset.Game.Analytics.Reports;

public sealed class CVLogLandComplete : CVGameProgressData
{
    public CVLogLandComplete(int landLevel)
        : base(TaskType.Achievement, "bingo_builders_land_complete", GameTaskTimeline.Update, "bingo_builders") =>
        AddData(("land_level", landLevel));
}
