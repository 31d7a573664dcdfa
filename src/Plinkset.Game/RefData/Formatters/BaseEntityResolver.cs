namespace Plinkset.Game.RefData.Formatters;

internal sealed class BaseEntityResolver : CachingResolver
{
    public static BaseEntityResolver Instance { get; } = new();

    protected override object? Find<T>() =>
        InstantiateFor(typeof(T), typeof(BaseEntity<>), typeof(BaseEntityFormatter<>));
}
