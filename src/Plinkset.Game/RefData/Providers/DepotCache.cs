/*
 * Stores fetched depot sets as encrypted files, each with a checksum file beside it, under one
 * shared version file. New sets go through Stage into temporary files, and then either Commit
 * moves them into place or Discard deletes them. Reading starts with GetDepotSets, whose checksums
 * tell Load which sets have a usable copy. File errors are logged and become a false or empty
 * result.
 */
using System.Security.Cryptography;
using System.Text;

namespace Plinkset.Game.RefData.Providers;

/// <summary>The encrypted files that hold fetched depot sets. They count only for the app version that wrote them.</summary>
public sealed class DepotCache(Version appVersion, bool enableMessagePack)
{
    /// <summary>
    /// ClearCache finds its files by this text, so the name of every cache file, the version file
    /// included, must contain it.
    /// </summary>
    private const string Prefix = "refds_";

    private static string Folder => FileEncryption.PrivatePersistentPath();

    public static string GetVersionPath() => $"{Folder}/refds_cached_data_version";

    public static string GetDataPath(string fileKey) => $"{Folder}/{GetFilePrefix(fileKey)}";

    /// <summary>"refds_" and the upper-case hex MD5 of the set's id: the cached set's file name.</summary>
    public static string GetFilePrefix(string fileKey) =>
        Prefix + Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(fileKey)));

    public static string GetChecksumPath(string fileKey) => GetDataPath(fileKey) + "_checksum";

    public static void ClearCache() =>
        Try(() =>
        {
            foreach (
                var path in (TovanDirectory.GetFiles(Folder) ?? []).Where(path =>
                    Path.GetFileName(path).Contains(Prefix)
                )
            )
                TovanFile.Delete(path);
        });

    /// <summary>
    /// A missing or unreadable version file reads as null, which equals no version, so the cache
    /// then counts as invalid.
    /// </summary>
    public bool IsVersionValid() => Read(GetVersionPath(), FileEncryption.LoadEncrypted) == appVersion.ToString();

    /// <summary>The sets of a query, each with the checksum of its cached copy.</summary>
    public List<DepotSet> GetDepotSets(IEnumerable<string> depots)
    {
        // Checked once for the whole query; when it fails, every set gets an empty checksum and no
        // checksum file is read.
        var valid = IsVersionValid();
        return DepotSets.GetDepotSets(depots, id => valid ? LoadCachedChecksum(id) : "");
    }

    public DataChunk Load(DepotSet set)
    {
        // An empty checksum means no usable copy, so the data file is not even opened.
        if (set.checksum.Length == 0)
            return DataChunk.Failed;
        var chunk = enableMessagePack
            ? DataChunk.Of(LoadCachedBytes(set.depot_set_id))
            : DataChunk.Of(LoadCachedQuery(set.depot_set_id));
        return chunk.IsEmpty ? DataChunk.Failed : chunk;
    }

    public byte[]? LoadCachedBytes(string fileKey) =>
        IsVersionValid() ? Read(GetDataPath(fileKey), FileEncryption.LoadEncryptedBytes) : null;

    public string LoadCachedQuery(string fileKey) =>
        IsVersionValid() ? Read(GetDataPath(fileKey), FileEncryption.LoadEncrypted) ?? "" : "";

    /// <summary>Writes a fetched set beside the cache, to wait for <see cref="Commit"/>.</summary>
    public static bool Stage(DepotSet set, DataChunk chunk) =>
        Try(() =>
        {
            // Load must run with the matching enableMessagePack setting, since bytes and text are
            // saved and read by different calls.
            if (chunk.Bytes is not null)
                FileEncryption.SaveEncrypted(GetTempPath(set), chunk.Bytes);
            else
                FileEncryption.SaveEncrypted(GetTempPath(set), chunk.Text ?? "");
        });

    public static void Discard(IEnumerable<DepotSet> staged) =>
        Try(() =>
        {
            foreach (var set in staged)
                TovanFile.Delete(GetTempPath(set));
        });

    /// <summary>The version file is absent meanwhile, so an interrupted commit leaves a cache that is discarded whole.</summary>
    public void Commit(IEnumerable<DepotSet> staged) =>
        Try(() =>
        {
            // The order matters: the version goes first and returns last, after every set has its
            // data and checksum. If a file error stops the loop, the version is not written back.
            TovanFile.Delete(GetVersionPath());
            foreach (var set in staged)
            {
                var path = GetDataPath(set.depot_set_id);
                TovanFile.Delete(path);
                TovanFile.Move(GetTempPath(set), path);
                FileEncryption.SaveEncrypted(GetChecksumPath(set.depot_set_id), set.checksum);
            }
            FileEncryption.SaveEncrypted(GetVersionPath(), appVersion.ToString());
        });

    private static string GetTempPath(DepotSet set) => GetDataPath(set.depot_set_id) + "_temp";

    private static string LoadCachedChecksum(string fileKey) =>
        Read(GetChecksumPath(fileKey), FileEncryption.LoadEncrypted) ?? "";

    private static T? Read<T>(string path, Func<string, T?> load)
        where T : class
    {
        T? contents = null;
        // Contents stay null both when the file is absent and when Try catches an error, so
        // callers see one kind of miss.
        Try(() => contents = TovanFile.Exists(path) ? load(path) : null);
        return contents;
    }

    /// <summary>
    /// Only file, access, format and decryption errors are turned into false; any other exception
    /// reaches the caller.
    /// </summary>
    private static bool Try(Action fileWork)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or FormatException or CryptographicException)
        {
            Log.Warning("Reference data cache: " + error.Message);
            return false;
        }
    }
}
