namespace Plinkset.Game.Core.Files;

/// <summary>Files in memory, by full path, for a platform that has no disk.</summary>
public sealed class WebFileController(Dictionary<string, byte[]> memoryFileSystem) : BaseFileController
{
    public override bool Exists(string path) => memoryFileSystem.ContainsKey(path);

    public override DateTime GetCreationTime(string path) => DateTime.UnixEpoch;

    public override long GetFileLength(string path) => memoryFileSystem.GetValueOrDefault(path)?.Length ?? 0;

    public override byte[] ReadAllBytes(string path) =>
        memoryFileSystem.GetValueOrDefault(path)
        ?? throw new FileNotFoundException($"TovanFile:OpenRead File not found [{path}]");

    public override void WriteAllBytes(string path, byte[] bytes) => memoryFileSystem[path] = bytes;

    public override void Delete(string path) => memoryFileSystem.Remove(path);

    public override void Move(string source, string destination) =>
        memoryFileSystem[destination] = memoryFileSystem.Remove(source, out var bytes)
            ? bytes
            : throw new FileNotFoundException($"TovanFile:Move File not found [{source}]");

    public override void Copy(string source, string destination)
    {
        if (memoryFileSystem.TryGetValue(source, out var bytes))
            memoryFileSystem[destination] = bytes;
    }
}
