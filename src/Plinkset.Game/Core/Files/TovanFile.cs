using System.Text;

namespace Plinkset.Game.Core.Files;

/// <summary>The game's file access. Every write is all or nothing; errors of the disk reach the caller.</summary>
public static class TovanFile
{
    private static BaseFileController BackEnd => FileBackEnds.Current.fileController;

    public static bool Exists(string path) => BackEnd.Exists(path);

    public static DateTime GetCreationTime(string path) => BackEnd.GetCreationTime(path);

    public static long GetFileLength(string path) => BackEnd.GetFileLength(path);

    public static string GetParent(string path) => TovanDirectory.GetParent(path);

    public static string? ReadAllText(string path)
    {
        if (!Exists(path))
        {
            Log.Info($"No file at {path}");
            return null;
        }

        using var reader = new StreamReader(OpenRead(path));
        return reader.ReadToEnd();
    }

    public static byte[]? ReadAllBytes(string path) => Exists(path) ? BackEnd.ReadAllBytes(path) : null;

    public static void WriteAllText(string path, string text) =>
        WriteAllBytes(path, Encoding.UTF8.GetBytes(text.Replace("\r\n", "\n")));

    public static void WriteAllBytes(string path, byte[] bytes) => BackEnd.WriteAllBytes(path, bytes);

    public static Stream OpenRead(string path) => new MemoryStream(BackEnd.ReadAllBytes(path), writable: false);

    /// <summary>Writes over the file from its start and keeps what lies beyond. It is saved when the stream closes.</summary>
    public static Stream OpenWrite(string path) => new PendingFile(path, ReadAllBytes(path));

    /// <summary>Replaces the file when the stream closes.</summary>
    public static Stream Create(string path) => new PendingFile(path, null);

    public static void Delete(string path) => BackEnd.Delete(path);

    public static void Move(string source, string destination) => BackEnd.Move(source, destination);

    public static void Copy(string source, string destination) => BackEnd.Copy(source, destination);

    private sealed class PendingFile : MemoryStream
    {
        private readonly string m_path;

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
