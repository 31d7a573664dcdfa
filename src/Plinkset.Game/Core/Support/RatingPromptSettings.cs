namespace Plinkset.Game.Core.Support;

/// <param name="PromptsAutomatically">Whether the library may ever call for a prompt; the player can always rate unasked.</param>
public sealed record RatingPromptSettings(
    string Store,
    string MarketPackageName,
    float DaysUntilPrompt,
    float RemindPeriodDays,
    int UsesUntilPrompt,
    int MinimumUserLevel,
    bool PromptsAutomatically
)
{
    public string AppStoreId { get; init; } = "";
    public int EventsUntilPrompt { get; init; }
    public bool OnlyPromptIfLatestVersion { get; init; }
    public bool PromptAgainForEachNewVersion { get; init; }
    public bool PromptAtLaunch { get; init; }
    public bool UseCustomizedPromptView { get; init; }
    public bool UseAutomaticLocalization { get; init; }
    public bool PreviewMode { get; init; }
}
