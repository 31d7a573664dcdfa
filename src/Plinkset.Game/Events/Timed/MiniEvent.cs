namespace Plinkset.Game.Events.Timed;

/// <summary>An event that acts through reference data: while it runs, the game asks for that of a test group.</summary>
public sealed class MiniEvent(RDMiniEvent record, IEventDepotController depot) : GameEvent(record, depot)
{
    private readonly EventSchedule m_schedule = new(
        (record.schedules ?? []).Select(window => TimeSlot.Between(window.start, window.end)),
        depot.Kit.Game.GetTime
    );

    /// <summary>A path that starts with "/" is on the game's own backend, as a video's is.</summary>
    public string AlertURL =>
        record.alertURL is ['/', ..] path
            ? Plinkset.Get().BingoEnvironment.serverBaseUrl + path
            : record.alertURL ?? "";
    public string fakeAbTest => record.fakeAbTest ?? "";
    public string fakeAbGroup => record.fakeAbGroup ?? "";

    public override bool m_manageIteration => false;

    public bool IsRunningAt(DateTime now) =>
        record.schedules?.Exists(window => window.start <= now && now.AddSeconds(-1) < window.end) == true;

    protected override EventSchedule GetRegularSchedule() => m_schedule;
}
