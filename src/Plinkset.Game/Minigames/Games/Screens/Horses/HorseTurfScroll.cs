namespace Plinkset.Game.Minigames.Games.Screens.Horses;

/// <summary>
/// A window of turf behind a horse: it runs past while the horse is picked and rests while not, lit by the red of
/// the frame's colour so that a picked horse's turf is bright and the others' dim.
/// </summary>
public sealed class HorseTurfScroll : Behaviour
{
    private const string Turf = "Sprites/Minigames/Horses/Turf";

    /// <summary>Turf widths a second while the horse is picked.</summary>
    public const float RunningSpeed = 0.25f;

    // The turf's own proportions, kept so that its stripes stay straight.
    private const float TurfAspect = 1720f / 460f;

    private Node m_strip = null!;
    private Image[] m_turf = [];
    private float m_turfWidth;
    private float m_window;
    private float m_scrolled;
    private float m_speed;
    private TovanAnimBase? m_change;

    public float Speed => m_speed;

    public static Node Build(float width, float height)
    {
        var view = new HorseTurfScroll { m_turfWidth = height * TurfAspect, m_window = width };
        var first = Kit.Picture(Turf, view.m_turfWidth, height);
        var second = Kit.Picture(Turf, view.m_turfWidth, height);
        view.m_turf = [(Image)first.Graphic!, (Image)second.Graphic!];
        view.m_strip = Ui.Row(0, first, second);
        view.Place();
        return Ui.Box(width, height, view.m_strip).Clipped().Named("Turf").With(view);
    }

    /// <summary>Sets the turf at once, as a new round starts.</summary>
    public void Set(bool running, float grey)
    {
        m_change?.Cancel();
        m_speed = running ? RunningSpeed : 0;
        Tint(grey);
    }

    /// <summary>Speeds the turf up or lets it rest, and lights or dims it, over the frame's own change.</summary>
    public void Change(bool running, float grey)
    {
        m_change?.Cancel();
        var (fromSpeed, toSpeed) = (m_speed, running ? RunningSpeed : 0);
        var fromGrey = m_turf[0].Color.R;
        m_change = TovanAnim
            .Get()
            .AnimateFloat(
                0,
                1,
                HorseFrameColours.ChangeDuration,
                at =>
                {
                    m_speed = fromSpeed + (toSpeed - fromSpeed) * at;
                    Tint(fromGrey + (grey - fromGrey) * at);
                },
                () =>
                {
                    m_speed = toSpeed;
                    Tint(grey);
                },
                curveType: TovanAnimEaseType.Linear
            );
    }

    protected override void OnUpdate()
    {
        if (m_speed <= 0)
            return;
        m_scrolled = (m_scrolled + m_speed * m_turfWidth * Clock.Delta) % m_turfWidth;
        Place();
    }

    protected override void OnDestroy() => m_change?.Cancel();

    // The strip's left edge starts at the window's, and the second turf takes over as the first runs out.
    private void Place() => m_strip.Position = new(m_turfWidth - m_window / 2 - m_scrolled, 0);

    private void Tint(float grey)
    {
        foreach (var turf in m_turf)
            turf.Color = new Color(grey, grey, grey, 1);
    }
}
