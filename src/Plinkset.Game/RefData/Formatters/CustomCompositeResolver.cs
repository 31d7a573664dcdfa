using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace Plinkset.Game.RefData.Formatters;

/// <summary>Finds the formatter of every type that occurs in reference data.</summary>
internal sealed class CustomCompositeResolver : CachingResolver
{
    // The first answer wins: enums travel by name only because that resolver stands before the generated one.
    private readonly IFormatterResolver[] resolvers =
    [
        DepotEntityResolver.Instance,
        BaseEntityResolver.Instance,
        CustomDateTimeResolver.Instance,
        CasualDynamicEnumAsStringResolver.Instance,
        NarrowBuiltinResolver.Instance,
        PrimitiveObjectResolver.Instance,
        GeneratedResolver.Instance,
    ];

    public static CustomCompositeResolver Instance { get; } = new();

    protected override object? Find<T>()
    {
        foreach (var resolver in resolvers)
        {
            if (resolver.GetFormatter<T>() is { } formatter)
                return formatter;
        }

        return typeof(T).IsSZArray && typeof(T).GetElementType() is { IsValueType: false } element
            ? Instantiate(typeof(ArrayFormatter<>), element)
            : null;
    }
}
