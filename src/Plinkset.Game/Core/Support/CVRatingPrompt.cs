namespace Plinkset.Game.Core.Support;

/// <summary>Asks for a rating, and only after a round that was won. It does nothing until loading has configured it.</summary>
public sealed class CVRatingPrompt(Plinkset game) : TovanController
{
    /// <summary>The window that asks, by its template, so that asking needs no view.</summary>
    public const string RateUsWindow = "Prefabs/LobbyView/RateUsView";

    private const int MinimumUserLevel = 3;

    private IRatingLibrary? m_ratingLibrary;

    /// <summary>Raised when the game should show its own rate-us window.</summary>
    public event Action? PromptDue;

    public bool m_hasWonBingo { get; set; }

    private bool IsPromptDue => m_ratingLibrary?.IsPromptDue(game.GetUserLevel()) ?? false;

    public void ConfigureRatingPrompt()
    {
        var settings = game.m_gameSettings;
        m_ratingLibrary = game.Services.Rating;
        m_ratingLibrary.Configure(
            new RatingPromptSettings(
                Store: TovanSettings.Platform,
                MarketPackageName: Android.PackageName,
                DaysUntilPrompt: settings.GetFloat("ratingPromptDaysUntilPrompt", 3),
                RemindPeriodDays: settings.GetFloat("ratingPromptDaysUntilPromptAgain", 7),
                UsesUntilPrompt: settings.GetInt("ratingPromptUsesUntilPrompt", 10),
                MinimumUserLevel,
                PromptsAutomatically: game.m_features.GetValue("rating_prompt")
            )
            {
                // On Google Play the listing is named by the package.
                AppStoreId = Android.PackageName,
                EventsUntilPrompt = 0,
                OnlyPromptIfLatestVersion = false,
                PromptAgainForEachNewVersion = false,
                PromptAtLaunch = false,
                UseCustomizedPromptView = true,
                UseAutomaticLocalization = true,
                PreviewMode = false,
            }
        );
    }

    public bool ShouldPromptForRating() => m_hasWonBingo && IsPromptDue;

    public void TryPromptForRating()
    {
        if (IsPromptDue)
            PromptDue?.Invoke();
    }

    public void UserWantRemind() => m_ratingLibrary?.UserWantRemind();

    public void UserWantToRate() => m_ratingLibrary?.UserWantToRate();

    public void RateIfNetworkAvailable() => m_ratingLibrary?.OpenRatingPage();

    public void SetFirstUsed(DateTime usedTime) => m_ratingLibrary?.SetFirstUsed(usedTime);
}
