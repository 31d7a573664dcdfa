namespace Plinkset.Game.Core.Files;

/// <summary>The back-ends behind the current host's file and directory access, and the store of files in memory.</summary>
public sealed class FileBackEnds
{
    public static FileBackEnds Current => Host.Current.Shared<FileBackEnds>();

    public Dictionary<string, byte[]> memoryFileSystem { get; } = new(StringComparer.Ordinal);
    public BaseFileController fileController { get; set; } = new FileSystemFileController();
    public BaseDirectoryController directoryController { get; set; } = new FileSystemDirectoryController();
}
