using System.Collections.Concurrent;
using Avro.IO;
using Avro.Specific;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Serialization;

namespace Corvane.AnalyticsSdk.Store;

public sealed class AnalyticsSerializer
{
    private static readonly JsonSerializerSettings s_json = new()
    {
        ContractResolver = new SpecificRecordContractResolver(),
        Converters = [new StringEnumConverter()],
        Formatting = Formatting.Indented,
    };

    // One writer a record class. Unlike the prepared kind, this one does not look classes up by the schema's namespace.
    private readonly ConcurrentDictionary<Type, SpecificDefaultWriter> m_writers = new();

    public byte[] Serialize(ISpecificRecord record)
    {
        using var buffer = new MemoryStream();
        m_writers
            .GetOrAdd(record.GetType(), static (_, schema) => new SpecificDefaultWriter(schema), record.Schema)
            .Write(record, new BinaryEncoder(buffer));
        return buffer.ToArray();
    }

    public string SerializeToJson(ISpecificRecord record) => JsonConvert.SerializeObject(record, s_json);

    private sealed class SpecificRecordContractResolver : DefaultContractResolver
    {
        protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization) =>
            [
                .. base.CreateProperties(type, memberSerialization)
                    .Where(property => property.PropertyName != nameof(ISpecificRecord.Schema)),
            ];
    }
}
