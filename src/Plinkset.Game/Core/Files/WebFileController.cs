using Newtonsoft.Json;

namespace Plinkset.Game.Core.Files;

/// <summary>
/// Files in memory, by full path, for a platform that has no disk. Text files go to the hosting page's local storage,
/// through <paramref name="runOnPage"/>, which runs a line of the page's script.
/// </summary>
public sealed class WebFileController(Dictionary<string, byte[]> memoryFileSystem, Action<string>? runOnPage = null)
    : BaseFileController
{
    public override bool Exists(string path) => memoryFileSystem.ContainsKey(path);

    public override long GetFileLength(string path) => memoryFileSystem.GetValueOrDefault(path)?.Length ?? 0;

    public override Stream? OpenRead(string path)
    {
        // Over the stored array itself, so it cannot grow.
        if (memoryFileSystem.TryGetValue(path, out var bytes))
            return new MemoryStream(bytes);
        Log.Info($"TovanFile:OpenRead File not found [{path}]");
        return null;
    }

    public override Stream OpenWrite(string path) => new MemoryStream();

    public override void SaveStream(Stream stream, string path) =>
        memoryFileSystem[path] = stream is MemoryStream memory ? memory.ToArray() : ReadWhole(stream);

    public override Stream? Create(string path)
    {
        if (memoryFileSystem.ContainsKey(path))
        {
            Log.Info($"TovanFile:Create Error, File already exists {path}");
            return null;
        }
        memoryFileSystem[path] = [];
        return new PendingEntry(memoryFileSystem, path);
    }

    public override void Delete(string path) => memoryFileSystem.Remove(path);

    public override string GetParent(string path) => WebDirectoryController.ParentOf(path);

    public override void Move(string source, string destination)
    {
        if (!memoryFileSystem.Remove(source, out var bytes))
            throw new FileNotFoundException($"TovanFile:Move File not found [{source}]");
        memoryFileSystem[destination] = bytes;
    }

    public override void Copy(string source, string destination)
    {
        if (memoryFileSystem.TryGetValue(source, out var bytes))
            memoryFileSystem[destination] = bytes;
    }

    public override void WriteAllBytes(string path, byte[] bytes) => memoryFileSystem[path] = bytes;

    public override void WriteAllText(string path, string text) =>
        runOnPage?.Invoke($"localStorage.setItem({ScriptText(path)}, {ScriptText(text)});");

    public override byte[] ReadAllBytes(string path) =>
        memoryFileSystem.TryGetValue(path, out var bytes)
            ? bytes
            : throw new FileNotFoundException($"TovanFile:OpenRead File not found [{path}]");

    // Escaping every character past ASCII also covers the two line separators that end a script's line.
    private static string ScriptText(string text) =>
        JsonConvert.ToString(text, '"', StringEscapeHandling.EscapeNonAscii);

    private static byte[] ReadWhole(Stream stream)
    {
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    /// <summary>Keeps what was written under its path when it closes.</summary>
    private sealed class PendingEntry(Dictionary<string, byte[]> store, string path) : MemoryStream
    {
        protected override void Dispose(bool disposing)
        {
            if (disposing && CanWrite)
                store[path] = ToArray();
            base.Dispose(disposing);
        }
    }
}
