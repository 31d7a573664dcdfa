namespace Plinkset.Game.Core.Files;

/// <summary>The directories of <see cref="WebFileController"/>, which exist only as the beginnings of paths.</summary>
public sealed class WebDirectoryController(Dictionary<string, byte[]> memoryFileSystem) : BaseDirectoryController
{
    public override bool Exists(string path)
    {
        Log.Info("Exists not implemented for WebDirectoryController");
        return false;
    }

    public override string[] GetFiles(string path) =>
        [.. memoryFileSystem.Keys.Where(file => file.LastIndexOf('/') is >= 0 and var end && file[..end] == path)];

    public override string[]? GetDirectories(string path)
    {
        Log.Info("GetDirectories not supported on MemoryFileSys");
        return null;
    }

    public override string GetParent(string path) => ParentOf(path);

    // Only the files under the directory go: a key that merely holds its path elsewhere belongs to another one.
    public override void DeleteDirectory(string path)
    {
        var prefix = path.TrimEnd('/') + "/";
        foreach (var file in memoryFileSystem.Keys.Where(file => file.StartsWith(prefix, StringComparison.Ordinal)))
            memoryFileSystem.Remove(file);
    }

    internal static string ParentOf(string path)
    {
        var trimmed = path.EndsWith('/') || path.EndsWith('\\') ? path[..^1] : path;
        return trimmed[..Math.Max(0, trimmed.LastIndexOf(trimmed.Contains('/') ? '/' : '\\'))];
    }
}
