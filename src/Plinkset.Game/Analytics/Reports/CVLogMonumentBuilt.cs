namespace Plinkset.Game.Analytics.Reports;

public sealed class CVLogMonumentBuilt : CVGameProgressData
{
    public CVLogMonumentBuilt(int monumentIndex, int monumentTier, int landLevel)
        : base(TaskType.Other, "bingo_builders_monument_built", GameTaskTimeline.Update, "bingo_builders") =>
        AddData(("monument_index", monumentIndex), ("monument_tier", monumentTier), ("land_level", landLevel));
}
