/*
 * Builds a bonus wheel's nodes and its lock and unlock animation, and fills it with wedges and
 * bulbs. Build runs once and leaves the wheel locked and empty. Setup then stores the wedge data
 * and the wheel's index and may be called again, since it first removes the earlier wedges and
 * bulbs. Turning LockedFlag off plays the unlock clip, which calls StartPointerTimer at its end.
 */
namespace Plinkset.Game.Minigames.Jackpots.Screens;

public sealed partial class JackpotWheel
{
    public const float Radius = 250;

    private const float RimWidth = 34;
    private const float LockedScale = 0.8f;

    /// <summary>
    /// Picked by the wheel's index, starting over after the third: wheel 3 is red again.
    /// </summary>
    private static readonly ButtonColor[] s_rims = [ButtonColor.Red, ButtonColor.Blue, ButtonColor.Purple];

    private readonly List<JackpotWheelWedge> m_wedges = [];
    private readonly MarqueeLights m_lights = new();
    private ClipMachine m_animator = null!;
    private Node m_wedgeContainer = null!;
    private Node m_lightContainer = null!;
    private Node m_paddle = null!;
    private PXUIButton m_spinButton = null!;
    private Surface m_hub = null!;
    private Surface m_rim = null!;
    private ParticleEmitter m_stars = null!;

    /// <summary>A wheel without wedges, locked; <see cref="Setup"/> gives it its wedges and lights.</summary>
    public static Node Build()
    {
        var view = new JackpotWheel();
        // The full width with the rim: 2 * (250 + 34) = 568. The shade uses it too, so it dims the
        // rim along with the wedges.
        var diameter = 2 * (Radius + RimWidth);
        var shade = Kit.Shape(new Plate(Palette.Hollow.WithAlpha(0.62f)) { Radius = Plate.Round }).Sized(diameter);
        var padlock = Kit.Icon("icon/locked", 84).Moved(Radius - 6, 0);
        var hub = Ui.Box(132, 132, Kit.Text("PX#SPIN", TextStyles.On(ButtonColor.Green, 42)))
            .OnSurface(HubLook(ButtonColor.Purple))
            .Into(out view.m_hub);
        // The children run from back to front: rim, wedges, gold ring and hub come before the
        // shade and padlock that cover them while locked. The paddle and the stars come last.
        var body = Ui.Box(
            diameter,
            diameter,
            view.BuildRim(),
            Ui.Box(0, 0).Into(out view.m_wedgeContainer),
            Kit.Shape(
                    new Plate(Color.Clear)
                    {
                        Radius = Plate.Round,
                        Edge = Palette.GoldBottom,
                        EdgeBottom = Palette.GoldTop,
                        EdgeWidth = 6,
                    }
                )
                .Sized(2 * Radius + 6),
            Kit.Pressable(hub, view.OnSpinButtonClicked).Named("Spin").Into(out view.m_spinButton),
            shade,
            padlock,
            Kit.Picture("Sprites/JackpotV3/Paddle", 58, 84)
                .Pivoted(new(0.5f, 0.68f))
                .Moved(0, Radius + 26)
                .Into(out view.m_paddle),
            Kit.Particles(ParticleStyle.Burst with { Count = 30, Size = (26, 54) }, waits: true)
                .Moved(0, Radius * 0.7f)
                .Into(out view.m_stars)
        );

        // A clip of length 0, so the locked pose holds at once: the body at 0.8 of its size and
        // the paddle scaled away to nothing.
        var locked = new Clip(LockedFlag, 0).Scale(body, (0, LockedScale)).Scale(view.m_paddle, (0, 0));
        // The padlock swells to 1.3 by 0.1 and is gone at 0.3, together with the shade. Body and
        // paddle reach full size at 0.45, and only then does the pointer timer start.
        var unlock = new Clip("Unlocked", 0.45f)
            .Scale(body, (0, LockedScale), (0.45f, 1, Ease.Back))
            .Scale(view.m_paddle, (0.1f, 0), (0.45f, 1, Ease.Back))
            .Scale(padlock, (0, 1), (0.1f, 1.3f), (0.3f, 0))
            .Fade(shade, (0, 1), (0.3f, 0))
            .Event(0, PlayUnlockSound)
            .Event(0.45f, view.StartPointerTimer);
        view.m_animator = new ClipMachine(locked, unlock).When(LockedFlag, false, locked.Name, unlock.Name);
        // The transition waits for this flag to be false, so it has to be true for the wheel to
        // stay locked.
        view.m_animator.SetBool(LockedFlag, true);
        view.SetButtonState(false);
        // The clips scale the inner body, which leaves the scale of this outer node to whoever
        // places the wheel.
        return Ui.Box(0, 0, body).With(view.m_animator).With(view);
    }

    /// <param name="wedgeData">The wheel's wedges in slot order.</param>
    public void Setup(IReadOnlyList<JackpotV3Set.GenericWedge> wedgeData, int wheelIndex)
    {
        (m_wedgeData, m_wheelIndex) = (wedgeData, wheelIndex);
        m_rim.Look = RimLook(s_rims[wheelIndex % s_rims.Length]);
        // The nodes are reached through the list, so they are destroyed before it is cleared.
        foreach (var wedge in m_wedges)
            wedge.Node.Destroy();
        m_wedges.Clear();
        for (var slot = 0; slot < wedgeData.Count; slot++)
        {
            // The wedge gets the whole list along with its slot. Wedges are added in slot order,
            // so an index into m_wedges is also a slot.
            var node = JackpotWheelWedge.Build(wedgeData, slot);
            m_wedgeContainer.AddChild(node);
            m_wedges.Add(node.Get<JackpotWheelWedge>()!);
        }

        // Two bulbs a wedge, evenly round the rim from the top.
        m_lights.Clear();
        // Both are emptied: m_lights lets go of the old bulbs, and the container removes their
        // nodes from the rim.
        m_lightContainer.DestroyChildren();
        var bulbs = 2 * wedgeData.Count;
        for (var i = 0; i < bulbs; i++)
        {
            // With 12 wedges there are 24 bulbs, 15 degrees apart. Bulb 0 sits at the top, at (0,
            // 265.5), and the minus sign sends the rest round to the left first: bulb 6 is at
            // (-265.5, 0). Without wedges the loop does not run, so there is no division by zero.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / bulbs);
            const float Reach = Radius + RimWidth / 2 - 1.5f;
            m_lightContainer.AddChild(m_lights.Add(18).Moved(-sin * Reach, cos * Reach).Named(i.ToString()));
        }
        SetLightState(JackpotWheelLightState.Off);
    }

    private static Orb HubLook(ButtonColor color) => Looks.Ball(color) with { Ring = Orb.Gold, HasGlint = true };

    private static Plate RimLook(ButtonColor color)
    {
        var gloss = Palette.Of(color);
        return Looks.GoldFrame with { Top = gloss.Bottom, Bottom = gloss.Lip, Radius = Plate.Round, Shadow = 10 };
    }

    private Node BuildRim()
    {
        // The bulbs' container sits inside the rim. The first colour is only a start, as Setup
        // sets the look by the wheel's index.
        var rim = Ui.Page(Ui.Box(0, 0).Into(out m_lightContainer)).OnSurface(RimLook(s_rims[0])).Into(out m_rim);
        // Keeps presses on the wheel from reaching what lies behind it. The graphic exists because
        // OnSurface has just been applied.
        rim.Graphic!.BlocksPointer = true;
        return rim;
    }
}
