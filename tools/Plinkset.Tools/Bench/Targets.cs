using System.Globalization;

namespace Plinkset.Tools.Bench;

/// <summary>
/// Prints each figure beside what it must reach, and at the end all of them in one table, each with the floor of the
/// same run and the machine's load when it was taken: on a shared machine a figure means little without them.
/// </summary>
internal sealed class Targets
{
    private readonly List<Row> m_rows = [];

    /// <summary>A figure that must stay within <paramref name="times"/> the floor of the same run.</summary>
    public void WithinFloor(string what, double figure, double floor, double times, string unit) =>
        Add(new Row(what, figure, floor, figure / floor, $"at most {times}x the floor", figure / floor <= times, unit));

    public void AtMost(string what, double figure, double limit, string unit, double? floor = null) =>
        Add(new Row(what, figure, floor, null, $"at most {Number(limit)}{unit}", figure <= limit, unit));

    public void AtLeast(string what, double figure, double limit, string unit, double? floor = null) =>
        Add(new Row(what, figure, floor, null, $"at least {Number(limit)}{unit}", figure >= limit, unit));

    /// <summary>A figure that could not be taken, reported as missed with the reason.</summary>
    public void Miss(string what, string reason) =>
        Add(
            new Row(what, double.NaN, null, null, "to be taken", false, "") { Reason = reason.ReplaceLineEndings(" ") }
        );

    /// <summary>Takes the figures of <paramref name="measure"/>; one that fails is a miss, and the others go on.</summary>
    public void Take(string what, Action measure)
    {
        try
        {
            measure();
        }
        catch (Exception e)
        {
            Miss(what, $"{e.GetType().Name}: {e.Message}");
        }
    }

    /// <summary>The one-minute load average, beside the number of cores.</summary>
    public static string Load() => $"{File.ReadAllText("/proc/loadavg").Split(' ')[0]}/{Environment.ProcessorCount}";

    public bool Report()
    {
        Console.WriteLine();
        Console.WriteLine("| what | measured | floor | against the floor | must reach | load | |");
        Console.WriteLine("|---|---|---|---|---|---|---|");
        foreach (var row in m_rows)
            Console.WriteLine(
                $"| {row.What} | {Measured(row)} | "
                    + $"{(row.Floor is { } floor ? Number(floor) + row.Unit : "")} | "
                    + $"{(row.Ratio is { } ratio ? $"{ratio:0.00}x" : "")} | {row.Limit} | {row.Load} | "
                    + $"{(row.Reached ? "ok" : "MISS")} |"
            );
        var reached = m_rows.Count(row => row.Reached);
        Console.WriteLine($"{reached} of {m_rows.Count} targets reached");
        return reached == m_rows.Count;
    }

    private void Add(Row row)
    {
        m_rows.Add(row);
        Console.WriteLine(
            $"  {(row.Reached ? "ok  " : "MISS")} {row.What}: {Measured(row)}"
                + (row.Ratio is { } ratio ? $", {ratio:0.00}x the floor of {Number(row.Floor!.Value)}{row.Unit}" : "")
                + $" ({row.Limit}; load {row.Load})"
        );
    }

    private static string Measured(Row row) =>
        row.Reason is { } reason ? $"not taken ({reason})" : Number(row.Figure) + row.Unit;

    private static string Number(double value) =>
        value.ToString(Math.Abs(value) >= 100 ? "#,0" : "0.##", CultureInfo.InvariantCulture);

    private sealed record Row(
        string What,
        double Figure,
        double? Floor,
        double? Ratio,
        string Limit,
        bool Reached,
        string Unit
    )
    {
        public string Load { get; } = Targets.Load();

        public string? Reason { get; init; }
    }
}
