/*
 * Joins a goal's record with the player's stored item to tell how much is required, how far the
 * player is and what it pays. The constructor deals the goal if the item belongs to another
 * iteration. After that GoalEvent drives it: signals arrive through AddProgress, round ends
 * through ProcessRoundEnd and payment through MarkRedeemed. Changing state lives in the item, so a
 * goal rebuilt within the same iteration carries on where it was.
 */
namespace Plinkset.Game.Events.Goals;

/// <summary>A mission as dealt to the player for one iteration of a goal event.</summary>
public sealed class Goal_V2
{
    private readonly RDGoal m_record;
    private readonly GoalItem m_item;
    private readonly GoalEvent m_event;
    private readonly CasualGame m_game;
    private readonly float m_levelRequirementScale;
    private readonly float m_levelRewardScale;

    /// <summary>Takes the goal up where the item left it, or deals it afresh if the item is of another iteration.</summary>
    internal Goal_V2(RDGoal record, GoalItem item, GoalEvent owner, CasualGame game)
    {
        m_record = record;
        m_item = item;
        m_event = owner;
        m_game = game;
        if (item.Iteration != owner.GetIteration())
            Deal();
        // Has to follow Deal, which stores the level that both scales are looked up by. Read
        // earlier, they would use the level of the previous iteration.
        m_levelRequirementScale = ScaleAtLevel(record.requirementScaleSetReference);
        m_levelRewardScale = ScaleAtLevel(record.rewardScaleSet);
    }

    public string m_reference => m_record.reference ?? "";
    public int m_action => m_record.Action;
    public string m_displayName => m_record.displayName ?? "";
    public string m_iconPath => m_record.iconImageSourcePath ?? "";

    /// <summary>Consecutive goals with one tag are shown together.</summary>
    public string m_tag => m_record.tag ?? "";

    /// <summary>
    /// A base of 10 with a value scale of 1.5, a segment scalar of 0.5 and a level scale of 1 makes
    /// 7.5, which rounds to 8. The floor of 1 keeps a goal from being complete at zero progress,
    /// and GoalEvent divides by this number.
    /// </summary>
    public int m_requiredProgress =>
        Math.Max(
            1,
            (int)
                MathF.Round(
                    m_record.RequiredProgress
                        * m_item.ValueScale
                        * (SegmentScale?.requirementsScalar ?? 1)
                        * m_levelRequirementScale
                )
        );

    /// <summary>
    /// A redeemed goal reads as full whatever its item holds, so it stays complete even if the
    /// requirement comes out differently later.
    /// </summary>
    public int m_progress => m_isRedeemed ? m_requiredProgress : Math.Min(m_item.Progress, m_requiredProgress);
    public bool m_isComplete => m_progress >= m_requiredProgress;
    public bool m_isRedeemed => m_item.IsRedeemed;
    public bool CanRedeem => m_isComplete && !m_isRedeemed;
    public bool HasRoundLimit => m_record.bingoRoundLimit > 0;
    /// <summary>
    /// Also 0 for a goal without a limit, so check HasRoundLimit before reading it as a goal out of
    /// rounds.
    /// </summary>
    public int RoundsLeft => Math.Max(0, m_record.bingoRoundLimit - m_item.RoundsPlayed);

    internal List<string> Filters => m_record.ActionFilter ?? [];

    private List<string> Targets => m_record.ReferencesForMission ?? [];

    private bool CountsItems => m_record.DepotReference == nameof(RDItem);

    /// <summary>
    /// Null when the index is -1 or past the end of the list, and the scalars then fall back to 1.
    /// </summary>
    private RDGoal.GoalScalarSet? SegmentScale => m_record.segmentedScales?.ElementAtOrDefault(m_item.ScaleIndex);

    /// <summary>Whether what a signal names is among the goal's targets. A goal without targets takes anything.</summary>
    public bool CanProcessSignal(string? reference) =>
        Targets.Count == 0
        || Targets.Exists(target => (CountsItems ? m_game.GetConvertedReward(target) : target) == reference);

