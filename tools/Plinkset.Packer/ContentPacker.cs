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
        Write(Path.Combine(folder, "text", "ReferenceData.bytes"), SnapshotCodec.Encode(model));
        Write(Path.Combine(folder, "text", "InitialData.bytes"), SnapshotCodec.Encode(InitialData(model)));
        Write(Path.Combine(folder, "refdata", "snapshot.json"), Encoding.UTF8.GetBytes(ToJson(model)));
    }

    public static string ToJson(PXDataStoreModel model) => JsonConvert.SerializeObject(model, JsonSettings);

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
