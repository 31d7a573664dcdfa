namespace Plinkset.Backend.Storage;

/// <summary>Keeps a second program out of a data folder. The system lets go when the process dies.</summary>
public static class FolderLock
{
    public const string FileName = "running.lock";

    /// <exception cref="FolderInUseException"/>
    public static IDisposable Take(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            return new FileStream(
                Path.Combine(folder, FileName),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
        }
        catch (IOException e) when (e is not (DirectoryNotFoundException or PathTooLongException))
        {
            throw new FolderInUseException(folder, e);
        }
    }
}
