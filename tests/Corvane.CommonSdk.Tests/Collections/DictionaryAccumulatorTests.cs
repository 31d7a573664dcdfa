/*
 * Exercises DictionaryAccumulator, which merges what its providers return into one future, and the
 * logger that words its validation errors. The test class passes itself to the accumulator as the
 * validation handler, so each report handed to Process lands in m_handled, while the hook set in
 * the constructor gathers log lines in m_lines. The tests compare the merged dictionary, the
 * accumulator's own ValidationErrors, those reports and those lines. Settable futures let a test
 * hold a provider open and complete it at a chosen moment.
 */
namespace Corvane.CommonSdk.Tests.Collections;

public sealed class DictionaryAccumulatorTests : SdkTest, IDictionaryAccumulatorValidationHandler<string, object?>
{
    private const string Category = "Corvane.CommonSdk.Collections.DictionaryAccumulator";

    /// <summary>
    /// Gains one entry per Process call, so its count tells how often validation was reported, not
    /// how many errors there were.
    /// </summary>
    private readonly List<IReadOnlyList<DictionaryAccumulatorError<string, object?>>> m_handled = [];
    private readonly List<string> m_lines = [];

    public DictionaryAccumulatorTests()
    {
        // The value is discarded, so the property is read for its side effect, and before the log
        // hook is attached.
        _ = Sdk;
        Host.Logged += entry => m_lines.Add(entry.ToString());
    }

    /// <summary>
    /// A null report is kept as an empty list, so the call still counts. A real report is stored as
    /// the same instance, which lets a test compare it with ValidationErrors by reference.
    /// </summary>
    void IDictionaryAccumulatorValidationHandler<string, object?>.Process(
        IReadOnlyList<DictionaryAccumulatorError<string, object?>>? errors
    ) => m_handled.Add(errors ?? []);

    [Fact]
    public void Later_providers_win_a_key_at_its_first_place_and_validation_only_reports()
    {
        var accumulator = new DictionaryAccumulator<string, object?>(Executor, this);
        accumulator.AddProvider(() => new Dictionary<string, object?> { ["k"] = "a", ["x"] = 1 });
        // The delegate type is spelled out because a lambda that only throws fits several
        // AddProvider overloads, those for dictionaries, pairs and futures, and the call would be
        // ambiguous.
        DictionaryAccumulatorProvider<string, object?> broken = () => throw new IOException("broken");
        accumulator.AddProvider(broken);
        accumulator.AddProvider(() => new Dictionary<string, object?> { ["y"] = 2, ["k"] = "b" });
        accumulator.AddKeyValidator("k", (_, value) => $"{value} is no good");
        accumulator.AddKeyValidator("y", (_, _) => throw new InvalidOperationException("odd"));
        accumulator.AddDictionaryValidator(_ => throw new InvalidOperationException("whole"));
        accumulator.AddDictionaryValidator(merged => [new() { Error = $"{merged.Count} keys" }]);

        var future = accumulator.AccumulateFuture();

        Assert.True(future.IsDone);
        // The first provider put "k" in first, and overwriting it with "b" keeps that place.
        // Removing and adding it again would give x, y, k instead.
        Assert.Equal(["k", "x", "y"], future.Value!.Keys);
        Assert.Equal(["b", 1, 2], future.Value.Values);
        Assert.Equal("{k:b,x:1,y:2}", future.Value.ToString());
        // The key validator sees both values offered for "k", even "a", which is overwritten
        // later. The validators that throw add no entry here, only log lines, and they do not stop
        // the last one, which counts 3 merged keys.
        Assert.Equal(
            [("k", "a", "a is no good"), ("k", "b", "b is no good"), (null, null, "3 keys")],
            accumulator.ValidationErrors.Select(error => (error.Key, error.Value, error.Error))
        );
        Assert.Same(accumulator.ValidationErrors, Assert.Single(m_handled));
        AssertLogged("AccumulateFuture", "Problem executing provider: broken");
        AssertLogged("InternalAccumulate", "Multiple DictionaryAccumulatorProviders returned key `k`!");
        AssertLogged("InternalAccumulate", "Validation failed for key 'y', value '2': odd");
        AssertLogged("InternalAccumulate", "Validation failed: whole");
        ExpectError($"{Category}.AccumulateFuture:");
        ExpectError($"{Category}.InternalAccumulate:");
    }

