namespace Plinkset.Game.Flow;

/// <summary>The keys under which a flow step hands the scene that it opens what that scene opens with.</summary>
public static class FlowSceneParameters
{
    public const string MinigameData = "minigameData";
    public const string MinigameStageBet = "minigameCost";
    public const string RiskGameData = "risk_game";
    public const string RiskGameSummary = "game_summary";
    public const string PostRoundAdRoundId = "round_id";
    public const string PostRoundAdCherries = "round_cherries";
    public const string PostRoundAdConfig = "ad_config";
    public const string PostRoundAdPayout = "ad_multiplier";
}
