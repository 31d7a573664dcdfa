namespace Plinkset.Game.Minigames.Jackpots.Screens;

public sealed partial class JackpotWheel
{
    public const float Radius = 250;

    private const float RimWidth = 34;
    private const float LockedScale = 0.8f;

    private static readonly ButtonColor[] s_rims = [ButtonColor.Red, ButtonColor.Blue, ButtonColor.Purple];

    private readonly List<JackpotWheelWedge> m_wedges = [];
    private readonly MarqueeLights m_lights = new();
    private ClipMachine m_animator = null!;
    private Node m_wedgeContainer = null!;
    private Node m_paddle = null!;
    private PXUIButton m_spinButton = null!;
    private Surface m_hub = null!;
    private ParticleEmitter m_stars = null!;

    /// <summary>A wheel starts locked.</summary>
    public static Node Build(IReadOnlyList<JackpotV3Set.GenericWedge> wedgeData, int wheelIndex)
    {
        var view = new JackpotWheel { m_wedgeData = wedgeData, m_wheelIndex = wheelIndex };
        var diameter = 2 * (Radius + RimWidth);
        var shade = Kit.Shape(new Plate(Palette.Hollow.WithAlpha(0.62f)) { Radius = Plate.Round }).Sized(diameter);
        var padlock = Kit.Icon("icon/locked", 84).Moved(Radius - 6, 0);
        var hub = Ui.Box(132, 132, Kit.Text("PX#SPIN", TextStyles.On(ButtonColor.Green, 42)))
            .OnSurface(HubLook(ButtonColor.Purple))
            .Into(out view.m_hub);
        var body = Ui.Box(
            diameter,
            diameter,
            view.BuildRim(s_rims[wheelIndex % s_rims.Length], 2 * wedgeData.Count),
            view.BuildWedges(wedgeData),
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

        var locked = new Clip(LockedFlag, 0).Scale(body, (0, LockedScale)).Scale(view.m_paddle, (0, 0));
        var unlock = new Clip("Unlocked", 0.45f)
            .Scale(body, (0, LockedScale), (0.45f, 1, Ease.Back))
            .Scale(view.m_paddle, (0.1f, 0), (0.45f, 1, Ease.Back))
            .Scale(padlock, (0, 1), (0.1f, 1.3f), (0.3f, 0))
            .Fade(shade, (0, 1), (0.3f, 0))
            .Event(0, PlayUnlockSound)
            .Event(0.45f, view.StartPointerTimer);
        view.m_animator = new ClipMachine(locked, unlock).When(LockedFlag, false, locked.Name, unlock.Name);
        view.SetWheelAnimationState(locked: true);
        view.SetButtonState(false);
        return Ui.Box(0, 0, body).With(view.m_animator).With(view);
    }

    private static Orb HubLook(ButtonColor color) => Looks.Ball(color) with { Ring = Orb.Gold, HasGlint = true };

    private Node BuildRim(ButtonColor color, int bulbs)
    {
        var gloss = Palette.Of(color);
        var rim = Ui.Page()
            .OnSurface(
                Looks.GoldFrame with
                {
                    Top = gloss.Bottom,
                    Bottom = gloss.Lip,
                    Radius = Plate.Round,
                    Shadow = 10,
                }
            );
        rim.Graphic!.BlocksPointer = true;
        for (var i = 0; i < bulbs; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / bulbs);
            const float Reach = Radius + RimWidth / 2 - 1.5f;
            rim.AddChild(m_lights.Add(18).Moved(-sin * Reach, cos * Reach));
        }

        return rim;
    }

    private Node BuildWedges(IReadOnlyList<JackpotV3Set.GenericWedge> wedgeData)
    {
        m_wedgeContainer = Ui.Box(0, 0, [.. wedgeData.Select((_, slot) => JackpotWheelWedge.Build(wedgeData, slot))]);
        m_wedges.AddRange(m_wedgeContainer.FindAll<JackpotWheelWedge>());
        return m_wedgeContainer;
    }
}
