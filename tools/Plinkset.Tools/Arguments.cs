/*
 * Parses by removal: each option read is taken out of one shared list, so whatever stays is either
 * a plain word or a mistake. Words and End therefore come after all options, or they would refuse
 * valid ones.
 */
namespace Plinkset.Tools;

/// <summary>A verb's command line. Take the options first; <see cref="Words"/> is what remains.</summary>
internal sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> m_words = [.. words];

    public string? Text(string option)
    {
        // Only the first occurrence is taken; a repeated option stays behind and Words refuses it.
        var at = m_words.IndexOf(option);
        if (at < 0)
            return null;
        var value = m_words.ElementAtOrDefault(at + 1) ?? throw new UsageException($"{option} needs a value");
        m_words.RemoveRange(at, 2);
        return value;
    }

    /// <summary>
    /// The fallback is returned unchecked when the option is absent; 0 passes, while -1 throws.
    /// </summary>
    public int Number(string option, int fallback) =>
        Text(option) switch
        {
            null => fallback,
            var text when int.TryParse(text, out var number) && number >= 0 => number,
            var text => throw new UsageException($"{option} takes a whole number, not {text}"),
        };

    public bool Flag(string option) => m_words.Remove(option);

    public IReadOnlyList<string> Words() =>
        m_words.Find(word => word.StartsWith("--")) is { } unknown
            ? throw new UsageException($"unknown option {unknown}")
            : m_words;

    /// <summary>Refuses whatever has not been taken.</summary>
    public void End()
    {
        if (Words() is [var extra, ..])
            throw new UsageException($"unexpected {extra}");
    }
}
