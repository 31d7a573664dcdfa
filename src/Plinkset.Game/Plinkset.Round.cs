namespace Plinkset.Game;

public sealed partial class Plinkset
{
    public ResumeGameController resumeGameController { get; set; } = null!;
    public GameDataController m_gameDataController { get; set; } = null!;

    /// <summary>The round being chosen or played.</summary>
    public PXGameLogicConfig? m_CurrentGameConfig { get; set; }

    /// <summary>The last round that was paid out.</summary>
    public PXGameSummaryData? m_GameSummaryData { get; set; }

    /// <summary>Exists once loading has finished.</summary>
    public GameFlowController GameFlow => m_bountyHacks.m_gameFlowController;

    private void AddRoundRows(CreationTable table)
    {
        table.Register(29, () => resumeGameController = new ResumeGameController());
        table.Register(97, () => m_gameDataController = new GameDataController(this));
    }
}
