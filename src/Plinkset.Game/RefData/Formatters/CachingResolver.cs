using System.Collections.Concurrent;
using MessagePack;
using MessagePack.Formatters;

namespace Plinkset.Game.RefData.Formatters;

/// <summary>A resolver that works out its answer for a type once, even when the answer is none.</summary>
/// <remarks>
/// It answers from the type alone: a generic step is compiled anew for each enum and struct in the data, which the
/// start paid for each of them in every resolver.
/// </remarks>
internal abstract class CachingResolver : IFormatterResolver
{
    private readonly ConcurrentDictionary<Type, Lazy<object?>> m_answers = new();

    public IMessagePackFormatter<T>? GetFormatter<T>() => (IMessagePackFormatter<T>?)FormatterOf(typeof(T));

    public object? FormatterOf(Type type) =>
        m_answers.GetOrAdd(type, static (key, self) => new(() => self.Find(key)), this).Value;

    protected abstract object? Find(Type type);

    internal static object? Instantiate(Type genericFormatter, Type argument, params object?[] arguments) =>
        Activator.CreateInstance(genericFormatter.MakeGenericType(argument), arguments);

    /// <summary>The generic formatter, closed like <paramref name="type"/>, when that is made from the definition.</summary>
    protected static object? InstantiateFor(Type type, Type definition, Type genericFormatter) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition
            ? Instantiate(genericFormatter, type.GenericTypeArguments[0])
            : null;
}
