/*
 * Checks which log records are written, when they reach the writers, and what happens when a
 * decision or a writer goes wrong. LoggerManager holds the shared state: thresholds for each
 * category, the default level, the loggers, the writers and the Protect guard. The tests change
 * that state, ask a logger, and look either at the answer or at the records caught by a
 * RecordingWriter or by the host's log. No test puts the state back itself.
 */
namespace Corvane.CommonSdk.Tests.Logging;

public sealed class LoggerTests : SdkTest
{
    [Theory]
    [InlineData("A.B.X", "", LogLevel.Info, false)]
    [InlineData("A.B.X", "", LogLevel.Warn, true)]
    [InlineData("A.B.C", "Receive", LogLevel.Debug, true)]
    [InlineData("A.B.C", "Send", LogLevel.Warn, false)]
    [InlineData("A.B.C.D", "Send", LogLevel.Warn, true)]
    [InlineData("AB", "", LogLevel.Info, true)]
    [InlineData("AB", "", LogLevel.None, false)]
    public void The_most_specific_threshold_decides(string category, string method, LogLevel level, bool isWritten)
    {
        // Thresholds are matched by whole dotted names, the longest match first. "A.B.X" falls
        // back to "A" and refuses Info, while "AB" is not below "A" and takes the default.
        // "A.B.C.D" with method Send finds "A.B.C", not "A.B.C.Send", so Warn passes. The level
        // None is never enabled.
        LoggerManager.AddCategory("A", LogLevel.Warn);
        LoggerManager.AddCategory("A.B.C", LogLevel.Debug);
        LoggerManager.AddCategory("A.B.C.Send", LogLevel.Error);

        Assert.Equal(isWritten, LoggerManager.GetLogger(category).IsLevelEnabled(level, method));
    }

    [Fact]
    public void Remembered_decisions_give_way_to_every_change_of_the_thresholds()
    {
        // The same logger is asked after each change, so a decision remembered from before would
        // show as a wrong answer. In turn the default Info, A at Warn, Run at Debug, A again, the
        // default again and finally Error decide.
        var logger = LoggerManager.GetLogger("A.B.C");
        List<bool> answers = [logger.IsInfoEnabled("Run")];
        void After(Action change)
        {
            change();
            answers.Add(logger.IsInfoEnabled("Run"));
        }

        After(() => LoggerManager.AddCategory("A", LogLevel.Warn));
        After(() => LoggerManager.AddCategory("A.B.C.Run", LogLevel.Debug));
        After(() => LoggerManager.RemoveCategory("A.B.C.Run"));
        After(LoggerManager.ClearCategories);
        After(() => LoggerManager.DefaultLogLevel = LogLevel.Error);

        Assert.Equal([true, false, true, false, true, false], answers);
    }

    [Fact]
    public void More_categories_than_the_decisions_kept_are_decided_alike_and_unseen()
    {
        Start();
        // With the default at Debug, any debug line the SDK wrote about its own deciding would
        // land in the list, which must stay empty.
        LoggerManager.DefaultLogLevel = LogLevel.Debug;
        LoggerManager.AddCategory("Game.Quiet", LogLevel.Warn);
        List<string> lines = [];
        Host.Logged += entry => lines.Add(entry.Message);

        // Each round asks for 1200 categories. The second round asks for them again, so that
        // answers no longer remembered must be worked out anew with the same result.
        for (var round = 0; round < 2; round++)
        {
            for (var index = 0; index < 600; index++)
            {
                Assert.True(LoggerManager.GetLogger($"Game.Loud{index}").IsDebugEnabled());
                Assert.False(LoggerManager.GetLogger($"Game.Quiet.C{index}").IsInfoEnabled());
            }
        }

        Assert.Empty(lines);
    }

    [Fact]
    public void A_deferred_line_reaches_the_hosts_log_a_frame_later_and_muting_spares_other_libraries()
    {
        Start(settings => settings.DeferLogWrites(true));
        List<string> lines = [];
        // The wait lets deferred lines from the start go out before the handler is attached;
        // otherwise they would be counted below.
        Wait(10);
        Host.Logged += entry => lines.Add(entry.ToString());

        // Only the SDK's own logger is muted here; the "Game" line gets through. It is still held
        // back until the next wait because writes are deferred.
        LoggerManager.WithLoggingDisabled(() =>
        {
            LoggerManager.GetLogger<CachedHttpService>().Warn("muted");
            LoggerManager.GetLogger("Game").Warn("hello", "Run", 163);
        });
        Assert.Empty(lines);
        Wait(10);

        Assert.Equal(["Warning: ServiceLoggerWriter: 2024-03-05T14:07:09Z   WARN Game.Run:163 hello"], lines);
    }

