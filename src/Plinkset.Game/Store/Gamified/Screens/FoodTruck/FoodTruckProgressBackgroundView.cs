/*
 * Draws a road with evenly spaced dashes and moves them to suggest driving. Build keeps the road,
 * the dashes and the width in the view; AnimateBackgroundScroll sets a flag that OnUpdate checks
 * each frame, and ResetBackgroundAnimation clears it and puts colour and dashes back.
 */
namespace Plinkset.Game.Store.Gamified.Screens.FoodTruck;

/// <summary>The road under the queue. At the end of a level it runs by and turns to evening, as if the truck drove on.</summary>
public sealed class FoodTruckProgressBackgroundView : Behaviour
{
    private const int Dashes = 12;
    private const float Speed = 240;
    private static readonly Color s_road = Color.Hex(0x5A4C7A);

    // A tint over the road's own colour.
    private static readonly Color s_evening = new(0.55f, 0.5f, 0.8f, 1);

    private readonly List<Node> m_dashes = [];
    private Node m_road = null!;
    private float m_width;
    private bool m_scroll;
    private float m_offset;

    public bool IsScrolling => m_scroll;

    public static Node Build(float width, float height)
    {
        var view = new FoodTruckProgressBackgroundView { m_width = width };
        var road = Ui.Box(width, height)
            .OnSurface(new Plate(s_road) { Radius = height / 2 })
            .Named("QueueRoad")
            .Into(out view.m_road);
        // Each dash fills half of its slot and starts a quarter of the way in. With a width of 480
        // the slots are 40 wide, the dashes 20, and the first one starts at 10.
        for (var i = 0; i < Dashes; i++)
            view.m_dashes.Add(
                road.AddChild(
                    Ui.Box(width / Dashes / 2, 4)
                        .OnSurface(new Plate(Palette.GoldTop) { Radius = 2 })
                        .On(Anchor.Left, (i + 0.25f) * width / Dashes, 0)
                )
            );
        return road.With(view);
    }

    public void AnimateBackgroundScroll()
    {
        m_scroll = true;
        TovanAnim.Get().ChangeColor(m_road.Graphic, s_evening, 1f, curveType: TovanAnimEaseType.Linear);
    }

    public void ResetBackgroundAnimation()
    {
        m_scroll = false;
        m_offset = 0;
        // White is the neutral tint, which lets the plate's own road colour show again.
        m_road.Graphic?.Color = Color.White;
        foreach (var dash in m_dashes)
            dash.Position = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        if (!m_scroll)
            return;
        var step = m_width / Dashes;
        // Wrapping at one slot keeps the motion seamless: after a full slot each dash stands where
        // its left neighbour began, so jumping back looks the same. At 480 wide, the offset wraps
        // every 40 units, six times a second.
        m_offset = (m_offset + Speed * Clock.Delta) % step;
        foreach (var dash in m_dashes)
            dash.Position = new Vector2(-m_offset, 0);
    }
}
