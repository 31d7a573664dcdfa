namespace Plinkset.Game.RefData.Formatters;

internal sealed class CustomDateTimeResolver : CachingResolver
{
    public static CustomDateTimeResolver Instance { get; } = new();

    protected override object? Find(Type type) => CustomDateTimeResolverGetFormatterHelper.GetFormatter(type);
}

internal static class CustomDateTimeResolverGetFormatterHelper
{
    /// <summary>The date formatter for the date-time type; an optional date is left to the built-in timestamp.</summary>
    public static object? GetFormatter(Type type) => type == typeof(DateTime) ? CustomDateTimeFormatter.Instance : null;
}
