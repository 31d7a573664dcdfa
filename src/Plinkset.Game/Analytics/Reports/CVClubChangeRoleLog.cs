namespace Plinkset.Game.Analytics.Reports;

public sealed class CVClubChangeRoleLog : CVGameInteractionData
{
    public CVClubChangeRoleLog(string userID, Club.ClubRole newRole)
        : base("update", "club", "change_user_role") => AddData(("changed_user_id", userID), ("new_role", newRole));
}
