using System.Diagnostics.CodeAnalysis;

namespace Corvane.CommonSdk.Collections;

public sealed partial class FileSystemCache<TKey, TValue>
{
    private const string Version = "1";

    private bool m_cacheInitialized;

    private static string? CreateRoot(string path)
    {
        try
        {
            return Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(path).FullName);
        }
        catch (Exception exception)
        {
            s_log.Error(exception, $"Could not create the cache folder {path}");
            return null;
        }
    }

    /// <summary>Reads the folder at the first use. False for a cache without a folder.</summary>
    [MemberNotNullWhen(true, nameof(CacheRoot))]
    private bool Open()
    {
        if (CacheRoot is null)
            return false;
        if (!m_cacheInitialized)
        {
            m_cacheInitialized = true;
            CheckVersion(CacheRoot);
            Scan(CacheRoot);
            StartPruneJob(1);
        }
        return true;
    }

    private void CheckVersion(string root)
    {
        var marker = Path.Combine(Path.GetDirectoryName(root)!, $".{Path.GetFileName(root)}.version");
        try
        {
            Disk.CreateFolder(Path.GetDirectoryName(marker)!);
            if (Disk.Exists(marker) && Disk.ReadText(marker) == Version)
                return;
            InvalidateAll();
            Disk.WriteText(marker, Version);
        }
        catch (Exception)
        {
            // Without its marker the cache is only emptied once more at the next start.
        }
    }

    /// <summary>
    /// Indexes the entry files, oldest first. A side file is neither an entry nor counted. A failure reaches the
    /// operation that opened the cache, and leaves it without a prune job.
    /// </summary>
    private void Scan(string root)
    {
        var entries = Disk.List(root, recursive: true)
            .Where(file => !Path.GetFileName(file).StartsWith('.'))
            .Select(file => new Entry(Path.GetFileName(file), file, Disk.LastWriteUtc(file), Disk.Size(file)));
        foreach (var entry in entries.OrderBy(entry => entry.Time))
            Index(entry);
    }

    private string HashKey(TKey key) => persister.SerializeKey(key).ToMd5();

    private Entry? Find(TKey key) => Open() ? m_entries.Find(HashKey(key)) : null;

    private void Index(Entry entry)
    {
        Forget(entry.HashKey);
        m_entries.AddNewest(entry.HashKey, entry);
        m_totalSize += entry.Length;
    }

    private void Forget(string hashKey)
    {
        if (m_entries.Remove(hashKey, out var entry))
            m_totalSize -= entry.Length;
    }

    private void Remove(Entry entry)
    {
        Forget(entry.HashKey);
        persister.Delete(entry.Name);
    }

    /// <param name="Name">The full path of the file.</param>
    private sealed record Entry(string HashKey, string Name, DateTime Time, long Length)
    {
        public bool Expired(TimeSpan? maxAge, DateTime? now = null) => (now ?? Clock.UtcNow) - Time > maxAge;
    }
}
