/*
 * Turns a club's daubs into leaderboard points and pays the member for the tiers the club has
 * passed. PostRoundResults sends a round's points to both boards;
 * QueryForNewRewards_VERYEXPENSIVEREFACTORME later reads the club's score into m_cachedPoints,
 * from which HasReward, the notification count and the toaster are worked out. RedeemRewards takes
 * a score from its caller, pays the tiers between the mark on the member's item and that score,
 * and raises the mark. OnIterationChanged resets the mark and the bought entry, so collecting
 * starts over with each iteration.
 */
using System.Globalization;

namespace Plinkset.Game.Social.ClubEvents;

/// <summary>
/// Every daub of a club's members earns points on two boards: the clubs' board, where a club's score climbs a ladder
/// of tiers, and a board of the club's own members. A member collects each passed tier's prize once.
/// </summary>
public sealed partial class ClubGatheringEvent : GameEvent
{
    public const string EventName = "gather_event";
    public const string DaubRewardItem = "generic_club_gathering_event_point_reward";
    public const string CLUB_LEADERBOARD_SOURCE = "club_gathering_club";
    public const string USER_LEADERBOARD_SOURCE = "club_gathering_user";
    public const int LEADERBOARD_QUERY_DELAY = 300;
    private const string ClubBoardKey = "club";

    /// <summary>The ceiling on tier indices, the index itself included.</summary>
    public static readonly int g_maxClubEventTiers = 50;

    private readonly ClubGatheringEvents m_depot;
    private readonly RDClubGatheringEvent m_referenceData;
    private readonly RDClubGatheringEventDataSet m_dataSet;
    private readonly RDClubGatheringEventArtSet m_artSet;
    private readonly List<Tier> m_tiers;

    public ClubGatheringEvent(
        RDClubGatheringEvent referenceData,
        ClubGatheringEvents depot,
        RDClubGatheringEventDataSet dataSet,
        RDClubGatheringEventArtSet artSet
    )
        : base(referenceData, depot)
    {
        m_depot = depot;
        m_referenceData = referenceData;
        m_dataSet = dataSet;
        m_artSet = artSet;
        UseIconAndBanner(artSet.hudIcon, artSet.lobbyBanner);
        // Sorting puts a tier at the index that its number names, which RedeemRewards relies on.
        // Each tier only stores the event here and asks it for scales later, so the half-built
        // event is not used.
        m_tiers =
        [
            .. (dataSet.tiers ?? [])
                .Select(tier => new Tier(this, tier.tierNumber, tier.pointsRequired, tier.rewardGroup ?? ""))
                .OrderBy(tier => tier.m_tierNumber),
        ];
    }

    /// <summary>The club's score as last read; -1 until the first answer of this run.</summary>
    public int m_cachedPoints { get; private set; } = -1;

    /// <summary>
    /// The time of the last answer, or -1 before the first, which lets the first query through
    /// without a wait.
    /// </summary>
    public int m_lastLeaderboardQuery { get; private set; } = -1;

    public string m_displayName => m_referenceData.displayName ?? "";
    public string m_tierProgressImagePath => m_artSet.tierProgressImagePath ?? "";
    public string m_backgroundImagePath => m_artSet.backgroundImagePath ?? "";
    public string m_tankImagePath => m_artSet.tankImagePath ?? "";
    public string m_tankDecorationImagePath => m_artSet.tankDecorationImagePath ?? "";

    /// <summary>
    /// Counts as one however many tiers are waiting to be collected.
    /// </summary>
    public override int GetNotificationCount() => HasReward() ? 1 : base.GetNotificationCount();

    /// <summary>
    /// A member without a club has no club score to climb with, so the event is off even when the
    /// level gate is ignored.
    /// </summary>
    public override bool IsEnabled(bool ignoreLevelGate = false) =>
        !string.IsNullOrEmpty(m_game.GetClubID()) && base.IsEnabled(ignoreLevelGate);

    public override bool DownloadAssetBundles() => DownloadAssetBundle(m_artSet.assetBundle);

    public override string GetTitle() => m_displayName;

    public override string GetBackgroundImage() => m_backgroundImagePath;

    protected override GameEventMetaItem? CreateMetadataItem() =>
        m_game.m_inventory.GetItem<ClubGatheringEventItem>(m_reference);

    /// <summary>
    /// Null when there is no item or it is of another type; the methods that use it then fall back
    /// to defaults or do nothing.
    /// </summary>
    private ClubGatheringEventItem? Item => GetMetadataItem() as ClubGatheringEventItem;

    /// <summary>
    /// Built from the event's reference, so buying into one gathering does not open another.
    /// </summary>
    private string UnlockItemKey => ClubGatheringEventIAPUnlockMetadataItem.KeyFor(m_reference);

