namespace Plinkset.Game.Events.Tiles;

/// <summary>An event that puts extra reward tiles on every card.</summary>
public sealed class TileBoosterEvent(RDTileBoosterEvent record, IEventDepotController depot) : GameEvent(record, depot)
{
    public string reference => m_reference;
    public string itemRef => record.itemRef ?? "";
    public int tiles => record.tiles;
    public float daubRate => record.daubRate;

    protected override string? AlertReference => record.alertReference;
}
