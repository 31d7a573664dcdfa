namespace Plinkset.Game.Events;

/// <summary>A scheduled live event. This file decides whether it is running for the player.</summary>
public abstract partial class GameEvent : LobbyData
{
    private readonly IRDGameEvent m_eventRecord;
    private readonly StickySegmentModule m_stickySegments;

    protected GameEvent(IRDGameEvent record, IEventDepotController depot)
        : base((BaseEntityDocument)record)
    {
        m_eventRecord = record;
        Kit = depot.Kit;
        m_stickySegments = new(GetMetadataItem, Kit.UserSegments, Kit.UserProfiler);
        UseIconAndBanner(record.GetHudIconReference(), record.GetLobbyBannerReference());
        m_help = m_game.m_helps.Get(GetResourceType());
    }

    public string m_reference => GetReference();

    /// <summary>Whether the player has state in this event, which starts afresh with each iteration.</summary>
    public virtual bool m_manageIteration => true;

    /// <summary>Whether a player who once passed the event's segment stays in for the rest of the iteration.</summary>
    public virtual bool m_stickActiveState => true;

    protected EventKit Kit { get; }

    protected CasualGame m_game => Kit.Game;

    public string GetUniqueEventReference() => $"{GetResourceType()}_{m_reference}";

    public override EventSchedule? GetSchedule() => RunningTemporarySchedule() ?? GetRegularSchedule();

    public virtual int Start() => GetSchedule()?.Start() ?? m_game.GetTime() - Duration.Day;

    public override int End() => GetSchedule()?.End() ?? m_game.GetTime() - Duration.Day;

    public virtual bool IsAvailableOffline() => false;

    public virtual bool IsEnabled(bool ignoreLevelGate = false) =>
        (ignoreLevelGate || m_game.m_levelGates.IsUnlocked(GetResourceType())) && CanTrustClock();

    public virtual bool IsActive(bool ignoreLevelGate = false) =>
        IsInCurrentIteration()
        && IsEnabled(ignoreLevelGate)
        && (HoldsTicket() || PassesUserSegmentsCheck())
        && !m_game.m_eventSuppressors.IsSuppressed(this);

    public override bool IsReady(bool ignoreLevelGate = false) => IsActive(ignoreLevelGate) && DownloadAssetBundles();

    public bool PassesUserSegmentsCheck()
    {
        string? segment = m_eventRecord.GetUserSegmentReference();
        if (string.IsNullOrEmpty(segment))
            return true;
        return m_manageIteration && m_stickActiveState
            ? m_stickySegments.EvaluateUntilPassed(segment)
            : Kit.UserSegments.Evaluate(segment);
    }

    /// <summary>False for an unknown segment. A sticky answer holds for the iteration.</summary>
    public bool EvaluateUserSegment(string? reference, bool stickyUserSegments) =>
        stickyUserSegments && m_manageIteration
            ? m_stickySegments.EvaluateUserSegment(reference)
            : Kit.UserSegments.Evaluate(reference);

    public bool EvaluateStickySegment(string? segment) => EvaluateUserSegment(segment, stickyUserSegments: true);

    /// <summary>For events whose terms hold for a run that they keep themselves, not for a schedule iteration.</summary>
    protected bool EvaluateKeptSegment(string? segment) => m_stickySegments.EvaluateUserSegment(segment);

    protected void ForgetKeptSegments() => m_stickySegments.ClearSegmentStatus();

    /// <summary>Asks for the bundles that are missing, and tells whether all are there.</summary>
    public virtual bool DownloadAssetBundles() => true;

    public bool DownloadAssetBundle(string? bundle) => m_game.RequireBundle(bundle);

    /// <summary>The schedule that holds while no ticket or linked event runs this one.</summary>
    protected virtual EventSchedule? GetRegularSchedule() => Kit.Schedules.Get(m_eventRecord.GetScheduleReference());

    private bool CanTrustClock() => IsAvailableOffline() || m_game.IsOnlineAndTimeValid();
}
