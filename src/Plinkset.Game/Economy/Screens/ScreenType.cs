namespace Plinkset.Game.Economy.Screens;

/// <summary>The occasion of a reward screen, which chooses its titles.</summary>
public enum ScreenType
{
    Default,
    VideoAd,
    Collection,
    LevelUp,
    Goal,
    Puzzle,
    Spinner,
    PetsLevelUp,
    PetsUnlock,
    GachaRewards,
    BonusRewards,
    IAPRewards,
    LoyaltyCardRewards,
    BingoBattle,
}
