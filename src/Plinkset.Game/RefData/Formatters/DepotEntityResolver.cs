namespace Plinkset.Game.RefData.Formatters;

internal sealed class DepotEntityResolver : CachingResolver
{
    public static DepotEntityResolver Instance { get; } = new();

    protected override object? Find<T>() =>
        InstantiateFor(typeof(T), typeof(DepotEntity<>), typeof(DepotEntityFormatter<>));
}
