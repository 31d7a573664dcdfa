namespace Plinkset.Game.Core.Support;

/// <summary>Decides when to ask the player for a rating, and opens the store's rating page.</summary>
public interface IRatingLibrary
{
    void Configure(RatingPromptSettings settings);

    bool IsPromptDue(int userLevel);

    void UserWantRemind();

    void UserWantToRate();

    void OpenRatingPage();

    void SetFirstUsed(DateTime usedTime);
}
