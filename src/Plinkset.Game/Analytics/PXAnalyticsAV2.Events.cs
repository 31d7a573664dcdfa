/*
 * Translates events of the game's features into the two general shapes, Interaction and Progress,
 * with fixed names for feature, category and keys. The methods hold no state and do no checks;
 * they arrange their arguments into key and value pairs and pass them to m_analytics. The three
 * labyrinth methods differ: they wrap their arguments in an object for SendLog. The key strings
 * are what the receiving side sees, so renaming a parameter is harmless, but renaming a key
 * changes the reported data.
 */
namespace Plinkset.Game.Analytics;

public sealed partial class PXAnalyticsAV2
{
    /// <summary>
    /// The event reference takes the place of the subfeature id, so a null or empty one is sent as
    /// null.
    /// </summary>
    public void LogCollectionEventPopup(string? eventReference) =>
        m_analytics.Interaction("open", "collection_event_popup", eventReference);

    /// <summary>
    /// The event name serves as the task id, and the level goes out under the key ce_level. A rise
    /// from tier 2 to tier 4 is one report with start_tier 2 and final_tier 4.
    /// </summary>
    public void LogCollectionEventProgress(
        string? event_name,
        string? tx_seq,
        int start_tier,
        int final_tier,
        int level
    ) =>
        m_analytics.Progress(
            TaskType.Other,
            event_name,
            GameTaskTimeline.Update,
            "collection_event",
            ("tx_seq", tx_seq),
            ("start_tier", start_tier),
            ("final_tier", final_tier),
            ("ce_level", level)
        );

    /// <summary>
    /// Carries no number of packs; only the subfeature marks the opening as a bulk one.
    /// </summary>
    public void LogCardPackBulkOpen() => m_analytics.Interaction("open", "card_pack", "bulk_open");

    /// <summary>
    /// Shares its category with LogTradingCardRequested, so sub_category is what tells the two
    /// apart. The recipient goes out as user_id.
    /// </summary>
    public void LogTradingCardSent(string? cardID, string? recipientID, string? eventRef) =>
        m_analytics.Progress(
            TaskType.Social,
            eventRef,
            GameTaskTimeline.Update,
            "card_pack_event",
            ("sub_category", "card_sent"),
            ("card_name", cardID),
            ("user_id", recipientID)
        );

    /// <summary>
    /// Has no user_id pair, unlike the report of a sent card.
    /// </summary>
    public void LogTradingCardRequested(string? cardID, string? eventRef) =>
        m_analytics.Progress(
            TaskType.Social,
            eventRef,
            GameTaskTimeline.Update,
            "card_pack_event",
            ("sub_category", "card_request"),
            ("card_name", cardID)
        );

    /// <summary>
    /// Follows the pattern of the trading cards, but under the lockbox category and with the item
    /// under item_name instead of card_name.
    /// </summary>
    public void LogLockboxLetterSent(string? itemRef, string? recipientID, string? eventRef) =>
        m_analytics.Progress(
            TaskType.Social,
            eventRef,
            GameTaskTimeline.Update,
            "lockbox_key_event",
            ("sub_category", "letter_sent"),
            ("item_name", itemRef),
            ("user_id", recipientID)
        );

    public void LogLockboxLetterRequested(string? itemRef, string? eventRef) =>
        m_analytics.Progress(
            TaskType.Social,
            eventRef,
            GameTaskTimeline.Update,
            "lockbox_key_event",
            ("sub_category", "sent_letter_request"),
            ("item_name", itemRef)
        );

    /// <summary>
    /// The five quantities are told apart by position alone, so their order must match the
    /// constructor's.
    /// </summary>
    public void LogLabyrinthBoxOpened(int tool1Qty, int tool2Qty, int tool3Qty, int tool4Qty, int tool5Qty) =>
        SendLog(new CVLogLabyrinthBoxOpened(tool1Qty, tool2Qty, tool3Qty, tool4Qty, tool5Qty));

    public void LogLabyrinthToolUsed(int toolNumber, int prizesCollected, int prizesRemaining, int tierNumber) =>
        SendLog(new CVLogLabyrinthToolUsed(toolNumber, prizesCollected, prizesRemaining, tierNumber));

    public void LogLabyrinthPuzzleComplete(int tierNumber) => SendLog(new CVLogLabyrinthPuzzleComplete(tierNumber));

    /// <summary>
    /// Sent with the timeline End for a won and a lost level alike; level_completed holds the
    /// outcome. The same text serves as task id and category, so the level is found only in
    /// level_number.
    /// </summary>
    public void LogDetectiveLevelEnd(
        int levelNumber,
        float levelDuration,
        bool levelCompleted,
        int objectsFound,
        int cluesUsed,
        int wrongTaps
    ) =>
        m_analytics.Progress(
            TaskType.Other,
            "detective_event",
            GameTaskTimeline.End,
            "detective_event",
            ("level_number", levelNumber),
            ("level_duration", levelDuration),
            ("level_completed", levelCompleted),
            ("objects_found", objectsFound),
            ("clues_used", cluesUsed),
            ("wrong_taps", wrongTaps)
        );

    /// <summary>
    /// Also an End whatever the outcome, which stands in heist_succeeded. The event reference is
    /// the task id here.
    /// </summary>
    public void LogTimePressureEventTimeUp(
        string? event_reference,
        int heist_tier,
        bool succeeded,
        int points_remaining,
        int seconds_remaining
    ) =>
        m_analytics.Progress(
            TaskType.Other,
            event_reference,
            GameTaskTimeline.End,
            "time_pressure_event",
            ("heist_tier", heist_tier),
            ("heist_succeeded", succeeded),
            ("points_remaining", points_remaining),
            ("seconds_remaining", seconds_remaining)
        );

    /// <summary>
    /// The task id is the fixed text and the event reference goes in as the category. A step from
    /// level 2 to 3 is sent as prev_streak_level 2 and curr_streak_level 3.
    /// </summary>
    public void LogStreakEventProgress(
        string? eventReference,
        int prevStreakLevel,
        int currStreakLevel,
        string eventTarget
    ) =>
        m_analytics.Progress(
            TaskType.Other,
            "streak_event",
            GameTaskTimeline.Update,
            eventReference,
            ("prev_streak_level", prevStreakLevel),
            ("curr_streak_level", currStreakLevel),
            ("event_target", eventTarget)
        );

    /// <summary>
    /// No event reference is passed: the task id names the step, and the category ties it to the
    /// member reports.
    /// </summary>
    public void LogClubHarmonyEventStart(int requiredObjectives, int totalMembers) =>
        m_analytics.Progress(
            TaskType.Other,
            "club_harmony_start",
            GameTaskTimeline.Start,
            "club_harmony_event",
            ("required_objectives", requiredObjectives),
            ("total_members", totalMembers)
        );

    /// <summary>
    /// Uses another task id than the start report, so the two are joined by category. The timeline
    /// is Update, even when the completed objectives reach the required number.
    /// </summary>
    public void LogClubHarmonyEventMemberCompleted(int requiredObjectives, int totalMembers, int completedObjectives) =>
        m_analytics.Progress(
            TaskType.Other,
            "club_harmony_member_completed",
            GameTaskTimeline.Update,
            "club_harmony_event",
            ("required_objectives", requiredObjectives),
            ("total_members", totalMembers),
            ("completed_objectives", completedObjectives)
        );
}
