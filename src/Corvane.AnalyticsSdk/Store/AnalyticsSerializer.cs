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

    // This writer needs no preparation, and unlike the prepared one does not look classes up by the schema's namespace.
    public byte[] Serialize(ISpecificRecord record)
    {
        using var buffer = new MemoryStream();
        new SpecificDefaultWriter(record.Schema).Write(record, new BinaryEncoder(buffer));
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
