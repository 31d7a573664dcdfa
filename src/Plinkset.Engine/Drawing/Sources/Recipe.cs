/*
 * Splits a line into a source and named options, then hands each option out as the type its reader
 * asks for. The typed readers go through Text, which notes the name in m_read, so RejectUnread
 * belongs after the last reader: an option not asked for by then is reported as unknown.
 */
using System.Globalization;

namespace Plinkset.Engine.Drawing.Sources;

/// <summary>A line such as "ball.svg top=#FF6B7D shadow": a source, then options in any order.</summary>
internal sealed class Recipe
{
    private readonly Dictionary<string, string> m_options = [];
    private readonly HashSet<string> m_read = [];

    public Recipe(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Source = words.FirstOrDefault() ?? throw new FormatException("the path is empty");
        // A repeated option keeps its last value, a bare word gets an empty one, and only the
        // first = splits.
        foreach (var option in words.Skip(1).Select(word => word.Split('=', 2)))
            m_options[option[0]] = option.ElementAtOrDefault(1) ?? "";
    }

    public string Source { get; }

    public bool HasOptions => m_options.Count > 0;

    public bool Flag(string name) => Text(name) is not null;

    public string? Text(string name)
    {
        m_read.Add(name);
        return m_options.GetValueOrDefault(name);
    }

    public string[] List(string name) => Text(name)?.Split(',') ?? [];

    /// <summary>
    /// A bare name has empty text, which fails to parse rather than giving the fallback.
    /// </summary>
    public float Number(string name, float fallback) =>
        Text(name) is { } text ? float.Parse(text, CultureInfo.InvariantCulture) : fallback;

    public Color[] Colors(string name) => Array.ConvertAll(List(name), ParseColor);

    public Color? Color(string name) => Text(name) is { } text ? ParseColor(text) : null;

    /// <summary>Catches misspelt options, which would otherwise be ignored in silence.</summary>
    public void RejectUnread()
    {
        if (m_options.Keys.FirstOrDefault(name => !m_read.Contains(name)) is { } unknown)
            throw new FormatException($"\"{Source}\" has no option \"{unknown}\"");
    }

    private static Color ParseColor(string text) =>
        Engine.Color.TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour");
}
