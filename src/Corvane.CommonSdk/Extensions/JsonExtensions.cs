using System.Text;
using Corvane.CommonSdk.Settings;
using Newtonsoft.Json;

namespace Corvane.CommonSdk.Extensions;

public static class JsonExtensions
{
    private static readonly JsonSerializerSettings s_fullSettings = new()
    {
        Converters = [.. CvJsonConverters.AllConverters],
        ContractResolver = ForcedSerializeContractResolver.Instance,
    };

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
}
