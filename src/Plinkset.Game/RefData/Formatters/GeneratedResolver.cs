/*
 * Asks the generated lookup for a type's formatter and caches the answer, null included.
 */
namespace Plinkset.Game.RefData.Formatters;

internal sealed class GeneratedResolver : CachingResolver
{
    public static GeneratedResolver Instance { get; } = new();

    protected override object? Find(Type type) => GeneratedResolverGetFormatterHelper.GetFormatter(type);
}
