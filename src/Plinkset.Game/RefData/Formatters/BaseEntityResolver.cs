/*
 * Matches closed BaseEntity types and builds the formatter for their record type; other types get
 * null.
 */
namespace Plinkset.Game.RefData.Formatters;

internal sealed class BaseEntityResolver : CachingResolver
{
    public static BaseEntityResolver Instance { get; } = new();

    protected override object? Find(Type type) =>
        InstantiateFor(type, typeof(BaseEntity<>), typeof(BaseEntityFormatter<>));
}
