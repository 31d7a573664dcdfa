/*
 * Turns reported game events into offers at surface points. ReportTrigger appends the reference of
 * each activated trigger record to a bounded buffer, and TriggerSalesAtSurfacePoint later matches
 * that buffer, newest first, against the offer records for the point. An opening starts the
 * cooldown, which Update counts down and which blocks new openings but not sets already running.
 * OnDataUpdated reads the cooldown length from the game settings.
 */
using static Plinkset.Game.RefData.Records.Store.RDGameTrigger;

namespace Plinkset.Game.Store.Offers;

/// <summary>
/// Trigger-driven offers. Game happenings arm them; the next surface point of a matching offer opens its set, and then
/// no other opens until the cooldown has run down. The buffer and cooldown live in memory only.
/// </summary>
public sealed class TSOs(CasualGame game, DataStoreController dataStore) : DepotController<RDTSO>(dataStore)
{
    public const string Source = "tso";
    public const int BufferSize = 20;
    private const int DefaultCooldown = 600;

    /// <summary>
    /// Oldest entry first. The same reference may stand in it several times, once per activation.
    /// </summary>
    private readonly List<string> m_triggerBuffer = [];
    private float m_cooldownRemaining;
    private int m_cooldownLength = DefaultCooldown;

    public IReadOnlyList<string> TriggerBuffer => m_triggerBuffer;

    public float CooldownRemaining => m_cooldownRemaining;

    public bool IsTSOUnlocked() => game.m_levelGates.IsUnlocked(nameof(RDTSO));

    public void ReportTrigger(GameTriggerType triggerType, float beforeValue, float afterValue)
    {
        foreach (var trigger in GetDepot<RDGameTrigger>().GetDocuments())
        {
            if (
                trigger.triggerType != triggerType
                || !DidActivate(triggerType, trigger.threshold, beforeValue, afterValue)
            )
                continue;
            // When full, the oldest entry makes room, so the buffer holds the latest 20
            // activations.
            if (m_triggerBuffer.Count >= BufferSize)
                m_triggerBuffer.RemoveAt(0);
            m_triggerBuffer.Add(trigger.reference ?? "");
        }
    }

    /// <summary>
    /// Progress types fire only on the step that reaches the threshold: with 50, going from 40 to
    /// 50 fires and 50 to 60 does not. LevelUp fires on multiples: with 5, level 10 fires and level
    /// 12 does not. RoundsLeftLessThan scales with recent spending: an average of 12.5 and a
    /// threshold of 1.5 give 18.75, floored to 18, so 18 rounds left fires and 19 does not.
    /// </summary>
    public bool DidActivate(GameTriggerType triggerType, float threshold, float beforeValue, float afterValue) =>
        triggerType switch
        {
            GameTriggerType.CollectionProgress
            or GameTriggerType.GoalEventProgress
            or GameTriggerType.CardEventCompletion => beforeValue < threshold && threshold <= afterValue,
            GameTriggerType.TutorialComplete
            or GameTriggerType.CancelStorePurchase
            or GameTriggerType.LandComplete
            or GameTriggerType.LaunchViaNotification
            or GameTriggerType.FirstPurchase
            or GameTriggerType.RoundPlayed => true,
            GameTriggerType.LapsedSpenderMinutes or GameTriggerType.CardEventDuration => threshold <= afterValue,
            GameTriggerType.LevelUp => threshold <= 0 || IsMultiple((int)afterValue, (int)threshold),
            GameTriggerType.SoftCurrencyLessThan
            or GameTriggerType.HardCurrencyLessThan
            or GameTriggerType.MonumentPointsLessThan => afterValue < threshold,
            GameTriggerType.MinCardsPlayed or GameTriggerType.DepressedRateOfSpending => threshold <= beforeValue,
            GameTriggerType.DaysSinceCreation => Whole(beforeValue) == threshold,
            GameTriggerType.RoundsLeftLessThan => afterValue
                <= Whole(game.m_userProfiler.AverageCherryRoundSpend7Day() * threshold),
            _ => false,
        };

