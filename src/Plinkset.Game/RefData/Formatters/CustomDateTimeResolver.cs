namespace Plinkset.Game.RefData.Formatters;

internal sealed class CustomDateTimeResolver : CachingResolver
{
    public static CustomDateTimeResolver Instance { get; } = new();

    protected override object? Find<T>() => typeof(T) == typeof(DateTime) ? CustomDateTimeFormatter.Instance : null;
}
