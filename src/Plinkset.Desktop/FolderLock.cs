namespace Plinkset.Desktop;

public static class FolderLock
{
    /// <summary>Creates the data folder and keeps other copies out of it. The system lets go when the process dies.</summary>
    /// <exception cref="StartUpException"/>
    public static IDisposable Take(string folder)
    {
        try
        {
            // The lock file alone proves nothing: an earlier run may have left it in a folder that is now read-only.
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(e);
        }

        try
        {
            return Backend.Storage.FolderLock.Take(folder);
        }
        catch (UnauthorizedAccessException e)
        {
            throw Unwritable(e);
        }
        catch (Backend.Storage.FolderInUseException)
        {
            throw new CopyRunningException(folder);
        }

        StartUpException Unwritable(Exception cause) =>
            new($"cannot write to the data folder {folder}: {cause.Message}");
    }
}
