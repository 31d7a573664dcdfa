/*
 * Draws one page light and switches it between two fixed sets of colours and scale. Build creates
 * the images through Kit.PageLight and puts the light into the unselected state; after that
 * SetSelected is the one way to change it. It writes every value of the chosen set, so calls may
 * be repeated or come in any order.
 */
namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>One page's light under a tiered sale: small and amber, or full size and green for the page shown.</summary>
public sealed class TieredSalePageIndicator : Behaviour
{
    private const float Size = 30;

    /// <summary>
    /// Shared by all lights and only read. A scale of 0.5 shows the light at 15 of its 30 units.
    /// </summary>
    private static readonly Shades s_unselected = new(
        InnerCircle: new(0.99f, 0.78f, 0.19f),
        InnerOutline: new(1, 0.87f, 0.22f),
        OuterCircle: new(0.83f, 0.37f, 0.14f),
        SunTop: new(1, 0.68f, 0.19f),
        SunBottom: new(0.87f, 0.75f, 0, 0),
        Ring: new(0.75f, 0.29f, 0.12f),
        Scale: 0.5f
    );

    private static readonly Shades s_selected = new(
        InnerCircle: new(0.53f, 0.89f, 0.19f),
        InnerOutline: new(0.59f, 0.98f, 0.23f),
        OuterCircle: new(0.24f, 0.51f, 0.12f),
        SunTop: new(0.06f, 0.33f, 0.07f, 0.3f),
        SunBottom: new(0.49f, 0.95f, 0.49f, 0),
        Ring: new(0.19f, 0.4f, 0.09f),
        Scale: 1
    );

    private Image m_ring = null!;
    private Image m_outerCircle = null!;
    private Image m_innerOutline = null!;
    private Image m_innerCircle = null!;
    private GradientEffect m_sunGradient = null!;

    public bool IsSelected { get; private set; }

    public static Node Build()
    {
        var view = new TieredSalePageIndicator();
        var node = Kit.PageLight(
                Size,
                out view.m_ring,
                out view.m_outerCircle,
                out view.m_innerOutline,
                out view.m_innerCircle,
                out view.m_sunGradient
            )
            .Named("PageDot")
            .With(view);
        // Must follow With(view), because SetSelected scales the node that the view is attached
        // to. It also makes IsSelected and the look agree from the start.
        view.SetSelected(false);
        return node;
    }

    public void SetSelected(bool selected)
    {
        IsSelected = selected;
        var colours = selected ? s_selected : s_unselected;
        m_innerCircle.Color = colours.InnerCircle;
        m_innerOutline.Color = colours.InnerOutline;
        m_outerCircle.Color = colours.OuterCircle;
        m_ring.Color = colours.Ring;
        (m_sunGradient.m_ColorOne, m_sunGradient.m_ColorTwo) = (colours.SunTop, colours.SunBottom);
        // Comes after both gradient colours are assigned, so that it works from the new pair.
        m_sunGradient.RefreshGradient();
        Node.Scale = new(colours.Scale);
    }

    /// <summary>
    /// Holds everything that differs between the two states. A value added here must also be
    /// applied in SetSelected to have an effect.
    /// </summary>
    private sealed record Shades(
        Color InnerCircle,
        Color InnerOutline,
        Color OuterCircle,
        Color SunTop,
        Color SunBottom,
        Color Ring,
        float Scale
    );
}
