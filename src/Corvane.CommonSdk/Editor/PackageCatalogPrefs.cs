using Newtonsoft.Json;

namespace Corvane.CommonSdk.Editor;

/// <summary>Where the editor looks for the maker's packages.</summary>
public sealed class PackageCatalogPrefs
{
    private const int DefaultHttpTimeout = 300000;

    // A reserved name that resolves nowhere: the editor that browses packages is not part of a game.
    private static readonly Uri s_defaultArtifactoryUri = new("https://packages.corvane.invalid/");

    [JsonProperty("artifactoryUri")]
    public Uri? ArtifactoryUri { get; set; }

    /// <summary>Milliseconds.</summary>
    [JsonProperty("httpTimeout")]
    public int? HttpTimeout { get; set; }

    [JsonProperty("artifactoryRepos")]
    public List<PackageCatalogRepo>? Repos { get; set; }

    [JsonProperty("includePrereleaseVersions")]
    public bool IncludePrereleaseVersions { get; set; }

    /// <summary>Fills in what is missing.</summary>
    /// <returns>Whether the editor's own preferences hold the catalogue, which a game never has.</returns>
    public bool Load()
    {
        ArtifactoryUri ??= s_defaultArtifactoryUri;
        if (HttpTimeout < 1)
            HttpTimeout = DefaultHttpTimeout;
        Repos ??= [new PackageCatalogRepo { Name = "cvpm-release-local", Legacy = false }];
        return CorvanePrefs.HasEditorValue("packageCatalog");
    }
}
