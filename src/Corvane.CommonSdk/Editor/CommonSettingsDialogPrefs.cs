using Newtonsoft.Json;

namespace Corvane.CommonSdk.Editor;

/// <summary>The editor's settings dialog: its state only.</summary>
public sealed class CommonSettingsDialogPrefs
{
    [JsonProperty("dividerPosition")]
    public float DividerPosition { get; set; } = 150;

    /// <returns>Whether the editor's own preferences hold the dialog's state, which a game never has.</returns>
    public bool Load() => CorvanePrefs.HasEditorValue("commonSettingsDialog");
}
