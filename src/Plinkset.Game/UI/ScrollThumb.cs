/*
 * Draws a thumb whose length is the visible share of the list and whose place follows the view's
 * Fraction, both worked out afresh at each draw.
 */
namespace Plinkset.Game.UI;

/// <summary>Shows, on the right edge of a list, that there is more of it.</summary>
public sealed class ScrollThumb(ScrollView view) : Graphic
{
    private const float Width = 5;
    private const float Shortest = 28;

    private static readonly Plate s_look = new(Palette.PanelEdge) { Radius = Plate.Round };

    private readonly RasterSlot m_slot = new();

    protected override void Draw(DrawContext context)
    {
        if (view.MaxOffset < 1)
            return;

        var track = Node.Rect;
        // With a track of 400 and a MaxOffset of 400, this gives 200; with a MaxOffset of 9600,
        // the 16 is raised to Shortest.
        var length = MathF.Max(Shortest, track.Height * track.Height / (track.Height + view.MaxOffset));
        // Y points up, so Fraction 0 puts the thumb against the top.
        var bottom = float.Lerp(track.Top - length, track.Bottom, view.Fraction);
        context.DrawSprite(m_slot, s_look, new Rect(track.Right - Width, bottom, Width, length), Color);
    }
}
