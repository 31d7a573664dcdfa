using Newtonsoft.Json;

namespace Corvane.CommonSdk.Settings;

/// <summary>The base of the settings of the other SDKs.</summary>
public class ServiceSettings : IServiceSettings
{
    /// <summary>Set by the service's injector when it starts.</summary>
    [JsonIgnore]
    public CommonSettings? CommonSettings { get; set; }

    [JsonIgnore]
    [Obsolete("Use CommonSettings instead")]
    public CommonSettings? CommonConfig { get; set; }

    public override string ToString() => this.ToFullJsonString();

    /// <summary>Settings fetched with the time they expire, in milliseconds since the Unix epoch.</summary>
    public sealed record SettingsCacheEntry(long Expiration, Newtonsoft.Json.Linq.JObject Settings);
}
