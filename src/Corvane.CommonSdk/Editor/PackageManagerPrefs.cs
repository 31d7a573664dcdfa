using Newtonsoft.Json;

namespace Corvane.CommonSdk.Editor;

/// <summary>The maker's package window: the editor's state only.</summary>
public sealed class PackageManagerPrefs
{
    [JsonProperty("dividerPosition")]
    public float DividerPosition { get; set; } = 425;

    /// <returns>Whether the editor's own preferences hold the window's state, which a game never has.</returns>
    public bool Load() => CorvanePrefs.HasEditorValue("pacakgeManager");
}
