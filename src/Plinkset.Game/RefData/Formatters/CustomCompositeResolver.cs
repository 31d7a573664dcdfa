using System.Collections.Concurrent;
using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace Plinkset.Game.RefData.Formatters;

/// <summary>Finds the formatter of every type that occurs in reference data.</summary>
/// <remarks>
/// The game's own resolvers are asked by type and only the codec's generically, since each generic step is compiled
/// anew for every enum and struct in the data.
/// </remarks>
internal sealed class CustomCompositeResolver : IFormatterResolver
{
    // The first answer wins: enums travel by name only because that resolver stands before the codec's and the
    // generated one.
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

    // Two threads that meet a new type at once share one search, so each type is worked out once.
    private readonly ConcurrentDictionary<Type, Lazy<object?>> m_answers = new();

    public static CustomCompositeResolver Instance { get; } = new();

    public IMessagePackFormatter<T>? GetFormatter<T>() =>
        (IMessagePackFormatter<T>?)
            (
                m_answers.TryGetValue(typeof(T), out var known)
                    ? known
                    : m_answers.GetOrAdd(typeof(T), static (_, self) => new(self.Find<T>), this)
            ).Value;

    private object? Find<T>()
    {
        foreach (var resolver in resolvers)
        {
            var formatter = resolver is CachingResolver byType
                ? byType.FormatterOf(typeof(T))
                : resolver.GetFormatter<T>();
            if (formatter is not null)
                return formatter;
        }

        // An array of entities or records has no resolver of its own.
        return typeof(T).IsSZArray && typeof(T).GetElementType() is { IsValueType: false } element
            ? CachingResolver.Instantiate(typeof(ArrayFormatter<>), element)
            : null;
    }
}