    [Fact]
    public void Only_a_recomputation_asks_the_providers_and_a_failed_future_fails_the_whole_merge()
    {
        var calls = 0;
        var accumulator = new DictionaryAccumulator<string, object?>(Executor, this);
        DictionaryAccumulatorProvider<string, object?> counted = () =>
        {
            calls++;
            return new Dictionary<string, object?> { ["n"] = calls };
        };
        Func<KeyValuePair<string, object?>?> pair = () => KeyValuePair.Create("none", (object?)null);
        // The same dictionary provider added twice is asked once, so calls is 1 after the first
        // merge. The pair function added twice does act as two providers, which is why `none` is
        // logged as a duplicate. A null pair adds nothing.
        accumulator.AddProvider(counted);
        accumulator.AddProvider(counted);
        accumulator.AddProvider(pair);
        accumulator.AddProvider(pair);
        accumulator.AddProvider(() => (KeyValuePair<string, object?>?)null);
        accumulator.AddDictionaryValidator(merged => [new() { Key = "n", Error = $"{merged["n"]}" }]);

        var first = accumulator.AccumulateFuture();
        Assert.Same(first, accumulator.AccumulateFuture(recompute: false));
        Assert.Equal((1, null), (calls, first.Value!["none"]));
        ExpectError("returned key `none`!");

        var failing = Executor.CreateSettableFuture<IDictionary<string, object?>>();
        accumulator.AddProvider(() => failing);
        // This merge asks the providers again, raising calls to 2, but stays open until the
        // settable future ends.
        var second = accumulator.AccumulateFuture();
        Assert.False(second.IsDone);
        failing.Exception = new IOException("lost");

        Assert.Equal(2, calls);
        Assert.IsType<FutureCollectorException<IDictionary<string, object?>>>(second.Exception);
        Assert.Same(second, accumulator.AccumulateFuture(recompute: false));
        // The failed merge never reached validation: the error text still holds the 1 from the
        // first merge, and no second report was handled.
        Assert.Equal("1", Assert.Single(accumulator.ValidationErrors).Error);
        Assert.Single(m_handled);
        Assert.DoesNotContain(m_lines, line => line.Contains("lost"));
    }

    [Fact]
    public void A_late_future_merges_after_the_plain_providers_in_its_place_of_completion()
    {
        var accumulator = new DictionaryAccumulator<string, object?>(Executor, this);
        var late = Executor.CreateSettableFuture<IDictionary<string, object?>>();
        accumulator.AddProvider(() => late);
        accumulator.AddProvider(() =>
            Executor.CompletedFuture<IDictionary<string, object?>>(
                new Dictionary<string, object?> { ["k"] = "done", ["first"] = 1 }
            )
        );
        accumulator.AddProvider(() => new Dictionary<string, object?> { ["k"] = "plain" });

        var future = accumulator.AccumulateFuture();
        Assert.False(future.IsDone);
        // Registered first but completed last, this value wins. The plain dictionary sets "k" and
        // so its place, the completed future then overwrites it and adds "first", and "late" comes
        // on top.
        late.Value = new Dictionary<string, object?> { ["k"] = "late" };

        Assert.Equal(["k", "first"], future.Value!.Keys);
        Assert.Equal("late", future.Value["k"]);
        ExpectError("returned key `k`!");
    }

    [Theory]
    [InlineData("k", "v", null, "Check:Validation error for key 'k', value 'v': bad")]
    [InlineData("k", null, null, "Check:Validation error for key 'k': bad")]
    [InlineData(null, "v", LogLevel.Warn, "Check:Validation error for value 'v': bad")]
    [InlineData(null, null, LogLevel.Warn, "Check:Validation error: bad")]
    public void The_validation_logger_words_an_error_by_what_it_names(
        string? key,
        string? value,
        LogLevel? level,
        string expected
    )
    {
        var logger = new DictionaryAccumulatorValidationLogger<string, string?>("Check", LogLevel.Info);

        // The second entry has no Error and must produce no line, or Assert.Single below would
        // fail.
        logger.Process([
            new()
            {
                Key = key,
                Value = value,
                Error = "bad",
                LogLevel = level,
            },
            new() { Key = "silent" },
        ]);

        var line = Assert.Single(m_lines);
        // An error without a level of its own takes the logger's, so the first two rows expect
        // INFO and the others WARN.
        Assert.Contains($"{level ?? LogLevel.Info}".ToUpperInvariant() + $" {Category}ValidationLogger.Process:", line);
        Assert.EndsWith(expected, line);
    }

    /// <summary>
    /// Both parts must stand in the same line, so the right message logged by another member does
    /// not pass.
    /// </summary>
    private void AssertLogged(string member, string message) =>
        Assert.Contains(m_lines, line => line.Contains($"{Category}.{member}:") && line.Contains(message));
}
