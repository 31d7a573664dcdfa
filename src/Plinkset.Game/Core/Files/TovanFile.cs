/*
 * Passes file calls to the current host's controller, looked up each time, so disk and memory can
 * be exchanged behind it. The two whole-file reads add their own check and answer a missing file
 * with null.
 */
namespace Plinkset.Game.Core.Files;

/// <summary>The game's file access. Errors of the disk reach the caller.</summary>
public static class TovanFile
{
    public static Dictionary<string, byte[]> memoryFileSystem => FileBackEnds.Current.memoryFileSystem;

    public static BaseFileController fileController => FileBackEnds.Current.fileController;

    public static bool Exists(string path) => fileController.Exists(path);

    public static DateTime GetCreationTime(string path) => fileController.GetCreationTime(path);

    public static long GetFileLength(string path) => fileController.GetFileLength(path);

    public static Stream? OpenRead(string path) => fileController.OpenRead(path);

    /// <summary>
    /// The disk's stream saves itself on closing. The one from WebFileController belongs to no
    /// path, and its content is kept only by passing it to SaveStream.
    /// </summary>
    public static Stream? OpenWrite(string path) => fileController.OpenWrite(path);

    // Only phones that back files up to a cloud know such a flag.
    public static void SetNoBackupFlag(string path) { }

    public static void SaveStream(Stream stream, string path) => fileController.SaveStream(stream, path);

    /// <summary>
    /// For an existing file the disk back-end replaces it, while WebFileController returns null.
    /// </summary>
    public static Stream? Create(string path) => fileController.Create(path);

    public static void Delete(string path) => fileController.Delete(path);

    public static string GetParent(string path) => fileController.GetParent(path);

    /// <summary>
    /// An occupied destination throws on disk but is overwritten in memory.
    /// </summary>
    public static void Move(string source, string destination) => fileController.Move(source, destination);

    public static void Copy(string source, string destination) => fileController.Copy(source, destination);

    public static string? ReadAllText(string path)
    {
        if (!Exists(path))
        {
            Log.Info($"No file at {path}");
            return null;
        }

        using var stream = OpenRead(path) ?? throw new IOException($"{path} cannot be opened.");
        // Decodes as UTF-8 unless a byte order mark says otherwise, and leaves the mark out of the
        // text.
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The check comes first because a controller may throw for a missing file, as
    /// WebFileController does.
    /// </summary>
    public static byte[]? ReadAllBytes(string path) => Exists(path) ? fileController.ReadAllBytes(path) : null;

    public static void WriteAllBytes(string path, byte[] bytes) => ThreadSafe_WriteAllBytes(path, bytes);

    public static void ThreadSafe_WriteAllBytes(string path, byte[] bytes) => fileController.WriteAllBytes(path, bytes);

    /// <summary>
    /// The disk back-end turns "\r\n" into "\n", so the text read back can be shorter than the text
    /// given.
    /// </summary>
    public static void WriteAllText(string path, string text) => fileController.WriteAllText(path, text);
}
