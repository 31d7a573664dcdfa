using System.Text;

namespace Plinkset.Game.Core.Files;

/// <summary>Files on the disk. A move or a copy never overwrites, and every write is all or nothing.</summary>
public sealed class FileSystemFileController : BaseFileController
{
    public override bool Exists(string path) => Disk.Exists(path);

    // The file system would answer a missing file with a date of 1601 rather than an error.
    public override DateTime GetCreationTime(string path) =>
        Exists(path) ? Disk.CreationUtc(path) : throw new FileNotFoundException($"{path} does not exist.", path);

    public override long GetFileLength(string path) => Disk.Size(path);

    public override Stream OpenRead(string path) => new MemoryStream(Disk.ReadBytes(path), writable: false);

    /// <summary>Writes over the file from its start and keeps what lies beyond. It is saved when the stream closes.</summary>
    public override Stream OpenWrite(string path) => new PendingFile(path, Exists(path) ? ReadAllBytes(path) : null);

    /// <summary>Replaces the file when the stream closes.</summary>
    public override Stream Create(string path) => new PendingFile(path, null);

    public override void Delete(string path) => Disk.Delete(path);

    public override string GetParent(string path) =>
        Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(path))) ?? "";

    public override void Move(string source, string destination) => Disk.Move(source, RequireFree(destination));

    public override void Copy(string source, string destination) =>
        WriteAllBytes(RequireFree(destination), ReadAllBytes(source));

    public override void WriteAllBytes(string path, byte[] bytes) => Disk.WriteBytes(path, bytes);

    public override void WriteAllText(string path, string text) =>
        WriteAllBytes(path, Encoding.UTF8.GetBytes(text.Replace("\r\n", "\n")));

    public override byte[] ReadAllBytes(string path) => Disk.ReadBytes(path);

    private string RequireFree(string path) => Exists(path) ? throw new IOException($"{path} already exists.") : path;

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
                Disk.WriteBytes(m_path, ToArray());
            base.Dispose(disposing);
        }
    }
}
