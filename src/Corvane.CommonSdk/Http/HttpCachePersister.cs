/*
 * Writes a cache entry to disk as two files and joins them again on reading. The JSON file holds
 * the validators, expiration, status, request URI and the headers that are not secret; the other
 * holds the raw body under a name derived from the first. The JSON file is written last, so a body
 * was written before it. The request of a restored response is a new GET for the stored URI,
 * without the headers first sent.
 */
namespace Corvane.CommonSdk.Http;

/// <summary>Keeps an entry as a JSON file, and its body in a hidden file beside it.</summary>
public sealed class HttpCachePersister : ICachePersister<Uri, CachedHttpService.HttpCacheEntry>
{
    public byte[] SerializeKey(Uri key) => UriSerializer.Instance.Serialize(key);

    public long Write(string file, CachedHttpService.HttpCacheEntry value)
    {
        var response = value.Response;
        var body = response.Body ?? [];
        var headers = response.Headers.Where(header => !HeaderMap.IsSecret(header.Key)).ToDictionary();
        var stored = new StoredEntry(
            value.ETag,
            value.Expiration,
            value.LastModified,
            new(response.Request?.Uri, response.StatusCode, headers)
        );
        var json = JsonSerializer<StoredEntry>.Instance.Serialize(stored);

        // A kill between the two writes must not leave the old validators with the new body.
        Disk.Delete(file);
        Disk.WriteBytes(BodyFileOf(file), body);
        Disk.WriteBytes(file, json);
        return json.Length + body.Length;
    }

    public CachedHttpService.HttpCacheEntry Read(string file, bool useLastAccessTime)
    {
        var stored = JsonSerializer<StoredEntry>.Instance.Deserialize(Disk.ReadBytes(file));
        // JSON that is null or names no response is refused here, before the body file is read.
        if (stored?.Response is not { } answer)
            throw new InvalidDataException("The cache entry holds no response.");
        var response = HttpResponseBuilder
            .Create(answer.Uri is null ? null : HttpRequestBuilder.Get(answer.Uri).Build)
            .StatusCode(answer.StatusCode)
            .Headers(answer.Headers)
            .Body(Disk.ReadBytes(BodyFileOf(file)))
            .Build;
        // Comes after both files were read, so an entry that fails to load is not marked as used.
        if (useLastAccessTime)
            file.TouchFile();
        return new CachedHttpService.HttpCacheEntry(stored.ETag, stored.Expiration, stored.LastModified, response);
    }

    public void Delete(string file)
    {
        Disk.Delete(file);
        Disk.Delete(BodyFileOf(file));
    }

    /// <summary>
    /// For example, cache/ab12 keeps its body in cache/.ab12.body.
    /// </summary>
    private static string BodyFileOf(string file) =>
        Path.Combine(Path.GetDirectoryName(file)!, $".{Path.GetFileName(file)}.body");

    private sealed record StoredEntry(string? ETag, long Expiration, string? LastModified, StoredResponse? Response);

    private sealed record StoredResponse(Uri? Uri, int StatusCode, Dictionary<string, string>? Headers);
}
