namespace Plinkset.Game.Minigames.Games.Screens.Risk;

/// <summary>Double or nothing on a round's cherries. Leaving at any moment keeps what each bet has booked.</summary>
public sealed partial class RiskGameSceneController : CasualSceneController
{
    public const string sceneName = FlowScenes.RiskGame;
    public const string PARAM_RISK_GAME_DATA = FlowSceneParameters.RiskGameData;
    public const string PARAM_GAME_SUMMARY_DATA = FlowSceneParameters.RiskGameSummary;

    public RiskGame? m_riskGame { get; private set; }
    public PXGameSummaryData? m_gameSummary { get; private set; }

    private bool HasItsGame =>
        m_parameters.ContainsKey(PARAM_RISK_GAME_DATA) && m_parameters.ContainsKey(PARAM_GAME_SUMMARY_DATA);

    public override void Initialize()
    {
        if (!HasItsGame)
            return;
        m_riskGame = Parameter<RiskGame>(PARAM_RISK_GAME_DATA);
        m_gameSummary = Parameter<PXGameSummaryData>(PARAM_GAME_SUMMARY_DATA);
        base.Initialize();
    }

    // The flow cannot load its next scene while this one is still loading, so a scene without its game moves on here.
    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        if (!HasItsGame)
            HandleBackButtonPress();
    }

    public override bool IsInitialized() => true;

    public override void HandleBackButtonPress()
    {
        base.HandleBackButtonPress();
        Plinkset.Get().GameFlow.GoToNextStep();
    }

    public string GetRoundID() => m_gameSummary?.m_lastGameConfig.GetRoundID().ToString() ?? "";

    [Template("Scenes/" + sceneName)]
    private static Node Build(RiskGameSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            Kit.Cover("Sprites/Minigames/Risk/Background"),
            RiskGameViewController.Build()
        );
}
