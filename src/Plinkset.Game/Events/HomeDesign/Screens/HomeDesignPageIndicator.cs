/*
 * Draws a small light with two looks, used both for the current furniture page and for the asks
 * spent today. Select and Deselect go through Paint, which sets the colour of each layer, the
 * gradient and the scale together, so the two looks cannot mix. The light keeps no record of its
 * state; the owner decides which lights are on.
 */
namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>A round light: green and full size when selected, amber and smaller otherwise.</summary>
public sealed class HomeDesignPageIndicator : Behaviour
{
    /// <summary>
    /// A factor on the built size, so a light built at 26 is drawn at 20.8 while deselected.
    /// </summary>
    private static readonly Vector2 m_deselectedSize = 0.8f * Vector2.One;
    private static readonly Vector2 m_selectedSize = Vector2.One;

    private readonly Color m_innerCircleColour = new(0.99f, 0.78f, 0.19f);
    private readonly Color m_innerCircleSelectedColour = new(0.53f, 0.89f, 0.19f);
    private readonly Color m_innerOutlineColour = new(1, 0.87f, 0.22f);
    private readonly Color m_innerOutlineSelectedColour = new(0.59f, 0.98f, 0.23f);
    private readonly Color m_outerCircleColour = new(0.83f, 0.37f, 0.14f);
    private readonly Color m_outerCircleSelectedColour = new(0.24f, 0.51f, 0.12f);
    private readonly Color m_sunGradientTopColour = new(1, 0.68f, 0.19f);
    private readonly Color m_sunGradientTopSelectedColour = new(0.06f, 0.33f, 0.07f, 0.3f);
    /// <summary>
    /// The alpha of 0 lets the gradient fade out towards this end, in the selected colours as well,
    /// so the circle beneath shows through.
    /// </summary>
    private readonly Color m_sunGradientBottomColour = new(0.87f, 0.75f, 0, 0);
    private readonly Color m_sunGradientBottomSelectedColour = new(0.49f, 0.95f, 0.49f, 0);
    private readonly Color m_ringColour = new(0.75f, 0.29f, 0.12f);
    private readonly Color m_ringSelectedColour = new(0.19f, 0.4f, 0.09f);

    private Image m_ring = null!;
    private Image m_outerCircle = null!;
    private Image m_innerOutline = null!;
    private Image m_innerCircle = null!;
    private GradientEffect m_sunGradient = null!;

    /// <summary>
    /// Applies none of the colours above, so the owner must call Select or Deselect once before the
    /// light is seen in either look.
    /// </summary>
    public static Node Build(out HomeDesignPageIndicator indicator, float size = 26)
    {
        var view = indicator = new HomeDesignPageIndicator();
        return Kit.PageLight(
                size,
                out view.m_ring,
                out view.m_outerCircle,
                out view.m_innerOutline,
                out view.m_innerCircle,
                out view.m_sunGradient
            )
            .Named("Indicator")
            .With(view);
    }

    public void Select() => Paint(true);

    public void Deselect() => Paint(false);

    /// <summary>
    /// Sets every property in both cases, so calling it twice with the same value does no harm and
    /// the previous state does not matter.
    /// </summary>
    private void Paint(bool selected)
    {
        m_innerCircle.Color = selected ? m_innerCircleSelectedColour : m_innerCircleColour;
        m_innerOutline.Color = selected ? m_innerOutlineSelectedColour : m_innerOutlineColour;
        m_outerCircle.Color = selected ? m_outerCircleSelectedColour : m_outerCircleColour;
        m_ring.Color = selected ? m_ringSelectedColour : m_ringColour;
        m_sunGradient.m_ColorOne = selected ? m_sunGradientTopSelectedColour : m_sunGradientTopColour;
        m_sunGradient.m_ColorTwo = selected ? m_sunGradientBottomSelectedColour : m_sunGradientBottomColour;
        // Has to follow both colour assignments, so that the gradient is rebuilt from the new
        // pair.
        m_sunGradient.RefreshGradient();
        Node.Scale = selected ? m_selectedSize : m_deselectedSize;
    }
}
