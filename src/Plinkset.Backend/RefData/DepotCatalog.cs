using System.Buffers;
using System.Collections.Concurrent;
using MessagePack;

namespace Plinkset.Backend.RefData;

/// <summary>The packed reference data, cut into depots. Only an A/B test group's values reach inside a record.</summary>
public sealed class DepotCatalog(string contentFolder)
{
    private readonly Lazy<ConcurrentDictionary<string, byte[]>> m_depots = new(() =>
        Split(File.ReadAllBytes(Path.Combine(contentFolder, "text", "ReferenceData.bytes")))
    );

    /// <summary>One depot as MessagePack; null when there is none of that name.</summary>
    public byte[]? Find(string name) => m_depots.Value.GetValueOrDefault(name);

    /// <summary>Serves other records for a depot until the backend stops.</summary>
    public void Replace(string name, byte[] depot) => m_depots.Value[name] = depot;

    private readonly AltValues m_altValues = new(Path.Combine(contentFolder, "refdata", "alt_values.json"));

    /// <summary>A map of the named depots. Names that the content does not have are left out.</summary>
    public byte[] Snapshot(IEnumerable<string> names) => Snapshot(names, new HashSet<string>());

    /// <summary>The named depots as the players of these A/B test groups see them.</summary>
    public byte[] Snapshot(IEnumerable<string> names, IReadOnlySet<string> groups)
    {
        var known = names.Distinct().Where(m_depots.Value.ContainsKey).ToList();
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        writer.WriteMapHeader(known.Count);
        foreach (var name in known)
        {
            writer.Write(name);
            writer.WriteRaw(m_altValues.Apply(name, m_depots.Value[name], groups));
        }
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    private static ConcurrentDictionary<string, byte[]> Split(byte[] snapshot)
    {
        var depots = new ConcurrentDictionary<string, byte[]>();
        var reader = new MessagePackReader(snapshot);
        for (var left = reader.ReadMapHeader(); left > 0; left--)
            depots[reader.ReadString()!] = reader.ReadRaw().ToArray();
        return depots;
    }
}
