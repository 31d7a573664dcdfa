using System.Reflection;

namespace Plinkset.Packer;

/// <summary>
/// Finds the passes of check-content by their interface, so that none is listed by hand: the general ones here, and
/// each event's beside it in the game.
/// </summary>
public static class ContentChecks
{
    public static IReadOnlyList<IContentCheck> All() =>
        [.. In(typeof(ContentChecks).Assembly), .. In(typeof(IContentCheck).Assembly)];

    public static IReadOnlyList<IContentCheck> In(Assembly assembly) =>
        [
            .. assembly
                .GetTypes()
                .Where(type => type is { IsClass: true, IsAbstract: false })
                .Where(type => type.IsAssignableTo(typeof(IContentCheck)))
                .OrderBy(type => type.FullName, StringComparer.Ordinal)
                .Select(Create),
        ];

    public static IEnumerable<ContentProblem> Run(ContentCheckContext context) =>
        All().SelectMany(check => check.Check(context));

    // A pass that cannot be made would otherwise be skipped without a word.
    private static IContentCheck Create(Type type) =>
        type.GetConstructor(Type.EmptyTypes) is { } constructor
            ? (IContentCheck)constructor.Invoke(null)
            : throw new InvalidOperationException($"{type.FullName} needs a public constructor without parameters");
}
