/*
 * Works out the progress and prizes of one harmony event from its reference and balance records,
 * the player's goal event and m_cachedData, the last reading of the club's shared item. Until the
 * first shared update fills that cache, the event is not ready and its progress is 0.
 * RedeemCurrentGoal advances the personal chain, and a later shared update writes the finish into
 * the club's item. Once enough members are counted, ClaimRewards pays the scaled prize and marks
 * the claim on the member's own item.
 */
namespace Plinkset.Game.Social.ClubEvents;

/// <summary>
/// Each member works through a personal chain of goals; once enough of the club's places have finished, every member
/// may claim the prize once. Who has finished is kept in one shared item of the club.
/// </summary>
public sealed partial class ClubHarmonyEvent : GameEvent
{
    /// <summary>
    /// The preference that holds how many other members had finished when CheckForToasters last
    /// stored a count.
    /// </summary>
    public const string MEMBERS_COMPLETED_EVENT_KEY = "members_completed";
    public const string EventName = "club_harmony_event";

    private readonly ClubHarmonyEvents m_depot;
    private readonly RDClubHarmonyEvent m_referenceData;
    private readonly RDClubHarmonyEventData m_balanceData;

    public ClubHarmonyEvent(
        RDClubHarmonyEvent referenceData,
        ClubHarmonyEvents depot,
        RDClubHarmonyEventData balanceData
    )
        : base(referenceData, depot)
    {
        m_depot = depot;
        m_referenceData = referenceData;
        m_balanceData = balanceData;
        // Comes last because the banner's title is read from m_referenceData, which must be set by
        // then.
        m_lobbyBanner = GetLobbyBanner();
    }

    /// <summary>Looked up on use: the goal depot builds its events only once its own data has arrived.</summary>
    public GoalEvent? m_goalEvent => m_depot.m_goalEvents.Get(m_referenceData.goalEvent);

    /// <summary>
    /// Replaced as a whole by UpdateSharedItem, and null until that has run to its end once.
    /// Progress, required members and level scale are all as old as this copy.
    /// </summary>
    public CachedData? m_cachedData { get; private set; }

    private RewardGroup? m_eventReward => m_depot.m_rewardGroups.Get(m_balanceData.eventReward);

    /// <summary>
    /// A record that names no scale set gives null, which GetClubLevelScale turns into a factor of
    /// 1.
    /// </summary>
    private ScaleSet? m_rewardScaleSet =>
        string.IsNullOrEmpty(m_balanceData.rewardScaleSet)
            ? null
            : m_depot.m_scaleSets.Get(m_balanceData.rewardScaleSet);

    public string m_eventName => m_referenceData.eventName ?? "";

    /// <summary>
    /// CheckSharedIteration resets the member's item itself, in step with the club's shared one.
    /// </summary>
    public override bool m_manageIteration => false;

    private CasualClubs Clubs => m_depot.m_clubs;

    /// <summary>
    /// Without the cache there are no members or places to show, so readiness waits for the first
    /// shared update.
    /// </summary>
    public override bool IsReady(bool ignoreLevelGate = false) =>
        base.IsReady(ignoreLevelGate) && m_cachedData is not null;

    public override bool IsEnabled(bool ignoreLevelGate = false) =>
        base.IsEnabled(ignoreLevelGate) && !string.IsNullOrEmpty(m_game.GetClubID());

    /// <summary>
    /// An unclaimed prize comes before a redeemable goal, and the two are not added up, so the
    /// result is 0 or 1.
    /// </summary>
    public override int GetNotificationCount()
    {
        if (IsComplete() && !IsRewardClaimed())
            return 1;
        return GetCurrentGoal() is { CanRedeem: true } ? 1 : 0;
    }

    public override bool DownloadAssetBundles() => DownloadAssetBundle(m_referenceData.assetBundle);

    public override string GetTitle() => m_eventName;

    public override LobbyBanner? GetLobbyBanner() =>
        m_hudIcon is { } icon
            ? new LobbyBanner(
                m_reference,
                BannerLayouts.BadgeTopLeft,
                icon.m_iconPath,
                null,
                "ScriptableObjects/Themes/LobbyBanners/Red",
                sortOrder: -1,
                maxShowCount: 100,
                m_eventName,
                "Work with your Club!",
                "WIN Prizes!",
                "Open Event",
                useCustomBackground: false,
                showTimer: false,
                location: 0,
                imageType: 1,
                backgroundImageType: 1,
                time: m_game.m_time,
                disableBgOffset: false
            )
            : null;

    protected override GameEventMetaItem? CreateMetadataItem() =>
        m_game.m_inventory.GetMetaItem<ClubHarmonyEventItem>(ClubHarmonyEventItem.ITEM_TYPE, m_reference);

    public ClubHarmonyEventItem? GetItem() => GetMetadataItem() as ClubHarmonyEventItem;

    /// <summary>
    /// A missing item reads as not claimed, which is why ClaimRewards also asks for the item before
    /// it pays.
    /// </summary>
    public bool IsRewardClaimed() => GetItem()?.HasClaimedReward() == true;

    public List<MemberData> GetClubMembers() => m_cachedData is { } cache ? cache.m_clubMembers : [];

    /// <summary>The finished members that complete the event: the rounded-up share of the club's places.</summary>
    public int GetRequiredMembers() => RequiredMembers(m_balanceData.winPercent, m_cachedData?.m_maxClubMembers ?? 0);

