namespace Plinkset.Game.Flow.Screens.CardSelect;

/// <summary>One entry of a room's list, kept while the pages turn.</summary>
public sealed class StageRewardPanel(TileDistributionData tileDistributionData)
{
    public TileDistributionData m_tileDistributionData { get; } = tileDistributionData;

    public void AddRewardPanelSetup(StageItemPanel panel) => panel.SetupTile(m_tileDistributionData);
}
