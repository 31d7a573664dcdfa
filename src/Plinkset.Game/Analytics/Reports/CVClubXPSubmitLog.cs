namespace Plinkset.Game.Analytics.Reports;

public sealed class CVClubXPSubmitLog : CVGameProgressData
{
    public CVClubXPSubmitLog(int xpQuantity, int clubXP, int clubLevel)
        : base(TaskType.Other, "club_xp_collect", GameTaskTimeline.Update, "club") =>
        AddData(("amount_collected", xpQuantity), ("club_xp", clubXP), ("club_level", clubLevel));
}