    /// <summary>
    /// Rounded up so that the share is fully met: 0.5 of 25 places is 12.5 and asks for 13 members,
    /// while 0.5 of 30 asks for exactly 15. It counts places, not present members, so an unfilled
    /// club needs just as many finishers.
    /// </summary>
    public static int RequiredMembers(float winPercent, int maxClubMembers) =>
        (int)MathF.Ceiling(winPercent * maxClubMembers);

    /// <summary>
    /// Leaving the player out serves the toaster, which reports only what others did; progress
    /// counts everyone.
    /// </summary>
    public int GetNumberOfMembersCompleted(bool shouldIncludeSelf)
    {
        var self = m_game.GetUserID();
        return GetClubMembers()
            .Count(member => member.m_hasCompletedEvent && (shouldIncludeSelf || member.m_userID != self));
    }

    /// <summary>With no places needed, nobody finished reads as not a number (not complete), anyone as complete.</summary>
    public float GetCompletionPercent() =>
        m_cachedData is null ? 0 : GetNumberOfMembersCompleted(true) / (float)GetRequiredMembers();

    /// <summary>
    /// With 13 required, 12 finishers give about 0.92 and 13 give exactly 1. Finishers beyond the
    /// target take the value above 1, which still counts as complete.
    /// </summary>
    public bool IsComplete() => GetCompletionPercent() >= 1;

    public Goal_V2? GetCurrentGoal() => m_goalEvent?.GetCurrentGoal();

    public bool IsGoalEventComplete() => m_goalEvent is not { } goals || goals.GetCurrentGoal() is null;

    /// <summary>
    /// A value of -1 tells the caller that the goal event is not available; the two methods below
    /// do the same.
    /// </summary>
    public int GetTotalGoals() => m_goalEvent?.GetTotalGoals() ?? -1;

    /// <summary>
    /// The index counts from 0 and the number shown from 1, so index 2 becomes goal 3.
    /// </summary>
    public int GetCurrentGoalNumber() => m_goalEvent is { } goals ? goals.GetCurrentGoalIndex() + 1 : -1;

    public int GetGoalEventEnd() => m_goalEvent?.End() ?? -1;

    /// <summary>
    /// Redeems one step of the personal chain; rewards stays null if there is no goal event or no
    /// goal left.
    /// </summary>
    public void RedeemCurrentGoal(out List<FinalizedReward>? rewards)
    {
        rewards = null;
        if (m_goalEvent is not { } goals || goals.GetCurrentGoal() is null)
            return;
        goals.RedeemCurrentGoal(out var redeemed);
        rewards = redeemed;
        // No goal left means this redemption ended the chain, so the finish is logged once. The
        // counts come from the cache and show the club as of its last shared update.
        if (goals.GetCurrentGoal() is null)
            Plinkset
                .Get()
                .m_analyticsAV2.LogClubHarmonyEventMemberCompleted(
                    GetRequiredMembers(),
                    Clubs.GetCurrentClub()?.CurrentMemberCount ?? 0,
                    GetNumberOfMembersCompleted(true)
                );
    }

    /// <summary>
    /// The length in days, fractions kept: a schedule of 36 hours gives 1.5, and no schedule gives
    /// 1.
    /// </summary>
    public float GetDurationScale() =>
        GetSchedule() is { } schedule ? (schedule.End() - schedule.Start()) / (float)Duration.Day : 1;

    /// <summary>
    /// Uses the club level recorded when the iteration began, so levelling up midway does not
    /// change the prize.
    /// </summary>
    public float GetClubLevelScale() =>
        m_cachedData is { } cache && m_rewardScaleSet is { } scales
            ? scales.GetScalarForBoundsValue(cache.m_startClubLevel, 1)
            : 1;

    /// <summary>
    /// The two scales multiply: an event of 3 days with a club scale of 1.5 pays 4.5 times the base
    /// reward. Null if the reward group is not found.
    /// </summary>
    public RewardGroup? GetRewards() => m_eventReward?.CreateScaledClone(GetDurationScale() * GetClubLevelScale());

    public void ClaimRewards(out List<FinalizedReward>? finalizedRewards)
    {
        finalizedRewards = null;
        // The item is needed before anything is paid, because the claim mark lives on it; paying
        // without it would leave no record to stop a second claim.
        if (!IsComplete() || IsRewardClaimed() || GetItem() is not { } item)
            return;
        if (GetRewards() is { } rewards)
        {
            m_game.Transaction(rewards, EventName, "rewards_claimed", out var granted);
            finalizedRewards = granted;
        }
        // Set even when no reward group was found, so the event stops reporting a prize to claim.
        item.SetClaimedReward();
    }

    /// <summary>
    /// A member as of one shared update. Its values do not follow later changes; the next update
    /// builds new ones.
    /// </summary>
    public sealed class MemberData(string userID, string displayName, string facebookID, bool hasCompletedEvent)
    {
        public string m_userID { get; } = userID;
        public string m_displayName { get; } = displayName;
        public string m_facebookID { get; } = facebookID;
        public bool m_hasCompletedEvent { get; } = hasCompletedEvent;

        /// <summary>A backend's own player, shown with its mark.</summary>
        public bool m_isSimulated { get; init; }
    }

    public sealed class CachedData(int startClubLevel, int maxClubMembers, List<MemberData> clubMembers)
    {
        public int m_startClubLevel { get; } = startClubLevel;
        public int m_maxClubMembers { get; } = maxClubMembers;
        /// <summary>
        /// Copied, so later changes to the caller's list do not reach the cache.
        /// </summary>
        public List<MemberData> m_clubMembers { get; } = [.. clubMembers];
    }
}