    public string GetDescription()
    {
        string key = m_record.descriptionFormatString ?? "";
        string format = LM.Text(key);
        int required = m_requiredProgress;
        int rounds = m_record.bingoRoundLimit;
        try
        {
            // The text may use {0} for the amount, {1} for its plural ending, {2} for the target's
            // name, {3} for the round limit and {4} for the plural ending of that. A higher index
            // throws, and the unformatted text is shown instead.
            return string.Format(
                format,
                required.ToString("N0"),
                required == 1 ? "" : "s",
                GetTargetName(required),
                HasRoundLimit ? rounds : "",
                rounds > 1 ? "s" : ""
            );
        }
        catch (FormatException)
        {
            Log.Warning($"Goal {m_reference} has a malformed description");
            return format;
        }
    }

    /// <summary>
    /// Duration and segment scales come from the item, but the booster is asked for at each call,
    /// so the reward shown and the reward paid can differ if the booster changes in between.
    /// </summary>
    public RewardGroup? GetRewards() =>
        m_game.GetScaledRewards(
            m_record.reward,
            m_record.dynamicRewards,
            m_item.m_reference,
            m_event.End(),
            m_item.ValueScale
                * (SegmentScale?.rewardsScalar ?? 1)
                * m_levelRewardScale
                * m_event.GetBoosterScale(RDBoosterEvent.BoostType.EventReward)
        );

    internal void AddProgress(int amount)
    {
        // An all-or-nothing goal needs one signal that covers the whole requirement: for 10,
        // signals of 4 and 6 add nothing. The sum is taken as a long so that a huge amount is
        // capped at the requirement instead of overflowing.
        if (amount > 0 && !(m_record.allOrNothingProgress && amount < m_requiredProgress))
            m_item.Progress = (int)Math.Min((long)m_item.Progress + amount, m_requiredProgress);
    }

    internal void ProcessRoundEnd()
    {
        if (!HasRoundLimit)
            return;

        // With a limit of 3, the third round end leaves no rounds, so progress and rounds both
        // return to 0 and a new attempt begins. GoalEvent calls this only for goals that are not
        // complete, so a finished goal keeps its progress.
        m_item.RoundsPlayed++;
        if (RoundsLeft == 0)
            Restart();
    }

    internal void MarkRedeemed() => m_item.IsRedeemed = true;

    /// <summary>
    /// Stores the first scale whose segment admits the player, or -1 for none. Besides Deal,
    /// GoalEvent calls it for the next goal of a sequence when the event balances per goal.
    /// </summary>
    internal void ChooseSegmentScale() =>
        m_item.ScaleIndex =
            m_record.segmentedScales?.FindIndex(scale =>
                scale is not null && m_game.m_userSegments.Evaluate(scale.userSegment)
            )
            ?? -1;

    private void Deal()
    {
        m_item.Iteration = m_event.GetIteration();
        m_item.Level = m_game.GetUserLevel();
        // A goal with a round limit ignores the event's length, in its requirement as well as its
        // reward.
        m_item.ValueScale = HasRoundLimit ? 1 : m_event.GetDurationScale();
        m_item.IsRedeemed = false;
        m_event.KeepPastTheEnd(m_item);
        ChooseSegmentScale();
        Restart();
    }

    private void Restart()
    {
        m_item.Progress = 0;
        m_item.RoundsPlayed = 0;
    }

    private float ScaleAtLevel(string? scaleSet) =>
        m_game.m_scaleSets.Get(scaleSet).GetScalarForBoundsValue(m_item.Level, 1);

    private string GetTargetName(int quantity)
    {
        // Only the first target is named, even if the goal has several. Goals that count items
        // take the item's name for the given quantity, others a stage's name, and anything else
        // leaves the name empty.
        string? name = Targets switch
        {
            [var item, ..] when CountsItems => m_game.m_items.Get(item).GetName(quantity),
            [var room, ..] when m_game.FindRecord<RDStage>(room) is not null => Plinkset.Get().stages.Get(room)?.name,
            _ => null,
        };
        return name is null ? "" : LM.Text(name);
    }
}
