using System.Text.Json;

namespace Plinkset.Backend.Hosting;

/// <summary>
/// One line that the backend started by the game writes to it on its standard output: a kind, a space and the text as
/// a JSON string, so that an exception of many lines stays one line.
/// </summary>
public readonly record struct ChildReport(string Kind, string Text)
{
    /// <summary>The text is the address, with the port that was taken; the last report of a start.</summary>
    public const string Listening = "listening";

    /// <summary>The text is what metrics posts must carry. It comes before <see cref="Listening"/>.</summary>
    public const string MetricsKey = "metrics-key";

    /// <summary>The text says why the backend could not start; it ends then.</summary>
    public const string Failed = "failed";

    /// <summary>An exception that a route did not expect.</summary>
    public const string Error = "error";

    /// <summary>A line for the operator, such as a database restored from its copy.</summary>
    public const string Notice = "notice";

    public override string ToString() => $"{Kind} {JsonSerializer.Serialize(Text)}";

    /// <returns>Null for a line that is no report.</returns>
    public static ChildReport? Parse(string line)
    {
        var space = line.IndexOf(' ');
        if (space <= 0)
            return null;
        try
        {
            return JsonSerializer.Deserialize<string>(line.AsSpan(space + 1)) is { } text
                ? new ChildReport(line[..space], text)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
