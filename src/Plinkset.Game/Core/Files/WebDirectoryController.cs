namespace Plinkset.Game.Core.Files;

/// <summary>The directories of <see cref="WebFileController"/>, which exist only as the beginnings of paths.</summary>
public sealed class WebDirectoryController(Dictionary<string, byte[]> memoryFileSystem) : BaseDirectoryController
{
    public override bool Exists(string path)
    {
        Log.Info("Exists not implemented for WebDirectoryController");
        return false;
    }

    public override void DeleteDirectory(string path)
    {
        foreach (
            var file in memoryFileSystem.Keys.Where(file =>
                file.StartsWith(path.TrimEnd('/') + "/", StringComparison.Ordinal)
            )
        )
            memoryFileSystem.Remove(file);
    }

    public override string[] GetFiles(string path) => [.. memoryFileSystem.Keys.Where(file => GetParent(file) == path)];

    public override string[] GetDirectories(string path)
    {
        Log.Info("GetDirectories not supported on MemoryFileSys");
        return [];
    }

    public override string GetParent(string path)
    {
        var trimmed = path.TrimEnd('/', '\\');
        return trimmed[..Math.Max(0, trimmed.LastIndexOf(trimmed.Contains('/') ? '/' : '\\'))];
    }
}
