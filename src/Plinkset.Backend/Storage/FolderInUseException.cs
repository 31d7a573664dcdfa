/*
 * FolderLock.Take throws this when opening its lock file fails; handlers for IOException catch it
 * too.
 */
namespace Plinkset.Backend.Storage;

public sealed class FolderInUseException(string folder, Exception cause)
    : IOException($"another program is already running on {folder}", cause);
