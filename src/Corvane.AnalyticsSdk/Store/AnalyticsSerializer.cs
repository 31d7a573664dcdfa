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
        ContractResolver = SpecificRecordContractResolver.Instance,
        Converters = [new StringEnumConverter()],
        Formatting = Formatting.Indented,
    };

    // One writer a record class. Unlike the prepared kind, this one does not look classes up by the schema's namespace.
    private readonly MemoryCache<Type, SpecificDefaultWriter> m_cache;

    public AnalyticsSerializer(IExecutor? executor, ITimeFunctions? timeFunctions = null) =>
        m_cache = new(executor, timeFunctions) { MaxSize = 50, MaxAge = TimeSpan.FromMinutes(10) };

    public byte[] Serialize(ISpecificRecord record)
    {
        var type = record.GetType();
        if (!m_cache.TryGetValue(type, out var writer))
        {
            writer = new SpecificDefaultWriter(record.Schema);
            m_cache.Put(type, writer);
        }
        using var buffer = new MemoryStream();
        writer.Write(record, new BinaryEncoder(buffer));
        return buffer.ToArray();
    }

    public string SerializeToJson(ISpecificRecord record) => JsonConvert.SerializeObject(record, s_json);

    private sealed class SpecificRecordContractResolver : DefaultContractResolver
    {
        public static readonly SpecificRecordContractResolver Instance = new();

        protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization) =>
            [
                .. base.CreateProperties(type, memberSerialization)
                    .Where(property => property.PropertyName != nameof(ISpecificRecord.Schema)),
            ];
    }
}
