using System.Collections.Concurrent;
using System.Collections.Frozen;

namespace Plinkset.Engine;

/// <summary>
/// The shipped files of each kind (a folder of content/), by case-insensitive path without extension. Paths come from
/// server data, so they are only ever keys here and never reach the file system.
/// </summary>
public sealed class ResourceIndex(string contentFolder)
{
    private readonly ConcurrentDictionary<string, FrozenDictionary<string, string>> m_kinds = new();

    public string ContentFolder { get; } = contentFolder;

    /// <summary>The file behind a path, which may be given with an extension; null when there is none.</summary>
    public string? Find(string kind, string? path)
    {
        if (string.IsNullOrEmpty(path))
            return null;
        var files = Files(kind);
        return files.GetValueOrDefault(path) ?? files.GetValueOrDefault(Path.ChangeExtension(path, null));
    }

    public IEnumerable<string> Paths(string kind) => Files(kind).Keys;

    private FrozenDictionary<string, string> Files(string kind) =>
        m_kinds.GetOrAdd(kind, static (kind, root) => Scan(Path.Combine(root, kind)), ContentFolder);

    private static FrozenDictionary<string, string> Scan(string folder)
    {
        var files = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var file in Disk.List(folder, recursive: true))
            files[Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/')] = file;
        return files.ToFrozenDictionary(files.Comparer);
    }
}
