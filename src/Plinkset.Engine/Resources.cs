namespace Plinkset.Engine;

/// <summary>The shipped files of content/text. A path that names none gives null.</summary>
public static class Resources
{
    private const string Kind = "text";

    public static string? Text(string path) => Find(path) is { } file ? Disk.ReadText(file) : null;

    public static byte[]? Bytes(string path) => Find(path) is { } file ? Disk.ReadBytes(file) : null;

    private static string? Find(string path) => Host.Current.Resources.Find(Kind, path);
}
