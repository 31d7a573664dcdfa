using Plinkset.Game.Store.Gamified.Screens.BoardGame;

namespace Plinkset.Game.Store.Gamified.Screens.MouseHunt;

/// <summary>The mouse hunt: the board game's twin, a mouse running through a house that a cat keeps it running in.</summary>
public sealed partial class MouseHuntSaleView : BoardSaleView
{
    public const string PrefabPath = "Prefabs/GamifiedSales/MouseHunt/MouseHuntSaleView";

    public MouseHuntProgressPathView House => (MouseHuntProgressPathView)m_saleProgressView.Path;

    // It has no walk of its own for a first visit, so none is passed to the packs.
    [Template(PrefabPath)]
    private static Node Build()
    {
        var theme = BoardGameTheme.MouseHunt;
        return Build(
            new MouseHuntSaleView(),
            theme,
            BoardGameSaleProgressView.Build(theme, MouseHuntProgressPathView.Build(theme)),
            null
        );
    }
}
