namespace Plinkset.Game.Modes.Scratch;

/// <summary>The daily scratcher's round data: the scratch room's, with cards of its own kind.</summary>
public sealed class HackGameDataScratchers(PXGameLogicConfig config, PXGameSummaryData summary)
    : GameDataScratchers(config, summary)
{
    protected override CardGenerator CreateCardGenerator() =>
        new ScratcherCardGenerator((PXGameLogicConfig)m_logicData);
}
