using MessagePack.Formatters;

namespace Plinkset.Game.RefData.Formatters;

internal sealed class CasualDynamicEnumAsStringResolver : CachingResolver
{
    public static CasualDynamicEnumAsStringResolver Instance { get; } = new();

    protected override object? Find(Type type) =>
        Nullable.GetUnderlyingType(type) is { IsEnum: true } member
            ? Instantiate(typeof(StaticNullableFormatter<>), member, EnumFormatterOf(member))
            : EnumFormatterOf(type);

    private static object? EnumFormatterOf(Type type) =>
        type.IsEnum ? Instantiate(typeof(CasualEnumAsStringFormatter<>), type) : null;
}
