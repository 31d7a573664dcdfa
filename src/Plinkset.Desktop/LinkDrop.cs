namespace Plinkset.Desktop;

/// <summary>
/// Hands a link from a later start to the copy that runs on the same data folder, as a phone hands a tapped link to
/// the open app: one file a link, written whole and then renamed, and taken up by the running copy.
/// </summary>
public static class LinkDrop
{
    public const int MaxLength = 2048;
    private const string FolderName = "links";
    private const string Extension = ".url";
    private static readonly TimeSpan s_pollInterval = TimeSpan.FromMilliseconds(500);

    public static void Hand(string dataFolder, string url)
    {
        var folder = Path.Combine(dataFolder, FolderName);
        Directory.CreateDirectory(folder);
        // The name sorts in the order the links came.
        var name = $"{DateTime.UtcNow.Ticks:D20}-{Guid.NewGuid():N}";
        var temporary = Path.Combine(folder, name + ".tmp");
        File.WriteAllText(temporary, url);
        File.Move(temporary, Path.Combine(folder, name + Extension));
    }

    /// <summary>Passes each link handed over to <paramref name="onLink"/>, on a thread of its own.</summary>
    public static IDisposable Watch(string dataFolder, Action<string> onLink)
    {
        var folder = Path.Combine(dataFolder, FolderName);
        Directory.CreateDirectory(folder);
        // Links left from a copy that has gone were meant for it.
        foreach (var stale in Directory.EnumerateFiles(folder))
            TryDelete(stale);
        return new Timer(_ => Take(folder, onLink), null, s_pollInterval, s_pollInterval);
    }

    /// <summary>The links waiting, oldest first, each removed as it is read.</summary>
    public static List<string> Take(string folder, Action<string>? onLink = null)
    {
        List<string> links = [];
        if (!Directory.Exists(folder))
            return links;
        foreach (var file in Directory.EnumerateFiles(folder, "*" + Extension).Order(StringComparer.Ordinal))
        {
            try
            {
                var text = File.ReadAllText(file).Trim();
                File.Delete(file);
                if (text.Length is > 0 and <= MaxLength)
                {
                    links.Add(text);
                    onLink?.Invoke(text);
                }
            }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
        return links;
    }

    public static string FolderOf(string dataFolder) => Path.Combine(dataFolder, FolderName);

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
