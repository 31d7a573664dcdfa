/*
 * Builds a Help from the depot's record, or gives null when the reference finds none.
 */
namespace Plinkset.Game.RefData;

public sealed class Helps(DataStoreController dsController) : DepotController<RDHelp, Help>(dsController)
{
    protected override Help? Create(string reference) => GetDepot().Get(reference) is { } record ? new(record) : null;
}
