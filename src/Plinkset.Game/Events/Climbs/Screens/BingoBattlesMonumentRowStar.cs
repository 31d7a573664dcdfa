/*
 * Draws one star as a gold glow behind an icon and switches it between a lit and an unlit look.
 * UnlockStar and LockStar each set the flag, size, tint and glow together, so the four stay in
 * step. Build only wires the nodes and picks no state, so one of the two has to run before IsLit
 * and the look are sure to agree.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>One of a monument's five tier stars in the build menu.</summary>
public sealed class BingoBattlesMonumentRowStar : Behaviour
{
    private static readonly Color m_lockedStarColor = Color.Black;
    private static readonly Color m_unlockedStarColor = Color.White;
    private const float m_lockedStarScale = 0.5f;
    private const float m_unlockedStarScale = 1;

    private Image m_star = null!;
    private Node m_starOutline = null!;

    public static Node Build()
    {
        var view = new BingoBattlesMonumentRowStar();
        return Ui.Layers(
                Kit.Glow(40, Palette.Gold.WithAlpha(0.7f)).Into(out view.m_starOutline),
                Kit.Icon("Sprites/BingoBattles/LevelStar", 30).Into(out view.m_star)
            )
            .Sized(32)
            .With(view);
    }

    public bool IsLit { get; private set; }

    public void UnlockStar()
    {
        IsLit = true;
        ResizeStar(m_unlockedStarScale);
        ColorStar(m_unlockedStarColor);
        m_starOutline.Active = true;
    }

    public void LockStar()
    {
        IsLit = false;
        ResizeStar(m_lockedStarScale);
        ColorStar(m_lockedStarColor);
        m_starOutline.Active = false;
    }

    /// <summary>
    /// Scales the icon's node and not the glow's: at 0.5 the 30-unit icon shows at 15.
    /// </summary>
    public void ResizeStar(float newScale) => m_star.Node.Scale = new(newScale);

    public void ColorStar(Color newColor) => m_star.Color = newColor;
}