    protected override void OnIterationChanged(int newIteration, int lastIteration)
    {
        if (Item is { } item)
        {
            item.SetPointsAtLastRedeem(0);
            // The level is fixed at the rollover, so the prize scale does not move as the member
            // levels up during the iteration.
            item.SetLevelStarted(m_game.GetUserLevel());
            m_game.m_inventory.ClearItem(
                item.m_reference,
                "club_gathering_event_rollover",
                "delete_old_iteration_items"
            );
        }
        // Stands outside the condition so that a bought entry ends with its iteration even when
        // the member has no item for the event.
        m_game.m_inventory.ClearItem(UnlockItemKey, "club_gathering_event_rollover", "delete_old_iteration_items");
    }

    /// <summary>
    /// The cast keeps part days: 36 hours gives 1.5, where whole-number division would give 1.
    /// </summary>
    public float GetDurationScale() => (End() - Start()) / (float)Duration.Day;

    /// <summary>
    /// Without a scale set prizes stay as they are; without an item the member is taken as level 1.
    /// </summary>
    public float GetUserLevelScale() =>
        string.IsNullOrEmpty(m_dataSet.userLevelScaleSet)
            ? 1
            : m_depot
                .m_scaleSets.Get(m_dataSet.userLevelScaleSet)
                .GetScalarForBoundsValue(Item?.GetLevelStarted() ?? 1, 1);

    /// <summary>
    /// Rounds up for each daub, not for the whole round: if the product is 2.5, a daub earns 3 and
    /// ten daubs earn 30 instead of 25. A closed gate earns 0.
    /// </summary>
    public int GetScaledPointsPerDaub(int betPerCard) =>
        IAPGateUnlocked() ? (int)MathF.Ceiling(m_dataSet.pointsPerDaub * betPerCard) : 0;

    /// <summary>
    /// Uses the caller's daub count as it stands, with no free centres taken off.
    /// </summary>
    public int GetPointsForRound(int numberOfDaubs, int betPerCard) =>
        IAPGateUnlocked() ? numberOfDaubs * GetScaledPointsPerDaub(betPerCard) : 0;

    /// <summary>One round's points go to the club's score and to the member's place among the club's members.</summary>
    public void PostRoundResults(int numberOfDaubs, int totalCards, int betPerCard, bool isSpecialStage)
    {
        var userID = m_game.GetUserID();
        var clubID = m_game.GetClubID();
        // The club ID is both an entry on the clubs' board and the key of the members' board, so
        // without one there is nowhere to post.
        if (!IAPGateUnlocked() || string.IsNullOrEmpty(clubID))
            return;
        // The free centre of each card is not the player's daub, except in special rooms.
        var points = (numberOfDaubs - (isSpecialStage ? 0 : totalCards)) * GetScaledPointsPerDaub(betPerCard);
        // With 4 cards, 20 daubs and 5 points a daub, the round earns (20 - 4) * 5 = 80. A round
        // with no daubs beyond the free centres comes to 0 or less and is not posted, so a round
        // never lowers a score.
        if (points <= 0)
            return;
        var clubData = m_depot.m_clubs.GetScoreboardClubData();
        m_depot.m_leaderboards.PostEvent(GetClubLeaderboardDefinition(), clubID, clubData, points);
        m_depot.m_leaderboards.PostEvent(
            GetUserLeaderboardDefinition(),
            userID,
            m_game.GetScoreboardUserData(),
            points
        );
    }

    public ItemView GetDaubRewardItem() => m_depot.m_items.Get(DaubRewardItem);

    /// <summary>
    /// One key for all clubs puts them on the same board to compete with each other.
    /// </summary>
    public LeaderboardDefinition GetClubLeaderboardDefinition() => Definition(ClubBoardKey, CLUB_LEADERBOARD_SOURCE);

    /// <summary>
    /// Keyed by the club's ID, so each club has a separate board for its members.
    /// </summary>
    public LeaderboardDefinition GetUserLeaderboardDefinition() =>
        Definition(m_game.GetClubID(), USER_LEADERBOARD_SOURCE);

    /// <summary>
    /// The iteration is part of the definition, which keeps one iteration's scores apart from the
    /// next; an event without a schedule uses NoIteration.
    /// </summary>
    private LeaderboardDefinition Definition(string? key, string source) =>
        new(m_reference, key, GetSchedule()?.GetCurrentIteration() ?? EventSchedule.NoIteration, source, GetSchedule());

    public void GetClubLeaderboard(Action<Leaderboard?> onComplete)
    {
        if (m_game.GetClubID() is not { Length: > 0 } clubID)
        {
            // The callback still runs, with null, so a caller waiting for the board is not left
            // hanging when there is no club.
            onComplete(null);
            return;
        }
        ReadBoard(GetClubLeaderboardDefinition(), clubID, onComplete);
    }

