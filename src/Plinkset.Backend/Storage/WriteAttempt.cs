namespace Plinkset.Backend.Storage;

/// <summary>Ends work on a reader as soon as it tries to write, so that it can start again on the writer.</summary>
internal sealed class WriteAttempt() : Exception("A read-only unit of work tried to write.");
