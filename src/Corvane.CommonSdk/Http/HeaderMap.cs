namespace Corvane.CommonSdk.Http;

/// <summary>Headers in the order and spelling in which they were first set; names compare without regard to case.</summary>
internal sealed class HeaderMap : OrderedDictionary<string, string>
{
    private static readonly HashSet<string> s_secrets = new(StringComparer.OrdinalIgnoreCase)
    {
        "Authorization",
        "Proxy-Authorization",
        "Cookie",
        "Set-Cookie",
    };

    public HeaderMap(IEnumerable<KeyValuePair<string, string>>? headers = null)
        : base(StringComparer.OrdinalIgnoreCase) => this.Merge(headers ?? []);

    /// <summary>Whether a header holds credentials, which belong in no log and no file.</summary>
    public static bool IsSecret(string name) => s_secrets.Contains(name);

    /// <summary>A line break in a header would let its text write further headers, or the body.</summary>
    public static void RefuseLineBreaks(params ReadOnlySpan<string> texts)
    {
        foreach (var text in texts)
        {
            if (text.ContainsAny('\r', '\n'))
                throw new ArgumentException("A header must not contain a line break.");
        }
    }

    public override string ToString() =>
        $"{{{string.Join(',', this.Select(header => $"{header.Key}:{(IsSecret(header.Key) ? "***" : header.Value)}"))}}}";
}
