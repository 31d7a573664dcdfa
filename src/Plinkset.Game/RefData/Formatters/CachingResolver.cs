using System.Collections.Concurrent;
using MessagePack;
using MessagePack.Formatters;

namespace Plinkset.Game.RefData.Formatters;

/// <summary>A resolver that works out its answer for a type once, even when the answer is none.</summary>
internal abstract class CachingResolver : IFormatterResolver
{
    private readonly ConcurrentDictionary<Type, Lazy<object?>> m_answers = new();

    public IMessagePackFormatter<T>? GetFormatter<T>() =>
        (IMessagePackFormatter<T>?)m_answers.GetOrAdd(typeof(T), static (_, self) => new(self.Find<T>), this).Value;

    protected abstract object? Find<T>();

    protected static object? Instantiate(Type genericFormatter, Type argument, params object?[] arguments) =>
        Activator.CreateInstance(genericFormatter.MakeGenericType(argument), arguments);

    /// <summary>The generic formatter, closed like <paramref name="type"/>, when that is made from the definition.</summary>
    protected static object? InstantiateFor(Type type, Type definition, Type genericFormatter) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition
            ? Instantiate(genericFormatter, type.GenericTypeArguments[0])
            : null;
}
