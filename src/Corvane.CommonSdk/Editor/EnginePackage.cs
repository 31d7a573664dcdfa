/*
 * Names one engine package in the JSON lists of UltToolPrefs; either value is null when the JSON
 * lacks it.
 */
using Newtonsoft.Json;

namespace Corvane.CommonSdk.Editor;

public sealed class EnginePackage
{
    [JsonProperty("name")]
    public string? Name { get; set; }

    [JsonProperty("version")]
    public string? Version { get; set; }
}
