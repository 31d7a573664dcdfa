/*
 * Reads and writes an entity as a map with the single key "document", whose value is the record.
 */
namespace Plinkset.Game.RefData.Formatters;

internal sealed class BaseEntityFormatter<T>() : WrapperFormatter<BaseEntity<T>, T>("document")
    where T : BaseEntityDocument
{
    protected override BaseEntity<T> Wrap(T? content) => new() { document = content };

    protected override T? Unwrap(BaseEntity<T> wrapper) => wrapper.document;
}
