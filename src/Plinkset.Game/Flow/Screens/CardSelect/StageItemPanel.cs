/*
 * Turns one TileDistributionData into whichever of three stacked faces suits it. Build creates the
 * level and timer faces up front and leaves the whole panel hidden, while the prize face is filled
 * from the bet screen's panel when needed. SetupTile picks the face, records its type and only
 * then shows the panel.
 */
using Plinkset.Game.Flow.Screens.BetSelect.Payouts;

namespace Plinkset.Game.Flow.Screens.CardSelect;

/// <summary>
/// SetupTile casts the bet screen's prize type to this enum by number, so the values must stay in
/// step with that type.
/// </summary>
public enum StageRewardPanelType
{
    CellReward = 0,
    BingoReward = 1,
    CardReward = 2,
    Level = 3,
    Timer = 4,
}

/// <summary>One slot of a room's list: a prize, the room's level or its countdown.</summary>
public sealed class StageItemPanel : Behaviour
{
    private Node m_defaultPanel = null!;
    private StageItemLevel m_levelPanel = null!;
    private StageItemTimer m_timerPanel = null!;

    public StageRewardPanelType m_panelType { get; private set; }
    public TileDistributionData? m_tileDistributionData { get; private set; }

    public static Node Build()
    {
        var view = new StageItemPanel();
        return Ui.Box(
                BetSelectPayoutItemPanel.Size.X,
                BetSelectPayoutItemPanel.Size.Y,
                Ui.Page().Into(out view.m_defaultPanel),
                StageItemLevel.Build().Fill().Into(out view.m_levelPanel),
                StageItemTimer.Build().Fill().Into(out view.m_timerPanel)
            )
            .Hidden()
            .With(view);
    }

    public static Node Build(TileDistributionData tile) => Build().Set<StageItemPanel>(panel => panel.SetupTile(tile));

    public void SetupTile(TileDistributionData tileDistributionData)
    {
        m_tileDistributionData = tileDistributionData;
        // All faces go off first, so a panel that is set up again cannot show two at once.
        m_levelPanel.Node.Active = m_timerPanel.Node.Active = m_defaultPanel.Active = false;
        // The end time is tested before the level, so it wins when both are set. An end of -1 with
        // level 5 gives the level face, an end of 0 or more gives the timer, and -1 with level 0
        // gives a prize.
        if (tileDistributionData.m_stageTimeEnd >= 0)
        {
            m_panelType = StageRewardPanelType.Timer;
            m_timerPanel.Node.Active = true;
            m_timerPanel.Setup(tileDistributionData.m_stageTimeEnd);
        }
        else if (tileDistributionData.m_stageLevel < 1)
        {
            // The prize looks are the bet screen's, except that a bingo's or card's amount is always named.
            m_panelType = (StageRewardPanelType)BetSelectPayoutItemPanel.TypeOf(tileDistributionData);
            // Clears the prize left by an earlier setup, as the new one is added as a child and
            // would otherwise join it.
            m_defaultPanel.DestroyChildren();
            m_defaultPanel.AddChild(BetSelectPayoutItemPanel.Build(tileDistributionData, namesEveryRewardAmount: true));
            m_defaultPanel.Active = true;
        }
        else
        {
            m_panelType = StageRewardPanelType.Level;
            m_levelPanel.Node.Active = true;
            m_levelPanel.Setup(tileDistributionData.m_stageLevel, tileDistributionData.m_backgroundHexColour);
        }
        Node.Active = true;
    }
}
