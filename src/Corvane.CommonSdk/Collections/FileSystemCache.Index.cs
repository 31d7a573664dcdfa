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
            if (Disk.Exists(marker) && Disk.ReadText(marker) == Version)
                return;
            InvalidateAll();
            Disk.WriteText(marker, Version);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Without its marker the cache is only emptied once more at the next start.
        }
    }

    private void Scan(string root)
    {
        try
        {
            var entries = Disk.List(root, recursive: true)
                .Where(file => !Path.GetFileName(file).StartsWith('.'))
                .Select(file => new Entry(
                    Path.GetFileName(file),
                    file,
                    Disk.LastWriteUtc(file),
                    SizeWithSideFiles(file)
                ));
            foreach (var entry in entries.OrderBy(entry => entry.Time))
                Index(entry);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            s_log.Warn(exception, $"Could not read the cache folder {root}");
        }
    }

    /// <summary>A side file can hold nearly all of an entry, which would otherwise escape the size limit after a restart.</summary>
    private static long SizeWithSideFiles(string file) =>
        Disk.Size(file) + Disk.List(Path.GetDirectoryName(file)!, $".{Path.GetFileName(file)}.*").Sum(Disk.Size);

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
        public bool Expired(TimeSpan? maxAge) => Clock.UtcNow - Time > maxAge;
    }
}
