/*
 * Reads and writes a depot as a map with the single key "entities", whose array may be nil or hold
 * nil entries.
 */
namespace Plinkset.Game.RefData.Formatters;

internal sealed class DepotEntityFormatter<T>() : WrapperFormatter<DepotEntity<T>, BaseEntity<T>?[]>("entities")
    where T : BaseEntityDocument
{
    protected override DepotEntity<T> Wrap(BaseEntity<T>?[]? content) => new() { entities = content };

    protected override BaseEntity<T>?[]? Unwrap(DepotEntity<T> wrapper) => wrapper.entities;
}
