/*
 * Keeps the current host's writers as an ordered list of ids and writers, and sends records
 * through it. Changes swap in a new immutable list, so a record being written keeps the list it
 * started with. DoLog checks the mute and then the level, and calls each writer in turn. A
 * writer's Write may return further work, which runs at once or on the executor, and failures in
 * either step end in Attempt.
 */
using System.Collections.Immutable;

namespace Corvane.CommonSdk.Logging;

public static partial class LoggerManager
{
    public const string DefaultLoggerWriterId = "Corvane.CommonSdk.Logging.LoggerManager.Default";

    /// <summary>
    /// A copy taken at the time of the call; later additions and removals do not show in it.
    /// </summary>
    public static IReadOnlyList<ILogWriter> Writers => [.. Current.LoggerWriters.Select(entry => entry.Writer)];

    /// <summary>A writer that already has the id is replaced in its place.</summary>
    public static void AddWriter(string id, ILogWriter writer) =>
        ImmutableInterlocked.Update(
            ref Current.LoggerWriters,
            writers =>
                writers.FindIndex(entry => entry.Id == id) is >= 0 and var index
                    ? ReferenceEquals(writers[index].Writer, writer)
                        ? writers
                        : writers.SetItem(index, (id, writer))
                    : writers.Add((id, writer))
        );

    /// <summary>
    /// Each call makes a new wrapper, so adding the same writer again still replaces the entry, and
    /// GetWriter returns the wrapper.
    /// </summary>
    public static void AddWriter(string id, ILoggerWriter writer) => AddWriter(id, new LoggerWriterWrapper(writer));

    public static void AddWriter(string id, ILoggerWriterAsync writer) =>
        AddWriter(id, new LoggerWriterAsyncWrapper(writer));

    public static void AddWriter(string id, Type type)
    {
        if (!type.IsAssignableTo(typeof(ILogWriter)) && !type.IsAssignableTo(typeof(ILoggerWriter)))
            throw new ArgumentException("Type must be assignable from ILoggerWriterAsync2");
        // Only a public constructor is found, and it is looked up before anything is created or
        // registered.
        var constructor =
            type.GetConstructor([]) ?? throw new ArgumentException($"{type.Name} must have public, no-arg constructor");
        var writer = constructor.Invoke([]);
        // A type with both interfaces is used directly as ILogWriter. The check above leaves
        // ILoggerWriter as the only other case, so the cast holds.
        AddWriter(id, writer as ILogWriter ?? new LoggerWriterWrapper((ILoggerWriter)writer));
    }

    /// <summary>
    /// The type name is the id, so a second writer of the same type replaces the first, and so does
    /// another closed form of the same generic class. Give explicit ids to keep both.
    /// </summary>
    public static void AddWriter(ILogWriter writer) => AddWriter(TrimTypeName(writer.GetType()), writer);

    public static void AddWriter(ILoggerWriter writer) => AddWriter(TrimTypeName(writer.GetType()), writer);

    public static void AddWriter(ILoggerWriterAsync writer) => AddWriter(TrimTypeName(writer.GetType()), writer);

    public static void AddWriter(Type type) => AddWriter(TrimTypeName(type), type);

    /// <summary>
    /// With no match Find returns a default tuple, whose Writer is null.
    /// </summary>
    public static ILogWriter? GetWriter(string id) => Current.LoggerWriters.Find(entry => entry.Id == id).Writer;

    public static ILogWriter? GetWriter(Type type) => GetWriter(TrimTypeName(type));

    public static void RemoveWriter(string id) =>
        ImmutableInterlocked.Update(ref Current.LoggerWriters, writers => writers.RemoveAll(entry => entry.Id == id));

    public static void RemoveWriter(Type type) => RemoveWriter(TrimTypeName(type));

    /// <summary>
    /// A plain assignment is enough, since the result does not depend on the old list; an update
    /// racing with it retries on the empty one.
    /// </summary>
    public static void ClearWriters() => Current.LoggerWriters = [];

    /// <summary>Muted meanwhile, because writers use services that log.</summary>
    internal static void DoLog(LogInfo info)
    {
        // The mute is tested first, so a muted record costs no level decision and leaves the
        // decision cache alone.
        if (LoggingEnabled(info) && ShouldLog(GetLogger(info.Category), info.Level, info.MethodName))
            WithLoggingDisabled(() => Current.LoggerWriters.ForEach(entry => Write(entry.Writer, info)));
    }

    private static void Write(ILogWriter writer, LogInfo info)
    {
        // This first step runs on the logging thread even when writes are deferred. Null means
        // that the writer has nothing left to do, or that it threw.
        if (Attempt(() => writer.Write(info)) is not { } work)
            return;
        // A line that cannot be made or written must not fail the work that it reports on, now or later.
        if (DeferWrites && Executor is { } executor)
            Attempt(() => executor.Execute(() => Attempt(work.ReturningTrue())));
        else
            Attempt(work.ReturningTrue());
    }

    /// <summary>
    /// A failure becomes default(T): null for a writer's work, false for work wrapped by
    /// ReturningTrue.
    /// </summary>
    private static T? Attempt<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception exception)
        {
            // Goes to the console because a log line would come back through the same writers.
            Console.Error.WriteLine(exception.Message);
            return default;
        }
    }
}
