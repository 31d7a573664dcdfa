/*
 * Converts between STOMP text and an object with a command, headers and a body. On the wire the
 * headers follow the command line, a blank line ends them, and a NUL ends the body.
 */
namespace Plinkset.Game.Net.Realtime;

internal sealed class StompFrame(string command, string body = "")
{
    /// <summary>
    /// Keeps insertion order, so headers are written in the order in which they were set.
    /// </summary>
    private readonly OrderedDictionary<string, string> m_headers = [];

    public string Command => command;
    public string Body => body;

    /// <summary>A header that the frame lacks reads as empty.</summary>
    public string this[string header]
    {
        get => m_headers.GetValueOrDefault(header, "");
        set => m_headers[header] = value;
    }

    public static StompFrame Parse(string text)
    {
        using var reader = new StringReader(text);
        var command = reader.ReadLine() ?? "";
        List<string> headerLines = [];
        // Stops at the blank line, or at the end of a text that has no body.
        while (reader.ReadLine() is { Length: > 0 } line)
            headerLines.Add(line);

        // Drops the closing NUL and any line ends around it, so listeners get the bare body.
        var frame = new StompFrame(command, reader.ReadToEnd().TrimEnd('\r', '\n', '\0'));
        foreach (var line in headerLines)
        {
            if (line.Split(':', StringSplitOptions.TrimEntries) is [var name, var value])
                frame[name] = value;
        }
        return frame;
    }

    /// <summary>
    /// UNSUBSCRIBE with id 3 becomes "UNSUBSCRIBE\nid:3\n\n\0".
    /// </summary>
    public override string ToString() =>
        $"{command}\n{string.Concat(m_headers.Select(header => $"{header.Key}:{header.Value}\n"))}\n{body}\0";
}
