using System.Collections.Concurrent;
using System.Reflection;
using Newtonsoft.Json;

namespace Plinkset.Game.RefData.Checks;

/// <summary>The fields of a record type by key, chosen by the same rules as the generated formatters follow.</summary>
public static class RecordKeys
{
    private static readonly ConcurrentDictionary<Type, Dictionary<string, FieldInfo>> Known = new();

    public static bool IsRecord(Type type) => type.IsDefined(typeof(RefDataRecordAttribute));

    public static IReadOnlyDictionary<string, FieldInfo> Of(Type record) => Known.GetOrAdd(record, Find);

    private static Dictionary<string, FieldInfo> Find(Type record) =>
        record
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.IsInitOnly && !field.IsDefined(typeof(JsonIgnoreAttribute)))
            .ToDictionary(field => field.GetCustomAttribute<JsonPropertyAttribute>()?.PropertyName ?? field.Name);
}
