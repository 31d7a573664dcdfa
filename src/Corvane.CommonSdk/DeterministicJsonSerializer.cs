using System.Globalization;
using System.Numerics;
using System.Security.Cryptography;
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
    private readonly ThingToDo m_toDo;
    private readonly IncrementalHash? m_hash;
    private readonly StringBuilder? m_builder;
    private bool m_finalized;
    private string? m_digest;

    public DeterministicJsonSerializer(string json, ThingToDo toDo = ThingToDo.SerializeOnly)
        : this(json.FromJson<JToken>() ?? JValue.CreateNull(), toDo) { }

    public DeterministicJsonSerializer(JToken json, ThingToDo toDo = ThingToDo.SerializeOnly)
    {
        m_toDo = toDo;
        m_builder = toDo == ThingToDo.HashOnly ? null : new StringBuilder();
        m_hash = toDo == ThingToDo.SerializeOnly ? null : IncrementalHash.CreateHash(HashAlgorithmName.MD5);
        Write(json);
    }

    public enum ThingToDo
    {
        HashOnly,
        SerializeOnly,
        Both,
    }

    /// <summary>The digest as 32 upper-case hexadecimal digits; it is finished at the first call.</summary>
    public string Md5()
    {
        if (m_hash is null)
            throw new InvalidOperationException("No digest was asked for.");
        if (!m_finalized)
        {
            m_digest = Convert.ToHexString(m_hash.GetHashAndReset());
            m_finalized = true;
        }
        return m_digest!;
    }

    /// <summary>The text or, when none was asked for, the digest.</summary>
    public override string ToString()
    {
        var digest = m_hash is null ? null : Md5();
        return m_toDo == ThingToDo.HashOnly ? digest! : m_builder!.ToString();
    }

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
        m_builder?.Append(text);
        m_hash?.AppendData(digested ?? text.ToBytes());
    }
}