    public void TriggerSalesAtSurfacePoint(int surfacePoint, Action<bool>? onPurchaseComplete)
    {
        if (!IsTSOUnlocked() || !game.IsOnlineAndTimeValid())
            return;
        // A record without surface points matches none.
        List<RDTSO> candidates =
        [
            .. GetDepot().GetDocuments().Where(tso => tso.surfacePoints?.Contains(surfacePoint) ?? false),
        ];

        // Running sets are shown again whatever the cooldown says.
        var overlap = true;
        // Records whose set is shown again here; they are taken out of the candidates so the pass
        // below can't open them a second time.
        HashSet<RDTSO> handled = [];
        int now = game.GetTime();
        foreach (var set in game.m_offerSets.GetOfferSetsWithRecordBySource(Source))
        {
            set.RefreshCurrentOffer();
            if (candidates.Find(tso => tso.offerSet == set.Reference && ActiveSchedule(tso) is not null) is not { } tso)
                continue;
            // One visible set whose record forbids overlap is enough to turn this false, and then
            // only candidates that allow overlap remain.
            if (set.IsVisible(now))
                overlap &= tso.allowOverlap;
            set.ShowExistingOffer(true, onPurchaseComplete, LTOOpenMethod.SurfacePoint);
            handled.Add(tso);
        }
        // Tested once per call, so a cooldown started by an opening below doesn't stop the rest of
        // the same pass.
        if (m_cooldownRemaining > 0)
            return;
        candidates.RemoveAll(handled.Contains);
        if (!overlap)
            candidates.RemoveAll(tso => !tso.allowOverlap);
        if (candidates.Count == 0)
            return;

        var shown = false;
        // Walks from the newest entry down, so removing the entry at this position leaves the
        // indexes still to be visited unchanged.
        for (int position = m_triggerBuffer.Count - 1; position >= 0; position--)
        {
            foreach (var tso in candidates)
            {
                // A danger-zone opening may have removed the last entry; the pass then compares with none.
                if (position >= m_triggerBuffer.Count || m_triggerBuffer[position] != tso.gameTrigger)
                    continue;
                if (ActiveSchedule(tso) is not { } schedule || game.m_offerSets.Get(tso.offerSet) is not { } set)
                    continue;
                // Only a chance strictly between 0 and 1 is rolled; other values, 0 included, let
                // the offer through.
                if (tso.triggerChance is > 0 and < 1 && !(Rng.Game.Value() < tso.triggerChance))
                    continue;
                // After one ordinary opening, only danger-zone records can still open in this
                // pass.
                if (!tso.THE_DANGER_ZONE && shown)
                    continue;
                // The activation interval, cut off at the schedule's end and never before now. At
                // time 1000 with 30 minutes and an end at 2000, 2800 is cut to 2000. The long
                // keeps the sum from overflowing.
                int expiry = (int)
                    Math.Max(now, Math.Min(schedule.End(), now + (long)tso.activationIntervalMinutes * 60));
                // A set that declines to open costs nothing: cooldown and buffer stay as they
                // were.
                if (!set.ShowOffer(true, expiry, Source, onPurchaseComplete, LTOOpenMethod.SurfacePoint))
                    continue;
                m_cooldownRemaining = m_cooldownLength;
                // A danger-zone opening uses up only its own trigger, while an ordinary one
                // empties the whole buffer after the pass.
                if (tso.THE_DANGER_ZONE)
                    m_triggerBuffer.RemoveAt(position);
                else
                    shown = true;
            }
        }
        if (shown)
            m_triggerBuffer.Clear();
    }

    public override void OnDataUpdated()
    {
        base.OnDataUpdated();
        // A new length counts from the next opening; a cooldown already running keeps its
        // remaining time.
        m_cooldownLength = game.m_gameSettings.GetInt("tso_cooldown_seconds", DefaultCooldown);
    }

    public override void Update(float deltaTime) => m_cooldownRemaining = Math.Max(0, m_cooldownRemaining - deltaTime);

    // A threshold below one is zero as a whole number, and only zero is a multiple of zero.
    private static bool IsMultiple(int value, int step) => step == 0 ? value == 0 : value % step == 0;

    /// <summary>
    /// Rounds down so that part of a day doesn't count: 3.7 days since creation matches a threshold
    /// of 3.
    /// </summary>
    private static float Whole(float value) => (int)MathF.Floor(value);

    private EventSchedule? ActiveSchedule(RDTSO tso) =>
        game.m_schedules.Get(tso.schedule) is { } schedule && schedule.IsActive() ? schedule : null;
}
