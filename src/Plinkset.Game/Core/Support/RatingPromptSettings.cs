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
);
