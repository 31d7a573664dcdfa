/*
 * Builds a small card for the level number and keeps hold of its surface, so that Setup can
 * recolour it for the room.
 */
namespace Plinkset.Game.Flow.Screens.CardSelect;

/// <summary>The room's level, on the room's own colour.</summary>
public sealed class StageItemLevel : Behaviour
{
    private PXText m_levelText = null!;
    private Surface m_mainPanelBG = null!;

    public static Node Build()
    {
        var view = new StageItemLevel();
        return Ui.Column(Space.Tiny, Kit.Tag("PX#Level"), Kit.Banner().Into(out view.m_levelText))
            .OnSurface(Looks.Card)
            .Set<Surface>(surface => view.m_mainPanelBG = surface)
            .With(view);
    }

    public void Setup(int level, string stageHexColor)
    {
        m_levelText.SetText($"{level}", false);
        var colour = stageHexColor.HexToColor();
        var outline = colour.PXGetHighlight();
        // The with expression copies the shared card look, so other cards keep theirs. Both edges
        // take a highlight worked out from the room's colour.
        m_mainPanelBG.Look = Looks.Card with { Top = colour, Bottom = colour, Edge = outline, EdgeBottom = outline };
    }
}
