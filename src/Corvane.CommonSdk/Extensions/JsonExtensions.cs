/*
 * Wraps Newtonsoft.Json for writing, reading and populating objects. The ToJson overloads and
 * ToFullJsonString end in one SerializeObject call, except for the deterministic form, which goes
 * through a JObject. The byte overloads decode UTF-8 and pass the text to their string twins.
 */
using System.Text;
using Corvane.CommonSdk.Settings;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvane.CommonSdk.Extensions;

public static class JsonExtensions
{
    private static readonly JsonSerializerSettings s_fullSettings = new()
    {
        Converters = [.. CvJsonConverters.AllConverters],
        ContractResolver = ForcedSerializeContractResolver.Instance,
    };

    public enum AdvancedFormatting
    {
        None,
        Indented,

        /// <summary>Compact, with sorted members. Only for values that are JSON objects.</summary>
        Deterministic,
    }

    /// <summary>
    /// None and undefined values fall to the last arm and give compact JSON with members in the
    /// serializer's own order.
    /// </summary>
    public static string ToJson(this object value, AdvancedFormatting formatting) =>
        formatting switch
        {
            AdvancedFormatting.Deterministic => new DeterministicJsonSerializer(JObject.FromObject(value)).ToString(),
            AdvancedFormatting.Indented => value.ToJson(Formatting.Indented),
            _ => value.ToJson(),
        };

    /// <summary>
    /// A null value gives the text "null", which is what AddObject stores for it.
    /// </summary>
    public static string ToJson(
        this object? value,
        Formatting formatting = Formatting.None,
        JsonSerializerSettings? settings = null
    ) => JsonConvert.SerializeObject(value, formatting, settings);

    /// <summary>Indented, and with the members that JSON otherwise leaves out. For logs.</summary>
    public static string ToFullJsonString(this object? value) => value.ToJson(Formatting.Indented, s_fullSettings);

    public static T? FromJson<T>(this string text, JsonSerializerSettings? settings = null) =>
        JsonConvert.DeserializeObject<T>(text, settings);

    public static T? FromJson<T>(this byte[] bytes, JsonSerializerSettings? settings = null) =>
        Encoding.UTF8.GetString(bytes).FromJson<T>(settings);

    public static object? FromJson(this string text, Type type, JsonSerializerSettings? settings = null) =>
        JsonConvert.DeserializeObject(text, type, settings);

    /// <summary>
    /// Members that the text does not name keep their values: {"B":2} on an object with A=1 and B=1
    /// leaves A=1 and B=2.
    /// </summary>
    public static void Populate(this string text, object target, JsonSerializerSettings? settings = null) =>
        JsonConvert.PopulateObject(text, target, settings);

    public static void Populate(this byte[] bytes, object target, JsonSerializerSettings? settings = null) =>
        Encoding.UTF8.GetString(bytes).Populate(target, settings);

    public static void Populate(this JToken token, object target, JsonSerializerSettings? settings = null)
    {
        using var reader = token.CreateReader();
        // Create does not look at JsonConvert.DefaultSettings, which the text overloads do take
        // up.
        JsonSerializer.Create(settings).Populate(reader, target);
    }
}
