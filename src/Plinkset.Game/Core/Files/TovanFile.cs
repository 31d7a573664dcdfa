namespace Plinkset.Game.Core.Files;

/// <summary>The game's file access. Every write is all or nothing; errors of the disk reach the caller.</summary>
public static class TovanFile
{
    public static bool Exists(string path) => Disk.Exists(path);

    /// <summary>In UTC. A write replaces the file, so this is also the time of the last write.</summary>
    public static DateTime GetCreationTime(string path) => Disk.LastWriteUtc(path);

    public static long GetFileLength(string path) => Disk.Size(path);

    public static string GetParent(string path) => TovanDirectory.GetParent(path);

    public static string? ReadAllText(string path)
    {
        if (Exists(path))
            return Disk.ReadText(path);

        Log.Info($"No file at {path}");
        return null;
    }

    public static byte[]? ReadAllBytes(string path) => Exists(path) ? Disk.ReadBytes(path) : null;

    public static void WriteAllText(string path, string text) => Disk.WriteText(path, text.Replace("\r\n", "\n"));

    public static void WriteAllBytes(string path, byte[] bytes) => Disk.WriteBytes(path, bytes);

    public static Stream OpenRead(string path) => new MemoryStream(Disk.ReadBytes(path), writable: false);

    /// <summary>Writes over the file from its start and keeps what lies beyond. It is saved when the stream closes.</summary>
    public static Stream OpenWrite(string path) => new PendingFile(path, ReadAllBytes(path));

    /// <summary>Replaces the file when the stream closes.</summary>
    public static Stream Create(string path) => new PendingFile(path, null);

    public static void Delete(string path) => Disk.Delete(path);

    /// <exception cref="IOException">The destination exists.</exception>
    public static void Move(string source, string destination) => Disk.Move(source, RequireFree(destination));

    /// <inheritdoc cref="Move"/>
    public static void Copy(string source, string destination) =>
        WriteAllBytes(RequireFree(destination), Disk.ReadBytes(source));

    static string RequireFree(string path) => Exists(path) ? throw new IOException($"{path} already exists.") : path;

    sealed class PendingFile : MemoryStream
    {
        readonly string m_path;

        public PendingFile(string path, byte[]? content)
        {
            m_path = path;
            Write(content);
            Position = 0;
        }

        protected override void Dispose(bool disposing)
        {
            if (disposing && CanWrite)
                WriteAllBytes(m_path, ToArray());
            base.Dispose(disposing);
        }
    }
}
