/*
 * Builds the look of a wheel, either the free one or the golden one. Build stacks the rim, an
 * empty wedge container, the lip, the lights, the hub and the paddle, and makes the whole face a
 * button for SpinWheelButton. Setup later fills the containers from a reward group and records the
 * wedges in m_wedges, from which Step takes its angle. Only the wedge container turns during a
 * spin, so the lights and the paddle keep their places.
 */
namespace Plinkset.Game.Economy.Spinner.Screens;

public sealed partial class DailySpinnerWheel
{
    private const float Diameter = 510;
    private const float Rim = 30;
    private const float BlinkSeconds = 0.5f;

    private static readonly ButtonColor[] m_ColorBank =
    [
        ButtonColor.Amber,
        ButtonColor.Blue,
        ButtonColor.Pink,
        ButtonColor.Green,
        ButtonColor.Purple,
    ];

    // The wheel of bought spins is all gold and amber, so that it reads as the richer one.
    private static readonly ButtonColor[] m_GoldenColorBank = [ButtonColor.Amber, ButtonColor.Purple, ButtonColor.Red];

    private ButtonColor[] m_colors = m_ColorBank;
    private bool m_isGolden;
    private Node m_wedgeContainer = null!;
    private Node m_lightContainer = null!;
    private Node m_paddle = null!;

    /// <param name="isGolden">The wheel of bought spins.</param>
    public static Node Build(bool isGolden = false)
    {
        var view = new DailySpinnerWheel
        {
            m_colors = isGolden ? m_GoldenColorBank : m_ColorBank,
            m_isGolden = isGolden,
        };
        var (rimColor, hub) = isGolden ? (ButtonColor.Amber, "icon/crown") : (ButtonColor.Red, "icon/star");
        var shades = Palette.Of(rimColor);
        var rim = Looks.GoldFrame with
        {
            Top = shades.Bottom,
            Bottom = shades.Lip,
            Radius = Plate.Round,
            EdgeWidth = 5,
        };
        // This reuses the rim's edge without its fill. Inset by 27 instead of 30, it overlaps the
        // wedges' outer border by 3.
        var lip = rim with { Top = Color.Clear, Bottom = Color.Clear, Shadow = 0 };
        var face = Ui.Box(
            Diameter,
            Diameter,
            Kit.Shape(rim).Fill(),
            Ui.Page().Fill(Rim).Into(out view.m_wedgeContainer),
            Kit.Shape(lip).Fill(Rim - 3),
            Ui.Page().Into(out view.m_lightContainer),
            Kit.Medallion(hub, rimColor, 104),
            Ui.Box(0, 0, Kit.Picture("dailies/paddle.svg", 56, 76).Moved(0, -13))
                .On(Anchor.Top, 0, -4)
                .Into(out view.m_paddle)
        );
        return Kit.Pressable(face, view.SpinWheelButton).Named(isGolden ? "GoldenWheel" : "Wheel").With(view);
    }

    /// <summary>Lays out one wedge for each line of the group.</summary>
    public void Setup(DailySpinnerMainView parentView, RewardGroup rewardGroup)
    {
        // Setup only adds nodes and wedges and clears none, so it expects a wheel that hasn't been
        // filled yet.
        m_parentView = parentView;
        var lines = rewardGroup.Rewards;
        foreach (var (index, line) in lines.Index())
        {
            // Colours repeat in order: with a bank of five, wedge 5 has the colour of wedge 0.
            m_wedgeContainer.AddChild(
                DailySpinnerWheelWedge
                    .Build(index, lines.Count, m_colors[index % m_colors.Length], line)
                    .Into(out DailySpinnerWheelWedge wedge)
            );
            m_wedges.Add(wedge);
        }
        // Spokes and lights wait until each wedge is in m_wedges, because Step depends on their
        // number. With 8 wedges Step is 45, so the spokes stand at 22.5, 67.5 and so on, on the
        // borders between wedges.
        for (var i = 0; i < lines.Count; i++)
            m_wedgeContainer.AddChild(Spoke(Step * (i + 0.5f)));
        // Only the wheel of bought spins has the blinking lights.
        for (var i = 0; m_isGolden && i < lines.Count * 2; i++)
            m_lightContainer.AddChild(Light(Step * i / 2, isLit: i % 2 == 0));
    }

    private static Node Spoke(float degrees) =>
        Ui.Page(Kit.Shape(new Plate(Palette.GoldTop)).Sized(4, Diameter / 2 - Rim).At(Anchor.Top)).Rotated(degrees);

    private static Node Light(float degrees, bool isLit)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // This gives (510 - 30) / 2 - 1 = 239, close to the middle of the rim, which spans 225 to
        // 255.
        var radius = (Diameter - Rim) / 2 - 1;
        var shine = Ui.Layers(Kit.Glow(38), Kit.Shape(new Orb(Color.White, Color.White, Palette.Gold)).Sized(15));
        // The loop lasts one second. A lit light shines in its first half and the others in the
        // second, so neighbours alternate.
        var from = isLit ? 0 : BlinkSeconds;
        return Ui.Layers(Kit.Shape(Looks.Ball(ButtonColor.Amber)).Sized(14), shine)
            .Moved(-sin * radius, cos * radius)
            .Playing(new Clip("blink", 2 * BlinkSeconds).Show(shine, from, from + BlinkSeconds).Looping());
    }
}
