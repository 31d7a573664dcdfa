using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics.Reports;

public sealed class CVClubCreateLog : CVClubLifecycleData
{
    public CVClubCreateLog(
        string clubID,
        string description,
        string icon,
        string language,
        int maxMemberCount,
        string name,
        bool isPrivate,
        string region,
        int minimumMemberLevel
    )
        : base(clubID, ClubMemberType.Leader, ClubActionType.RequestCreateClub, "") =>
        AddData(
            ("description", description),
            ("icon", icon),
            ("language", language),
            ("max_member_count", maxMemberCount),
            ("name", name),
            ("is_private", isPrivate),
            ("region", region),
            ("minimum_member_level", minimumMemberLevel)
        );
}
