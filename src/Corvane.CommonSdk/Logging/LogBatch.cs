namespace Corvane.CommonSdk.Logging;

/// <param name="Folder">Null when nothing of the batch is on disk.</param>
internal sealed record LogBatch(List<QueueEntry> Entries, string? Folder);
