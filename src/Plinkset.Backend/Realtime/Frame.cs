/*
 * Turns a message's text into a command, headers and body, and back into text closed by a NUL.
 */
namespace Plinkset.Backend.Realtime;

/// <summary>A STOMP frame. Header values are not escaped, as the game's are not.</summary>
internal sealed record Frame(string Command, Dictionary<string, string> Headers, string Body = "")
{
    public static Frame Parse(string text)
    {
        using var reader = new StringReader(text);
        var command = reader.ReadLine() ?? "";
        Dictionary<string, string> headers = [];
        while (reader.ReadLine() is { Length: > 0 } line)
        {
            // Only the first colon splits, so "a:b:c" gives a the value "b:c"; a repeated name
            // keeps its first value, and a line without a colon is skipped.
            if (line.Split(':', 2) is [var name, var value])
                headers.TryAdd(name, value);
        }
        // Line ends that close the body go along with the NUL.
        return new Frame(command, headers, reader.ReadToEnd().TrimEnd('\0', '\n'));
    }

    public string Header(string name) => Headers.GetValueOrDefault(name, "");

    public override string ToString() =>
        $"{Command}\n{string.Concat(Headers.Select(header => $"{header.Key}:{header.Value}\n"))}\n{Body}\0";
}