    public void GetUserLeaderboard(Action<Leaderboard?> onComplete) =>
        ReadBoard(GetUserLeaderboardDefinition(), m_game.GetUserID(), onComplete);

    /// <summary>
    /// Asks for one board and one entity, so the answer is the first board under that entity's ID,
    /// or null when the reply has none for it.
    /// </summary>
    private void ReadBoard(LeaderboardDefinition definition, string entityID, Action<Leaderboard?> onComplete) =>
        m_depot.m_leaderboards.QueryEntriesForLeaderboards(
            [definition],
            [entityID],
            boards => onComplete(boards.GetValueOrDefault(entityID)?.FirstOrDefault()),
            LeaderboardController.DEFAULT_TOP_USERS_TO_GET,
            0,
            0
        );

    public int GetPointsAtLastRedeem() => Item?.GetPointsAtLastRedeem() ?? 0;

    /// <summary>
    /// Compares the tier being worked on at the last read score with the one at the collection
    /// mark. With tiers 0 and 1 at 100 and 250, a mark of 0 and a score of 120 give tier 1 against
    /// tier 0, so a prize waits. A score past the final tier has no current tier and counts as
    /// waiting too, unless the mark has also passed it.
    /// </summary>
    public bool HasReward()
    {
        if (m_cachedPoints < 0 || Item is not { } item || GetTier(item.GetPointsAtLastRedeem()) is not { } redeemed)
            return false;
        return GetTier(m_cachedPoints) is not { } current || current.m_tierNumber > redeemed.m_tierNumber;
    }

    /// <summary>Pays every tier passed since the last collection, each once.</summary>
    public void RedeemRewards(int currentPoints, out List<FinalizedReward> finalizedRewards)
    {
        finalizedRewards = [];
        if (Item is not { } item || !IAPGateUnlocked())
            return;
        // No tier at the mark means that the whole ladder has been collected already.
        if (GetTier(item.GetPointsAtLastRedeem()) is not { } from)
            return;
        // The end is exclusive, as the tier still being worked on has not been earned. When all of
        // tiers 0, 1 and 2 are passed there is no such tier, so the end becomes 2 + 1 = 3 and the
        // final tier is paid as well.
        var end = GetTier(currentPoints)?.m_tierNumber ?? (GetFinalTier()?.m_tierNumber ?? -1) + 1;
        for (var number = from.m_tierNumber; number < end; number++)
        {
            // A tier whose prize group is not found is passed over, and the tiers after it are
            // still paid.
            if (GetTierByIndex(number)?.GetRewardGroup() is not { } group)
                continue;
            m_game.Transaction(
                group,
                EventName,
                "tier_" + number.ToString(CultureInfo.InvariantCulture),
                out var granted
            );
            finalizedRewards.AddRange(granted);
        }
        // A stale or late read may show a lower score; the mark never falls, so no tier pays twice.
        if (currentPoints > item.GetPointsAtLastRedeem())
            item.SetPointsAtLastRedeem(currentPoints);
    }

    public void CheckAndShowToaster()
    {
        if (!HasReward() || string.IsNullOrEmpty(m_dataSet.availablePrizeToaster))
            return;
        // The tier number goes into the second argument, so it changes as the club climbs; 0 is
        // used when the whole ladder is passed and no tier is current.
        var tier = GetTier(m_cachedPoints)?.m_tierNumber ?? 0;
        m_game.m_toasterManager.ShowToaster(
            m_dataSet.availablePrizeToaster,
            m_reference + "_" + tier.ToString(CultureInfo.InvariantCulture)
        );
    }

    /// <summary>Reads the club's score at most every five minutes, for the lobby's prize mark and toaster.</summary>
    public void QueryForNewRewards_VERYEXPENSIVEREFACTORME()
    {
        var now = m_game.GetTime();
        // The wait is counted from the last answer, since the callback sets the time, and a failed
        // read starts it as well.
        if (m_lastLeaderboardQuery >= 0 && now - m_lastLeaderboardQuery < LEADERBOARD_QUERY_DELAY)
            return;
        GetClubLeaderboard(board =>
        {
            if (board is null)
                Log.Error("Failed to retrieve club leaderboard while checking for rewards!");
            else if (board.Self is { } self)
            {
                // Must be stored before the toaster check, because HasReward works from the cached
                // score. A board without an entry for the club leaves the earlier score in place.
                m_cachedPoints = self.Score;
                CheckAndShowToaster();
            }
            m_lastLeaderboardQuery = m_game.GetTime();
        });
    }
}
