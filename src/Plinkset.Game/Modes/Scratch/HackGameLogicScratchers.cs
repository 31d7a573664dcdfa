namespace Plinkset.Game.Modes.Scratch;

/// <summary>
/// The daily scratcher's round: 33 number cells and two power-ups of at most two numbers each open at most 37
/// numbers, and the card's last bingo ends it early.
/// </summary>
public sealed class HackGameLogicScratchers(IGameLogicViewBinding viewBinding)
    : GameLogicScratchers(viewBinding, mc_nTotalScratchNumbers)
{
    public const int mc_nTotalScratchNumbers = 37;

    public new void AddScratchedNumber(int number) => ((GameDataScratchers)m_gameData).AddScratchedNumber(number);

    public override bool PlayerFinishedGame() =>
        m_gameData.GetTotalPlayerBingos() >= m_gameData.m_maxPlayerBingos
        || m_gameData.m_calledNumbers.Count > mc_nTotalScratchNumbers - 1;

    protected override PXGameData CreateGameData(PXGameLogicConfig config, PXGameSummaryData summary) =>
        new HackGameDataScratchers(config, summary);
}
