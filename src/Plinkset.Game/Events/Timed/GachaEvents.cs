namespace Plinkset.Game.Events.Timed;

public sealed class GachaEvents(EventKit kit) : EventDepotController<RDGachaEvent, GachaEvent>(kit)
{
    /// <summary>The box of the first active gacha event, or null.</summary>
    public GachaBox? GetActiveGacha() =>
        GetActiveEvent() is { } active ? CasualGame.Get().m_gachaBoxes.Get(active.BoxReference) : null;

    protected override GachaEvent? Build(RDGachaEvent record) =>
        Find<RDGachaBox>(record.GachaBoxReference) is { } box ? new(record, box, this) : null;
}
