namespace Plinkset.Game.Flow;

/// <summary>The names of the scenes that a flow leads through.</summary>
public static class FlowScenes
{
    public const string Intro = "GameIntroScene";
    public const string BetSelect = "BetSelectRework";
    public const string Powerups = "PowerupReworkScene";
    public const string Bingo = "BingoGameScene";
    public const string NinetyBall = "NinetyBallGameScene";
    public const string Scratch = "ScratchGameScene";
    public const string JackpotWheel = "JackpotWheelScene";
    public const string Celebration = "EndRoundCelebrationScene";
    public const string Summary = "GameSummaryScene";
    public const string PostRoundAd = "PostRoundAdScene";
    public const string Scratchers = "ScratcherHackGameScene";
    public const string RiskGame = "RiskGameScene";

    /// <summary>Only advances the flow, so a screen that returns to it needs to know nothing of flows.</summary>
    public const string NextStep = "GameFlowNextStepScene";
}