    [Fact]
    public void One_category_has_one_logger_and_a_generic_class_is_named_without_its_arity()
    {
        Assert.Same(LoggerManager.GetLogger("A.B"), LoggerManager.GetLogger("A.B"));
        Assert.Equal(
            "Corvane.CommonSdk.Collections.MemoryCache",
            LoggerManager.GetLogger<MemoryCache<string, bool>>().Category
        );
    }

    [Fact]
    public void A_record_decided_while_another_decision_is_under_way_is_dropped_and_the_guard_frees_itself()
    {
        List<LogInfo> records = [];
        LoggerManager.AddWriter("records", new RecordingWriter(records));
        var log = LoggerManager.GetLogger("Game");

        // As when another thread is deciding at that moment.
        Assert.False(LoggerManager.Protect.Execute(() => log.IsErrorEnabled(), true));
        // The record is decided while the guard is held, so it is dropped without an exception.
        // The next one, logged outside, is written.
        LoggerManager.Protect.Execute(() => log.Error("dropped"));
        log.Error("written");
        Assert.Equal(["written"], records.Select(record => record.MessageText));

        var guard = new ReentranceProtect();
        var defaults = 0;
        string Inner() => guard.Execute(() => "inner", () => $"default {++defaults}");
        // The inner call finds the guard taken and gets its own default. The outer call did run,
        // so it returns that text and not "outer default".
        Assert.Equal("default 1", guard.Execute(Inner, "outer default"));
        // An exception must release the guard, or the next Inner call would get a default instead
        // of "inner". The final count of 1 shows that the default's function runs only on a
        // refusal.
        Assert.Throws<InvalidOperationException>(() =>
            guard.Execute<int>(() => throw new InvalidOperationException(), 0)
        );
        Assert.Equal("inner", Inner());
        Assert.Equal(1, defaults);
    }

    [Fact]
    public void A_format_is_filled_only_for_a_record_written_and_leaves_plain_texts_their_caller()
    {
        List<LogInfo> records = [];
        LoggerManager.AddWriter("records", new RecordingWriter(records));
        var log = LoggerManager.GetLogger("Game");
        var made = new CountingValue();

        // A lone string is kept as MessageText and gets the name of the calling method. A format
        // with arguments leaves MessageText null and the method name empty, and its text is made
        // by calling Message.
        log.Info("plain");
        log.Info("{0} of {1}", 2, "three");
        log.Error(new InvalidOperationException("broken"), "at {0}", made);
        log.Debug("{0}", made);

        Assert.Equal(3, records.Count);
        Assert.Equal(
            (
                "plain",
                "plain",
                nameof(A_format_is_filled_only_for_a_record_written_and_leaves_plain_texts_their_caller)
            ),
            (records[0].MessageText, records[0].Message!(), records[0].MethodName)
        );
        Assert.Equal((null, "2 of three", ""), (records[1].MessageText, records[1].Message!(), records[1].MethodName));
        // The Error record is already written, yet its value has not been turned into text.
        // Calling Message below does so once, and the refused Debug line never does.
        Assert.Equal(0, made.Count);
        Assert.Equal(("at made", "broken"), (records[2].Message!(), records[2].Exception!.Message));
        Assert.Equal(1, made.Count);
    }

    [Fact]
    public void A_writer_that_fails_costs_its_own_line_only_and_never_the_caller()
    {
        List<LogInfo> records = [];
        // Both failing writers are added before the recording one, so the test fails if an
        // exception keeps a record from the writers that follow.
        LoggerManager.AddWriter("refuses", new FailingWriter(inWrite: true));
        LoggerManager.AddWriter("breaks later", new FailingWriter(inWrite: false));
        LoggerManager.AddWriter("records", new RecordingWriter(records));
        var log = LoggerManager.GetLogger("Game");

        log.Error("first");
        // This category lies under the SDK's own name, so it would be lost if a failure left the
        // SDK's logging switched off.
        LoggerManager.GetLogger("Corvane.CommonSdk.Later").Error("second");

        // The failed lines leave nothing muted.
        Assert.Equal(["first", "second"], records.Select(record => record.MessageText));
    }

    private sealed class FailingWriter(bool inWrite) : ILogWriter
    {
        /// <summary>
        /// A writer can fail at two moments: while it takes the record, or later when the action it
        /// returned is run. The flag picks which one.
        /// </summary>
        public Action? Write(LogInfo info) =>
            inWrite
                ? throw new InvalidOperationException("refused")
                : () => throw new FormatException(info.MessageText);
    }

    private sealed class RecordingWriter(List<LogInfo> records) : ILogWriter
    {
        public Action? Write(LogInfo info)
        {
            records.Add(info);
            // Null means that there is no later work to run for this record.
            return null;
        }
    }

    private sealed class CountingValue
    {
        public int Count { get; private set; }

        /// <summary>
        /// Counting here shows exactly when and how often a format turns its argument into text.
        /// </summary>
        public override string ToString()
        {
            Count++;
            return "made";
        }
    }
}
