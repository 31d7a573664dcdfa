using MessagePack.Formatters;

namespace Plinkset.Game.RefData.Formatters;

internal sealed class CasualDynamicEnumAsStringResolver : CachingResolver
{
    public static CasualDynamicEnumAsStringResolver Instance { get; } = new();

    protected override object? Find<T>() =>
        Nullable.GetUnderlyingType(typeof(T)) is { IsEnum: true } member
            ? Instantiate(typeof(StaticNullableFormatter<>), member, FormatterOf(member))
            : FormatterOf(typeof(T));

    private static object? FormatterOf(Type type) =>
        type.IsEnum ? Instantiate(typeof(CasualEnumAsStringFormatter<>), type) : null;
}
