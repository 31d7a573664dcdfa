/*
 * Draws one slice of a wheel and lights or shades it after the spin. Build works out the slice's
 * shape from the number of wedges, chooses paint, label and icon by wedge type, and turns the
 * whole to its place. It also lays a clear overlay on top, which Highlight later colours. The
 * slice is turned by m_listIndex but finds its neighbours by slot, so the two must agree.
 */
using Plinkset.Game.Economy.Screens;
using static Plinkset.Game.Minigames.Jackpots.JackpotV3Set;

namespace Plinkset.Game.Minigames.Jackpots.Screens;

/// <summary>A slice of a wheel, with its tip on the node's position.</summary>
public sealed class JackpotWheelWedge(GenericWedge data) : Behaviour
{
    private const float Radius = JackpotWheel.Radius;

    private Image m_overlay = null!;

    public GenericWedge Data => data;

    /// <param name="wedges">The wheel's wedges in slot order; the one built is at <paramref name="slot"/>.</param>
    public static Node Build(IReadOnlyList<GenericWedge> wedges, int slot)
    {
        var (data, wedgeCount) = (wedges[slot], wedges.Count);
        var view = new JackpotWheelWedge(data);
        // Half the wedge's angle, as sine and cosine: 8 wedges give 22.5 degrees, about 0.38 and
        // 0.92. The minimum of 2 keeps a lone wedge at a half disc; with 1 the sine would be 0 and
        // the slice would have no width.
        var (sin, cos) = MathF.SinCos(MathF.PI / Math.Max(2, wedgeCount));
        // Narrow wedges get a narrower label. With a half angle of 22.5 degrees the limit is about
        // 0.57 of the radius, or 150 if that is less.
        var labelWidth = MathF.Min(150, 1.5f * sin * Radius);
        var jackpot = JackpotLook.Of(data.m_jackpotType);
        var (colors, label, icon) = data.m_wedgeType switch
        {
            GenericWedge.WedgeType.Upgrade => (
                "rim=#FFE27A hub=#E89412",
                null,
                Kit.Icon("icon/key shadow", 76).Moved(0, 0.76f * Radius)
            ),
            GenericWedge.WedgeType.Jackpot => (
                jackpot.WedgePaint,
                Kit.Heading(jackpot.Label, 29),
                Kit.Icon(jackpot.Icon, 66).Moved(0, 0.64f * Radius)
            ),
            _ => (
                data.m_listIndex % 2 == 0 ? "rim=#FFFFFF hub=#F3D9A6" : "rim=#5A2DB8 hub=#2B1166",
                Kit.Heading($"{data.m_cherriesWon:n0}", 42),
                Kit.Icon(CurrencyArt.Cherry, 48).Moved(0, 0.6f * Radius)
            ),
        };

        // The picture is as wide as the wedge's chord at the rim and one radius high; moving it up
        // by half its height puts the tip on the node's position, around which the wedge turns.
        Node Slice(string paint) =>
            Kit.Picture(
                    $"special/wedge.svg x={sin * 100:0.##} y={cos * 100:0.##} width={sin * 200:0.##} {paint}",
                    2 * sin * Radius,
                    Radius
                )
                .Moved(0, Radius / 2);

        // Two cherry wedges side by side are parted by a line; a key or jackpot wedge stands out by its colour.
        var halfAngle = 180f / Math.Max(2, wedgeCount);
        var isCherry = data.m_wedgeType == GenericWedge.WedgeType.Cherry;
        // Wraps round the wheel. Adding the count first keeps the index from going negative: slot
        // 0 of 8 asks for -1 and gets 7.
        bool IsCherryAt(int index) =>
            wedges[(index + wedgeCount) % wedgeCount].m_wedgeType == GenericWedge.WedgeType.Cherry;
        // The line stands on the tip and tilts by half the wedge's angle to lie along its edge.
        // Slots run anticlockwise, so the next neighbour is at the positive angle.
        Node? Border(bool shows, float angle) =>
            isCherry && shows
                ? Kit.Shape(new Plate(data.m_listIndex % 2 == 0 ? Palette.GoldBottom : Palette.GoldTop) { Radius = 1 })
                    .Sized(5, Radius - 4)
                    .Pivoted(Anchor.Bottom)
                    .Rotated(angle)
                : null;

        return Ui.Box(
                0,
                0,
                Slice(colors),
                Border(IsCherryAt(slot + 1), halfAngle),
                Border(IsCherryAt(slot - 1), -halfAngle),
                icon,
                label?.Sized(labelWidth, 48).Moved(0, 0.85f * Radius),
                Slice("rim=#FFFFFF hub=#FFFFFF edge=#FFFFFF").Colored(Color.Clear).Into(out view.m_overlay)
            )
            .Rotated(360f * data.m_listIndex / wedgeCount)
            .Named("Wedge_" + data.m_listIndex)
            .With(view);
    }

    /// <summary>The wedge that won flashes; the others fall into shade.</summary>
    public void Highlight(bool hasLanded) =>
        TovanAnim
            .Get()
            .ChangeColor(
                m_overlay,
                hasLanded ? Color.White : Color.Clear,
                hasLanded ? Color.White.WithAlpha(0) : Color.Black.WithAlpha(0.5f),
                0.5f
            );
}
