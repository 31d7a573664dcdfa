namespace Plinkset.Game.Core.Files;

/// <summary>Files on the disk. A move or a copy never overwrites.</summary>
public sealed class FileSystemFileController : BaseFileController
{
    public override bool Exists(string path) => Disk.Exists(path);

    // A write replaces the file, so it was created when it was last written.
    public override DateTime GetCreationTime(string path) => Disk.LastWriteUtc(path);

    public override long GetFileLength(string path) => Disk.Size(path);

    public override byte[] ReadAllBytes(string path) => Disk.ReadBytes(path);

    public override void WriteAllBytes(string path, byte[] bytes) => Disk.WriteBytes(path, bytes);

    public override void Delete(string path) => Disk.Delete(path);

    public override void Move(string source, string destination) => Disk.Move(source, RequireFree(destination));

    public override void Copy(string source, string destination) =>
        WriteAllBytes(RequireFree(destination), ReadAllBytes(source));

    private string RequireFree(string path) => Exists(path) ? throw new IOException($"{path} already exists.") : path;
}
