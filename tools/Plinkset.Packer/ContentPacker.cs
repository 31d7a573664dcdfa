using System.Reflection;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Serialization;

namespace Plinkset.Packer;

/// <summary>Writes the snapshots that the game ships and the backend serves.</summary>
public static class ContentPacker
{
    private static readonly JsonSerializerSettings JsonSettings = new()
    {
        ContractResolver = new KeyedFieldsOnly(),
        Converters = [new StringEnumConverter()],
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
    };

    public static void Pack(PXDataStoreModel model, string folder)
    {
        var bytes = SnapshotCodec.Encode(model);
        Write(Path.Combine(folder, "text", "ReferenceData.bytes"), bytes);
        Write(Path.Combine(folder, "text", "InitialData.bytes"), SnapshotCodec.Encode(InitialData(model)));
        // The JSON twin holds what the bytes hold; the values of A/B test groups go beside it, for the backend alone.
        var twin = SnapshotCodec.Decode<PXDataStoreModel>(bytes)!;
        Write(Path.Combine(folder, "refdata", "snapshot.json"), Encoding.UTF8.GetBytes(ToJson(twin)));
        Write(Path.Combine(folder, "refdata", "alt_values.json"), Encoding.UTF8.GetBytes(AltValuesJson(model)));
    }

    public static string ToJson(PXDataStoreModel model) => JsonConvert.SerializeObject(model, JsonSettings);

    /// <summary>By depot, each alternative value with the reference of its record.</summary>
    public static string AltValuesJson(PXDataStoreModel model) =>
        JsonConvert.SerializeObject(
            model
                .Depots.Where(depot => depot.Value.AllAltValues.Any())
                .ToDictionary(
                    depot => depot.Key,
                    depot =>
                        depot
                            .Value.AllAltValues.Select(pair => new
                            {
                                pair.Record.reference,
                                pair.Value.args,
                                pair.Value.trigger,
                                pair.Value.attribute,
                                pair.Value.value,
                            })
                            .ToList()
                ),
            new StringEnumConverter()
        );

    /// <summary>What the splash and sign-in screens need before the first query has been answered.</summary>
    private static PXDataStoreModel InitialData(PXDataStoreModel model) =>
        new()
        {
            GameSettings = model.GameSettings,
            M25_Features = model.M25_Features,
            M25_CultureFunnels = model.M25_CultureFunnels,
            Localizations_4_10 = model.Localizations_4_10,
            M25_RemoteBundles = model.M25_RemoteBundles,
        };

    // A file that has not changed keeps its date, which spares every program its copy.
    private static void Write(string path, byte[] bytes)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path + ".tmp", bytes);
        File.Move(path + ".tmp", path, overwrite: true);
    }

    private sealed class KeyedFieldsOnly : DefaultContractResolver
    {
        protected override List<MemberInfo> GetSerializableMembers(Type type) => [.. RecordKeys.Of(type).Values];
    }
}
