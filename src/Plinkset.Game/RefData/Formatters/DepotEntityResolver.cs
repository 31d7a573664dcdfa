/*
 * Matches closed DepotEntity types and builds the formatter for their record type; other types get
 * null.
 */
namespace Plinkset.Game.RefData.Formatters;

internal sealed class DepotEntityResolver : CachingResolver
{
    public static DepotEntityResolver Instance { get; } = new();

    protected override object? Find(Type type) =>
        InstantiateFor(type, typeof(DepotEntity<>), typeof(DepotEntityFormatter<>));
}
