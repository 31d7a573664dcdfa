using MessagePack.Formatters;

namespace Plinkset.Game.RefData.Formatters;

internal sealed class CasualDynamicEnumAsStringResolver : CachingResolver
{
    public static CasualDynamicEnumAsStringResolver Instance { get; } = new();

    // An optional enum wraps the member type's own cached formatter, so both share one set of tables.
    protected override object? Find(Type type) =>
        Nullable.GetUnderlyingType(type) is { } member
            ? FormatterOf(member) is { } formatter
                ? Instantiate(typeof(StaticNullableFormatter<>), member, formatter)
                : null
            : EnumFormatterOf(type);

    private static object? EnumFormatterOf(Type type) =>
        type.IsEnum ? Instantiate(typeof(CasualEnumAsStringFormatter<>), type) : null;
}
