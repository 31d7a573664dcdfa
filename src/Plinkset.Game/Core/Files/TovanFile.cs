namespace Plinkset.Game.Core.Files;

/// <summary>The game's file access. Errors of the disk reach the caller.</summary>
public static class TovanFile
{
    public static Dictionary<string, byte[]> memoryFileSystem => FileBackEnds.Current.memoryFileSystem;

    private static BaseFileController BackEnd => FileBackEnds.Current.fileController;

    public static bool Exists(string path) => BackEnd.Exists(path);

    public static DateTime GetCreationTime(string path) => BackEnd.GetCreationTime(path);

    public static long GetFileLength(string path) => BackEnd.GetFileLength(path);

    public static Stream? OpenRead(string path) => BackEnd.OpenRead(path);

    public static Stream? OpenWrite(string path) => BackEnd.OpenWrite(path);

    // Only phones that back files up to a cloud know such a flag.
    public static void SetNoBackupFlag(string path) { }

    public static void SaveStream(Stream stream, string path) => BackEnd.SaveStream(stream, path);

    public static Stream? Create(string path) => BackEnd.Create(path);

    public static void Delete(string path) => BackEnd.Delete(path);

    public static string GetParent(string path) => BackEnd.GetParent(path);

    public static void Move(string source, string destination) => BackEnd.Move(source, destination);

    public static void Copy(string source, string destination) => BackEnd.Copy(source, destination);

    public static string? ReadAllText(string path)
    {
        if (!Exists(path))
        {
            Log.Info($"No file at {path}");
            return null;
        }

        using var stream = OpenRead(path) ?? throw new IOException($"{path} cannot be opened.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public static byte[]? ReadAllBytes(string path) => Exists(path) ? BackEnd.ReadAllBytes(path) : null;

    public static void WriteAllBytes(string path, byte[] bytes) => ThreadSafe_WriteAllBytes(path, bytes);

    public static void ThreadSafe_WriteAllBytes(string path, byte[] bytes) => BackEnd.WriteAllBytes(path, bytes);

    public static void WriteAllText(string path, string text) => BackEnd.WriteAllText(path, text);
}
