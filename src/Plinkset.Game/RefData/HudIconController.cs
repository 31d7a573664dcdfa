namespace Plinkset.Game.RefData;

public sealed class HudIconController(DataStoreController controller) : DepotController<RDHudIcon>(controller)
{
    /// <summary>A new model every time, since each event restyles its own.</summary>
    public HudIcon? GetHudIcon(string? hudIconReference) =>
        GetDepot().Get(hudIconReference) is { } record ? new(record) : null;
}
