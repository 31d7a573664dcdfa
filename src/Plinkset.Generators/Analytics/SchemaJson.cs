/*
 * Reads JSON into a tree of nodes and writes it back without spaces. Parse cuts the text into
 * tokens, and Read takes them from one shared queue, calling itself for nested values. A node's
 * token tells its kind: a bracket means that Items or Members holds the content, anything else is
 * a scalar.
 */
using System.Text.RegularExpressions;

namespace Plinkset.Generators.Analytics;

/// <summary>A JSON value of a schema file. A generator cannot count on a JSON library inside the compiler.</summary>
internal sealed class SchemaJson
{
    /// <summary>
    /// The quoted string comes first, so that brackets and commas inside it stay part of it. Then
    /// come runs that cover numbers and words, then any other single character; white space matches
    /// nothing and drops out. {"size": 16} gives five tokens: the brace, "size" with its quotes,
    /// the colon, 16 and the closing brace.
    /// </summary>
    private static readonly Regex s_token = new(
        """
        "(?:[^"\\]|\\.)*"|[\w.+-]+|\S
        """
    );

    private SchemaJson(string token) => Token = token;

    /// <summary>A scalar as it was written, or the opening bracket.</summary>
    public string Token { get; }

    public List<SchemaJson> Items { get; } = [];
    public List<(string Key, SchemaJson Value)> Members { get; } = [];

    /// <summary>
    /// A string that consists of a bracket is not mistaken for an array, because its token still
    /// has its quotes.
    /// </summary>
    public bool IsArray => Token == "[";
    public bool IsObject => Token == "{";
    /// <summary>
    /// Only the quotes go; escape sequences stay as written.
    /// </summary>
    public string Text => Token.Trim('"');

    public SchemaJson this[string key] => Find(key) ?? throw new FormatException($"\"{key}\" is missing");

    public static SchemaJson Parse(string text) =>
        Read(new Queue<string>(s_token.Matches(text).Cast<Match>().Select(match => match.Value)));

    /// <summary>
    /// With no match, List.Find returns a default tuple, whose Value is null. If a key occurs
    /// twice, the first one counts.
    /// </summary>
    public SchemaJson? Find(string key) => Members.Find(member => member.Key == key).Value;

    public override string ToString() => Write((_, value) => value.ToString());

    /// <summary>Compact JSON, with each member or item (whose key is empty) written by the caller.</summary>
    public string Write(Func<string, SchemaJson, string> inner) =>
        IsArray ? $"[{string.Join(",", Items.Select(item => inner("", item)))}]"
        : IsObject
            ? $"{{{string.Join(",", Members.Select(member => $"\"{member.Key}\":{inner(member.Key, member.Value)}"))}}}"
        : Token;

    private static SchemaJson Read(Queue<string> tokens)
    {
        var value = new SchemaJson(Take(tokens));
        if (!value.IsArray && !value.IsObject)
            return value;

        var closing = value.IsArray ? "]" : "}";
        // An empty array or object must be caught here, since the loop below begins by reading a
        // value.
        if (tokens.Count > 0 && tokens.Peek() == closing)
        {
            tokens.Dequeue();
            return value;
        }

        do
        {
            var first = Read(tokens);
            if (value.IsArray)
            {
                value.Items.Add(first);
                // In a do loop, continue jumps to the condition, so the comma or closing bracket
                // after an item is still consumed there.
                continue;
            }
            Expect(tokens, ":");
            value.Members.Add((first.Text, Read(tokens)));
        } while (Expect(tokens, ",", closing) == ",");
        return value;
    }

    private static string Take(Queue<string> tokens) =>
        tokens.Count > 0 ? tokens.Dequeue() : throw new FormatException("the text ends too early");

    /// <summary>
    /// Returns the token it took, so that Read can tell a comma, which goes on, from the closing
    /// bracket, which ends the loop.
    /// </summary>
    private static string Expect(Queue<string> tokens, params string[] allowed)
    {
        var token = Take(tokens);
        return allowed.Contains(token) ? token : throw new FormatException($"{token} is out of place");
    }
}
