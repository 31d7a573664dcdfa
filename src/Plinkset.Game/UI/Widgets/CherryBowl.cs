/*
 * Layers a cherry icon, a glossy bowl and an amber bar in one box, with their dimensions taken as
 * shares of one size. Build keeps the icon and its target height, which FillToMax later applies.
 */
namespace Plinkset.Game.UI.Widgets;

/// <summary>A bowl whose heap of cherries can rise to its brim.</summary>
public sealed class CherryBowl : Behaviour
{
    private Node m_fill = null!;
    private float m_fillTarget;

    public static Node Build(float size = 140)
    {
        var view = new CherryBowl { m_fillTarget = size * 0.27f };
        var bowl = Looks.Glossy(ButtonColor.Blue, size * 0.22f) with
        {
            Edge = Palette.GoldTop,
            EdgeBottom = Palette.GoldBottom,
            EdgeWidth = 3,
        };
        return Ui.Box(
                size,
                size,
                Kit.Icon("icon/cherries count=5", size * 0.8f).Into(out view.m_fill),
                Kit.Shape(bowl).Sized(size * 0.92f, size * 0.46f).At(Anchor.Bottom),
                Kit.Shape(Looks.Bar(ButtonColor.Amber)).Sized(size, size * 0.13f).Moved(0, -size * 0.08f)
            )
            .With(view);
    }

    /// <summary>
    /// Jumps there without animation and keeps X. At the default size of 140 the target Y is 37.8.
    /// </summary>
    public void FillToMax() => m_fill.Position = m_fill.Position with { Y = m_fillTarget };
}
