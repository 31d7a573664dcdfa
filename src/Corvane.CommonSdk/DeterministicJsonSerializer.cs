using System.Globalization;
using System.Numerics;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvane.CommonSdk;

/// <summary>
/// One text and one digest for all JSON that differs only in layout and member order.
/// Fractions stay out of the digest, because platforms round them differently.
/// </summary>
public sealed class DeterministicJsonSerializer
{
    private readonly StringBuilder? m_text;
    private readonly List<byte>? m_digested;

    public DeterministicJsonSerializer(string json, ThingToDo toDo = ThingToDo.SerializeOnly)
        : this(json.FromJson<JToken>() ?? JValue.CreateNull(), toDo) { }

    public DeterministicJsonSerializer(JToken json, ThingToDo toDo = ThingToDo.SerializeOnly)
    {
        m_text = toDo == ThingToDo.HashOnly ? null : new StringBuilder();
        m_digested = toDo == ThingToDo.SerializeOnly ? null : [];
        Write(json);
    }

    public enum ThingToDo
    {
        HashOnly,
        SerializeOnly,
        Both,
    }

    public string Md5() =>
        m_digested?.ToArray().ToMd5() ?? throw new InvalidOperationException("No digest was asked for.");

    /// <summary>The text or, when none was asked for, the digest.</summary>
    public override string ToString() => m_text?.ToString() ?? Md5();

    private void Write(JToken token)
    {
        switch (token)
        {
            case JObject members:
                WriteList(
                    "{",
                    members
                        .Properties()
                        .OrderBy(member => member.Name, StringComparer.OrdinalIgnoreCase)
                        .ThenByDescending(member => member.Name, StringComparer.Ordinal),
                    "}"
                );
                break;
            case JArray items:
                WriteList("[", items, "]");
                break;
            case JProperty member:
                Append($"{JsonConvert.ToString(member.Name)}:");
                Write(member.Value);
                break;
            case { Type: JTokenType.Integer }:
                var integer = (long)token;
                Append(
                    integer.ToString(CultureInfo.InvariantCulture),
                    integer == 0 ? [] : new BigInteger(integer).ToByteArray()
                );
                break;
            case { Type: JTokenType.Float }:
                Append(((float)token).ToString("G7", CultureInfo.InvariantCulture), []);
                break;
            default:
                Append(token.ToString(Formatting.None));
                break;
        }
    }

    private void WriteList(string open, IEnumerable<JToken> items, string close)
    {
        Append(open);
        foreach (var (index, item) in items.Index())
        {
            if (index > 0)
                Append(",");
            Write(item);
        }
        Append(close);
    }

    private void Append(string text, byte[]? digested = null)
    {
        m_text?.Append(text);
        m_digested?.AddRange(digested ?? text.ToBytes());
    }
}
