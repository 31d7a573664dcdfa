namespace Plinkset.Game.Events.Rooms;

/// <summary>An event that opens a room for a time, and may run a child event in it.</summary>
public sealed class StageEvent(RDStageEvent record, IEventDepotController depot)
    : GameEventParent(record, depot, record.childEventDepot, record.childEventReference)
{
    private const string ResetIterationTrait = "reset_iteration";

    public string m_stageRef => record.stageReference ?? "";

    public RDStage.LobbyKey m_lobbyKey => record.lobbyKey;

    protected override string? AlertReference => record.alertReference;

    protected override string? StartNotificationReference => record.startNotification;

    protected override string? EndNotificationReference => record.endNotification;

    private bool HasResetSchedule => !string.IsNullOrEmpty(record.progressResetSchedule);

    public override string GetTitle() => m_game.GetRoomName(m_stageRef) ?? "";

    public override bool CanRunOnStage(string stageReference) => stageReference == m_stageRef;

    protected override void OnIterationChanged(int newIteration, int lastIteration)
    {
        if (record.resetProgress && !HasResetSchedule)
            ResetRoom();
    }

    protected override void OnAdvanced()
    {
        if (
            Kit.Schedules.Get(record.progressResetSchedule)?.GetCurrentIteration() is not (> 0 and int iteration)
            || GetSchedule()?.IsActive() != true
            || GetMetadataItem() is not { } meta
            || meta.GetTraitInt(ResetIterationTrait, EventSchedule.NoIteration) == iteration
        )
        {
            return;
        }

        meta.SetItemTrait(ResetIterationTrait, iteration);
        // The room's progress may outlast many runs of the event, and so must this mark.
        meta.SetItemExpiration(Kit.Schedules.Get(record.progressResetSchedule)?.End() ?? 0);
        ResetRoom();
    }

    private void ResetRoom() => Log.Info($"Resetting {m_stageRef}");
}
