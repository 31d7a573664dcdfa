using Plinkset.Game.Flow.Screens.BetSelect.Payouts;

namespace Plinkset.Game.Flow.Screens.CardSelect;

/// <summary>One entry of a room's list: a prize, the room's level or its countdown.</summary>
public static class StageItemPanel
{
    public static Node Build(TileDistributionData tile)
    {
        if (BetSelectPayoutItemPanel.IsPrize(tile))
            return BetSelectPayoutItemPanel.Build(tile, namesEveryRewardAmount: true);
        var panel = tile.m_stageTimeEnd >= 0 ? StageItemTimer.Build(tile.m_stageTimeEnd) : Level(tile);
        return panel.Sized(BetSelectPayoutItemPanel.Size.X, BetSelectPayoutItemPanel.Size.Y);
    }

    private static Node Level(TileDistributionData tile)
    {
        var colour = tile.m_backgroundHexColour.HexToColor();
        var outline = colour.PXGetHighlight();
        return Ui.Column(Space.Tiny, Kit.Tag("PX#Level"), Kit.Banner($"{tile.m_stageLevel}"))
            .OnSurface(Looks.Card with { Top = colour, Bottom = colour, Edge = outline, EdgeBottom = outline });
    }
}
