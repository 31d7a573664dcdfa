/*
 * Holds the lockbox events and connects them to the inbox, the goals, the leaderboards and the
 * reward code. The constructor registers both letter message types and the goal processor, and
 * Build joins a record with its art and data to make an event. The lookups by generic reference
 * pass to the active event and have a fallback for when there is none.
 */
namespace Plinkset.Game.Events.LockboxLetters;

/// <summary>The lockbox events, and the generic key and letters that any reward may carry.</summary>
public sealed class Lockboxes : EventDepotController<RDLockbox, Lockbox>
{
    public const string LOCKBOX_KEY = "lockbox_key";
    public const string GENERIC_LETTER_1 = "generic_lockbox_letter_1";
    public const string GENERIC_LETTER_2 = "generic_lockbox_letter_2";
    public const string GENERIC_LETTER_3 = "generic_lockbox_letter_3";
    public const string GENERIC_LETTER_4 = "generic_lockbox_letter_4";
    public const string GENERIC_LETTER_5 = "generic_lockbox_letter_5";
    public const int HARD_MAX_REPEATS = 100;

    /// <summary>
    /// LockboxCheck takes the required number of drop weights from this list and LockboxItem.Reset
    /// clears the weights by it, so a change of length reaches both.
    /// </summary>
    public static readonly IReadOnlyList<string> GenericLetters =
    [
        GENERIC_LETTER_1,
        GENERIC_LETTER_2,
        GENERIC_LETTER_3,
        GENERIC_LETTER_4,
        GENERIC_LETTER_5,
    ];

    private readonly InventoryController m_inventory;
    private readonly RewardGroups m_rewardGroups;

    public Lockboxes(
        EventKit kit,
        InventoryController inventory,
        RewardGroups rewardGroups,
        GoalEvents goalEvents,
        CasualInbox inbox
    )
        : base(kit)
    {
        inbox.RegisterMessageType<LockboxLetterRequestMessage, LockboxLetterRequestMessageData>();
        inbox.RegisterMessageType<LockboxLetterSendMessage, LockboxLetterSendMessageData>();
        m_inventory = inventory;
        m_rewardGroups = rewardGroups;
        goalEvents.RegisterProcessor((int)RDGoal.MissionAction.OpenLockboxes, OpenLockboxesGoal);
    }

    /// <summary>
    /// A goal advances by the number of boxes in the signal, and by 0 for a signal of another kind.
    /// </summary>
    public static int OpenLockboxesGoal(Goal_V2 goal, GameEventSignal signal) =>
        signal is OpenLockboxSignal opened ? opened.m_boxesOpened : 0;

    protected override void RegisterEventItems()
    {
        RegisterEventItem(LOCKBOX_KEY);
        base.RegisterEventItems();
    }

    public override void LeaderboardResultsReceived(List<LeaderboardResult> results) =>
        ProcessLeaderboardResultsReceived(results, Lockbox.USER_LEADERBOARD_SOURCE);

    public DepotEntity<RDLockboxArt> m_lockboxArt => GetDepot<RDLockboxArt>();

    public DepotEntity<RDLockboxData> m_lockboxData => GetDepot<RDLockboxData>();

    /// <summary>
    /// An event needs both its art and its data; if either is missing the result is null and no
    /// event is made.
    /// </summary>
    protected override Lockbox? Build(RDLockbox record) =>
        m_lockboxArt.Get(record.artSet) is { } art && m_lockboxData.Get(record.dataSet) is { } data
            ? new(this, record, art, data, m_inventory, m_rewardGroups)
            : null;

    public static bool IsGenericKeyItem(string? name) => name == LOCKBOX_KEY;

    public static bool IsGenericLetter(string? reference) =>
        reference is not null && GenericLetters.Contains(reference);

    /// <summary>
    /// Only a generic letter is converted, and only while an event is active; the generic key and
    /// other rewards come back unchanged.
    /// </summary>
    public string GetConvertedReward(string reference) =>
        GetActiveEvent() is { } lockbox && IsGenericLetter(reference)
            ? lockbox.GetConvertedReward(reference)
            : reference;

    /// <summary>
    /// Unlike GetConvertedReward, this gives an empty string rather than the input when no event is
    /// active.
    /// </summary>
    public string GetGenericLetterReference(string reference) =>
        GetActiveEvent()?.GetGenericLetterReference(reference) ?? "";

    public string GetLetterImage(string reference) => GetActiveEvent()?.GetLetterImage(reference) ?? "";

    public string GetKeyImageLarge() => GetActiveEvent()?.GetKeyImageLarge() ?? "";

    public string GetKeyImageSmall() => GetActiveEvent()?.GetKeyImageSmall() ?? "";
}
