namespace Plinkset.Game.Events.Timed;

/// <summary>A gift for players who stopped spending. It has no schedule: each player's windows follow one another.</summary>
public sealed class LapsedSpenderGiftEvent(RDLapsedSpenderGiftEvent record, IEventDepotController depot)
    : GameEvent(record, depot)
{
    private const string WindowStartTrait = "window_start";
    private const string NextWindowTrait = "next_window";
    private const string LastShownTrait = "last_shown";

    // The segment test allocates, and the event advances every few frames, so a failed test waits a minute.
    private int m_nextSegmentCheck;

    public string Reference => m_reference;

    public override bool m_stickActiveState => false;

    protected override string? AlertReference => record.alertReference;

    public bool IsV2Active() => m_game.m_features.GetValue("lapsed_gifts_v2");

    public bool NeedsPopup(int time) =>
        IsActive() && time - ReadTime(LastShownTrait) >= (long)record.minutesBetweenPopups * Duration.Minute;

    public void SetAsShown(int time) => GetMetadataItem()?.SetItemTrait(LastShownTrait, time);

    /// <summary>A prize drawn from the gift's box for the spinning form; the fixed gift for the listed one.</summary>
    public RewardGroup? GetRewards() =>
        IsV2Active()
            ? m_game.m_rewardGroups.GetScaled(record.rewardGroup, Scalar)
            : PrizeBox()?.MakeGachaPull().CreateScaledClone(Scalar);

    /// <summary>Every prize that the gift can be, scaled as the gift is.</summary>
    public List<Reward> GetPossibleRewards()
    {
        if (IsV2Active())
            return GetRewards()?.GetRawRewards() ?? [];
        var prizes = RewardGroup.OfDrawn(PrizeBox()?.GetPossibleRewards().Select(member => member.reward) ?? []);
        return prizes.CreateScaledClone(Scalar).GetRawRewards();
    }

    private float Scalar =>
        record
            .segmentedScalars?.Find(entry => entry is not null && Kit.UserSegments.Evaluate(entry.userSegment))
            ?.scalar
        ?? 1;

    private GachaBox? PrizeBox() => m_game.m_gachaBoxes.Get(record.gachaBoxRef);

    protected override void OnAdvanced()
    {
        int now = m_game.GetTime();
        int length = record.duration * Duration.Minute;
        if (
            now >= ReadTime(NextWindowTrait)
            && now >= m_nextSegmentCheck
            && IsEnabled()
            && PassesSegmentNow(now)
            && GetMetadataItem() is { } meta
        )
        {
            int jitter = Rng.Game.Range(0, Math.Max(0, record.intervalJitter) * Duration.Minute + 1);
            meta.SetItemTrait(WindowStartTrait, now);
            meta.SetItemTrait(NextWindowTrait, now + length + record.intervalDays * Duration.Day + jitter);
        }

        int start = ReadTime(WindowStartTrait);
        if (new TimeSlot(start, start + length).Contains(now))
            SetTemporarySchedule(start, start + length, allowExtension: false);
    }

    private bool PassesSegmentNow(int now)
    {
        if (PassesUserSegmentsCheck())
            return true;
        m_nextSegmentCheck = now + Duration.Minute;
        return false;
    }

    private int ReadTime(string trait) => GetMetadataItem()?.GetTraitInt(trait, 0) ?? 0;
}
