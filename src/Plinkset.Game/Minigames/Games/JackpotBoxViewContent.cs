namespace Plinkset.Game.Minigames.Games;

/// <summary>What a box shows when it opens.</summary>
public record struct JackpotBoxViewContent(
    MinigamePrizeType BoxType,
    string ImagePath,
    int Quantity,
    bool IsFinalRewardMatch,
    bool StartsNewRound,
    bool IsLastBox = false
);
