namespace Plinkset.Game.Events.Rooms;

/// <summary>An event that opens a room for a time, and may run a child event in it.</summary>
public sealed class StageEvent(RDStageEvent record, Stages stages, IEventDepotController depot)
    : GameEventParent(record, depot, record.childEventDepot, record.childEventReference)
{
    private const string ResetIterationTrait = "reset_iteration";

    private (Stage? Room, int Start) m_dressed;

    public string m_stageRef => record.stageReference ?? "";

    public RDStage.LobbyKey m_lobbyKey => record.lobbyKey;

    protected override string? AlertReference => record.alertReference;

    protected override string? StartNotificationReference => record.startNotification;

    protected override string? EndNotificationReference => record.endNotification;

    private Stage? Room => stages.Get(m_stageRef);

    private bool HasResetSchedule => !string.IsNullOrEmpty(record.progressResetSchedule);

    public override string GetTitle() => Room?.name ?? "";

    public override bool CanRunOnStage(string stageReference) => stageReference == m_stageRef;

    protected override void OnIterationChanged(int newIteration, int lastIteration)
    {
        if (record.resetProgress && !HasResetSchedule)
            Room?.ResetStageProgress();
    }

    protected override void OnAdvanced()
    {
        if (GetSchedule()?.IsActive() != true || Room is not { } room)
            return;

        // The art is not saved, and a data update rebuilds the room, so a new iteration is not the only occasion.
        if (m_dressed != (room, Start()))
        {
            m_dressed = (room, Start());
            room.RotateArtSet(Start());
        }
        FollowResetSchedule(room);
    }

    private void FollowResetSchedule(Stage room)
    {
        if (
            Kit.Schedules.Get(record.progressResetSchedule) is not { } resets
            || !resets.IsActive()
            || GetMetadataItem() is not { } meta
        )
            return;
        if (meta.GetTraitInt(ResetIterationTrait, EventSchedule.NoIteration) == resets.GetCurrentIteration())
            return;

        meta.SetItemTrait(ResetIterationTrait, resets.GetCurrentIteration());
        // The room's progress may outlast many runs of the event, and so must this mark.
        meta.SetItemExpiration(resets.End());
        room.ResetStageProgress();
    }
}
