namespace Plinkset.Game.Store.Gamified.Screens;

/// <summary>What a theme's track does for the shared steps: the board's token, the truck's queue.</summary>
public interface IGamifiedSaleProgress
{
    /// <summary>Moves to the sale's stored position; at once on entering, else animated.</summary>
    void ShowProgress(bool immediate);

    void UpdateHeadStartDisplay(bool isFirstVisit, int roll, bool activated);

    void SetHeadStartInactive();

    void UpdateProgressionCount(int count);
}
