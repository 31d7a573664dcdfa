/*
 * Defines the JSON form of a log record and builds it from a LogInfo. Of makes an entry with a
 * count of one, and Key tells which entries belong together. The JSON names are what stored files
 * are read back by, so renaming one loses that field from entries already on disk.
 */
using Newtonsoft.Json;

namespace Corvane.CommonSdk.Logging;

/// <summary>Log records of one category and text, folded into one, as the log service and the disk hold them.</summary>
internal readonly record struct QueueEntry
{
    /// <summary>Also the name of the entry's file, which is why it is no text.</summary>
    [JsonProperty("guid")]
    public Guid? Id { get; init; }

    /// <summary>
    /// Starts at 1 and stands for the number of records folded into this entry.
    /// </summary>
    [JsonProperty("visits")]
    public int Count { get; init; }

    [JsonProperty("level")]
    public LogLevel Level { get; init; }

    [JsonProperty("category")]
    public string? Category { get; init; }

    [JsonProperty("message")]
    public string? Message { get; init; }

    [JsonProperty("logContext")]
    public string? LogContext { get; init; }

    [JsonProperty("exception", NullValueHandling = NullValueHandling.Ignore)]
    public string? Exception { get; init; }

    [JsonProperty("stackTrace", NullValueHandling = NullValueHandling.Ignore)]
    public string? StackTrack { get; init; }

    [JsonProperty("epochMs")]
    public long Timestamp { get; init; }

    [JsonProperty("method")]
    public string? Method { get; init; }

    [JsonProperty("path")]
    public string? Path { get; init; }

    [JsonProperty("line")]
    public int LineNumber { get; init; }

    /// <summary>
    /// Category "A.B" with message "disk full" gives "A.B$disk full". Level is not part of it, so a
    /// Warn and an Error with the same text share a key.
    /// </summary>
    [JsonIgnore]
    public string Key => $"{Category}${Message}";

    /// <summary>
    /// Reads the text now, which settles a message given as a function. Only the exception's own
    /// message and stack trace are kept, and the trace is null for an exception that was never
    /// thrown.
    /// </summary>
    public static QueueEntry Of(LogInfo info) =>
        new()
        {
            Id = info.Id,
            Count = 1,
            Level = info.Level,
            Category = info.Category,
            Message = info.Text,
            LogContext = info.LogContext,
            Exception = info.Exception?.Message,
            StackTrack = info.Exception?.StackTrace,
            Timestamp = info.Timestamp,
            Method = info.MethodName,
            Path = info.Path,
            LineNumber = info.LineNumber,
        };
}
