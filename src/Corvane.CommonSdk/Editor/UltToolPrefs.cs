using Newtonsoft.Json;

namespace Corvane.CommonSdk.Editor;

/// <summary>Which engine packages the editor's tool leaves out or looks for.</summary>
public sealed class UltToolPrefs
{
    [JsonProperty("excludedPackages")]
    public List<EnginePackage>? ExcludedList { get; set; }

    [JsonProperty("matchPackages")]
    public List<EnginePackage>? MatchList { get; set; }

    [JsonProperty("useExclude")]
    public bool UseExcludeList { get; set; }

    /// <returns>Whether a list was missing and has been made, so that the preferences are saved.</returns>
    public bool Load()
    {
        var created = ExcludedList is null || MatchList is null;
        ExcludedList ??= [];
        MatchList ??= [];
        return created;
    }
}
