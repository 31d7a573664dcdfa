namespace Plinkset.Game.Platform.Developer;

/// <summary>Where the developer scenes find bundles, and where they send them.</summary>
public sealed class DeveloperSettings
{
    /// <summary>A zip file's path, or the name of a bundle that ships with the game.</summary>
    public string testBundle { get; set; } = "";

    /// <summary>The folder of an asset server that holds the bundles and their manifest.</summary>
    public string baseUrl { get; set; } = "http://localhost:3000/asset_bundles/4/android/";

    /// <summary>Nothing is uploaded while this is empty.</summary>
    public string uploadServer { get; set; } = "";

    /// <summary>For a developer's own environment file; none that ships may hold one.</summary>
    public string uploadCredential { get; set; } = "";
}
