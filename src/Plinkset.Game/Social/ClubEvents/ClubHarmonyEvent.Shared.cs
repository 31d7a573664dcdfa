/*
 * Keeps the club's shared record of finishers and the local copy of it in step.
 * CheckSharedIteration fetches the shared item, resets it if the schedule has moved to another
 * iteration, and passes it to UpdateSharedItem; RefreshEvent does the same without the iteration
 * check. UpdateSharedItem corrects the slots, commits them, queries the members' profiles and
 * replaces m_cachedData, from which the rest of the class reads its progress. Results come through
 * callbacks, so the new cache is there only once onComplete runs.
 */
namespace Plinkset.Game.Social.ClubEvents;

public sealed partial class ClubHarmonyEvent
{
    /// <summary>
    /// The club's ID makes the item separate for each club. The iteration is not part of the key,
    /// so the same item serves one iteration after another and has to be reset.
    /// </summary>
    private string SharedItemReference => m_reference + m_game.GetClubID();

    public void RefreshEvent(Action<bool> onComplete) =>
        QuerySharedItem(
            (success, item) =>
            {
                if (success && item is not null)
                    UpdateSharedItem(item, onComplete);
                else
                    onComplete(false);
            }
        );

    public void QuerySharedItem(Action<bool, ClubHarmonyEventSharedItem?> onComplete)
    {
        // Without a club ID the key would be the bare event reference, which belongs to no club,
        // so the caller gets a failure at once and no lookup is made.
        if (string.IsNullOrEmpty(m_game.GetClubID()))
        {
            onComplete(false, null);
            return;
        }
        m_depot.m_sharedInventory.GetItem(SharedItemReference, onComplete);
    }

    /// <summary>The first member whose game sees a new iteration starts it for the whole club.</summary>
    public void CheckSharedIteration() =>
        QuerySharedItem(
            (success, item) =>
            {
                if (!success || item is null || Clubs.GetCurrentClub() is not { } club)
                    return;
                // An event without a schedule or a current iteration compares as NoIteration.
                var iteration = GetSchedule()?.GetCurrentIteration() ?? EventSchedule.NoIteration;
                if (iteration != item.GetIteration())
                {
                    // The club's level and places are fixed here for the whole iteration, so later
                    // growth of the club moves neither the target nor the prize. The change is
                    // only committed in UpdateSharedItem below.
                    item.Reset(iteration, club.GetCurrentLevel(), club.MaxMemberCount);
                    // Worked out from the club itself, since m_cachedData may be null or still
                    // describe the previous iteration at this point.
                    var required = RequiredMembers(m_balanceData.winPercent, club.MaxMemberCount);
                    Plinkset.Get().m_analyticsAV2.LogClubHarmonyEventStart(required, club.CurrentMemberCount);
                }
                // The member's own item is compared separately: another member may already have
                // reset the shared one, and this member's claim mark must still be cleared. The
                // count of announced finishers starts again with it.
                if (GetItem() is { } meta && meta.GetIteration() != iteration)
                {
                    meta.Reset(iteration);
                    Prefs.SetInt(MEMBERS_COMPLETED_EVENT_KEY, 0);
                }
                UpdateSharedItem(item, _ => CheckForToasters());
            }
        );

    /// <summary>Frees the places of members who left, adds the player once the chain is done, and rereads the names.</summary>
    public void UpdateSharedItem(ClubHarmonyEventSharedItem item, Action<bool> onComplete)
    {
        if (Clubs.GetCurrentClub() is not { } club)
        {
            onComplete(false);
            return;
        }
        // A record that came without its members asks for them once; freeing slots on an empty list would drop everyone.
        if (club.BaseClub.ClubMembers is null)
        {
            // The second pass runs only if the list has arrived, so a failed query ends in
            // onComplete(false) and does not ask again without end.
            club.BaseClub.QueryClubMembers(code =>
            {
                club.ClearCache();
                if (code == ClubResponseCode.OK && club.BaseClub.ClubMembers is not null)
                    UpdateSharedItem(item, onComplete);
                else
                    onComplete(false);
            });
            return;
        }

        var startLevel = item.GetStartClubLevel();
        var maxMembers = item.GetMaxClubMembers();
        // This list is built from the slots, so freeing slots in the loop below does not disturb
        // the enumeration.
        var completedBefore = item.GetMembersCompletedEvent();
        var memberIDs = club.GetMembers().Select(member => member.userID).OfType<string>().ToList();
        foreach (var id in completedBefore.Where(id => !memberIDs.Contains(id)))
            item.SetMemberCompletedEvent(id, false);
        // Places of departed members are freed first, so the player can find an empty slot even if
        // the list was full. The check against the earlier list keeps the player from taking a
        // second slot.
        var self = m_game.GetUserID();
        if (IsGoalEventComplete() && !completedBefore.Contains(self))
            item.SetMemberCompletedEvent(self, true);
        // Read again after the changes, so that the flags built below include the player's own
        // finish.
        var completed = item.GetMembersCompletedEvent();
        item.CommitChanges(null);

        m_game.m_userAnalytics.QueryPublicProfile(
            memberIDs,
            (success, profiles) =>
            {
                // Stays empty if the query fails; the cache is then still replaced, with the level
                // and places but no members, and onComplete gets false.
                List<MemberData> members = [];
                if (success)
                {
                    // Members keep the order of the club's list. One without a profile is left
                    // out, and so does not count as finished even when a slot holds that ID.
                    foreach (var id in memberIDs)
                    {
                        if (profiles.GetValueOrDefault(id) is { } profile)
                            members.Add(
                                new(id, profile.GetUserName(), profile.fb_id, completed.Contains(id))
                                {
                                    m_isSimulated = profile.IsSimulated(),
                                }
                            );
                    }
                }
                m_cachedData = new(startLevel, maxMembers, members);
                onComplete(success);
            }
        );
    }

    /// <summary>
    /// Announces progress by other members only when their count exceeds the last one stored. With
    /// 2 stored and 3 finished, the toaster is shown under a key ending in 3 and 3 is stored; the
    /// next call with 3 stays quiet. The player's own finish is not counted.
    /// </summary>
    public void CheckForToasters()
    {
        var others = GetNumberOfMembersCompleted(false);
        if (Prefs.GetInt(MEMBERS_COMPLETED_EVENT_KEY, 0) >= others)
            return;
        if (!string.IsNullOrEmpty(m_balanceData.progressToaster))
            m_game.m_toasterManager.ShowToaster(
                m_balanceData.progressToaster,
                "club_harmony_event_progress_made_" + others.ToString(System.Globalization.CultureInfo.InvariantCulture)
            );
        // Stored even when no toaster is configured, so the count still follows the club.
        Prefs.SetInt(MEMBERS_COMPLETED_EVENT_KEY, others);
    }
}
