using System.Security.Cryptography;
using System.Text;

namespace Plinkset.Tools.Chaos;

/// <summary>
/// What a monkey has done: the last lines for a failure's report, and a digest of all of them. The trace marks each
/// line with its seed, since lanes write it together; the mark is not digested.
/// </summary>
internal sealed class Journal(TextWriter? trace, int seed)
{
    private const int LinesKept = 20;

    private readonly Queue<string> m_last = new();
    private byte[] m_digest = [];

    public string LastLines => string.Join('\n', m_last.Select(line => $"  {line}"));

    public string Digest => Convert.ToHexStringLower(m_digest.Take(4).ToArray());

    public void Write(string line)
    {
        m_digest = SHA256.HashData([.. m_digest, .. Encoding.UTF8.GetBytes(line)]);
        if (m_last.Count == LinesKept)
            m_last.Dequeue();
        m_last.Enqueue(line);
        trace?.WriteLine($"{seed}: {line}");
    }
}
