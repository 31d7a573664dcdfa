/*
 * Describes one package repository; PackageCatalogPrefs.Load creates a non-legacy one when the
 * list is missing.
 */
using Newtonsoft.Json;

namespace Corvane.CommonSdk.Editor;

public sealed class PackageCatalogRepo
{
    [JsonProperty("name")]
    public string? Name { get; set; }

    [JsonProperty("legacy")]
    public bool Legacy { get; set; }
}
