namespace Plinkset.Game.Modes.RushBingo.Screens;

/// <summary>One slot of a row of called balls. Its ball shows up in the row's chute and flies into the slot.</summary>
public sealed class RushBingoCallBallView : Behaviour
{
    public const float BALL_APPEAR_TIME = 0.15f;
    public const float BALL_MOVE_TIME = 0.25f;

    // The first third of the move overshoots, the rest settles to the slot's size.
    private const float BallSwellTime = 0.08325f;
    private const float BallShrinkTime = 0.16675f;

    private static readonly ParticleStyle s_landing = ParticleStyle.Burst with
    {
        Count = 8,
        Speed = (60, 160),
        Size = (8, 16),
        Life = (0.25f, 0.45f),
    };

    // One colour for each fifth of the numbers, as on the main round's board.
    private static readonly ButtonColor[] m_ballSprites =
    [
        ButtonColor.Red,
        ButtonColor.Amber,
        ButtonColor.Green,
        ButtonColor.Blue,
        ButtonColor.Purple,
    ];

    private Node m_ballSource = null!;
    private Node? m_ballTravellingParent;
    private bool m_isExtraBall;
    private float m_size;
    private RBBallData? m_ball;
    private ButtonColor m_color;
    private Node? m_travelling;

    public static Node Build(float size, Node ballSource, Node? travellingParent, bool isExtraBall)
    {
        var view = new RushBingoCallBallView
        {
            m_ballSource = ballSource,
            m_ballTravellingParent = travellingParent,
            m_isExtraBall = isExtraBall,
            m_size = size,
        };
        return Ui.Box(size, size, Ui.Box(size - 6, size - 6).OnSurface(Looks.Track)).With(view).Named("Slot");
    }

    /// <summary>Past the last colour when the count does not divide evenly, the last colour serves.</summary>
    public static ButtonColor ColorOf(int number, int maxBallCallCount)
    {
        var span = Math.Max(1, maxBallCallCount / m_ballSprites.Length);
        return m_ballSprites[Math.Clamp((number - 1) / span, 0, m_ballSprites.Length - 1)];
    }

    public void Configure(RBBallData ball, int maxBallCallCount) =>
        (m_ball, m_color) = (ball, ColorOf(ball.m_callNumber, maxBallCallCount));

    public void ShowBall()
    {
        if (m_ball is not { } ball)
            return;
        var sound = Plinkset.Get().audioManager;
        sound.FireSoundEvent(
            m_isExtraBall ? PXSoundEvents.EventKey.RushExtraBallDraw : PXSoundEvents.EventKey.RushBallDraw
        );
        var sourceSize = m_ballSource.Size.X;
        var layer = m_ballTravellingParent ?? Node;
        var source = layer.ToLocal(m_ballSource.WorldRect.Center);
        var target = layer.ToLocal(Node.WorldRect.Center);
        var travelling = Kit.Ball($"{ball.m_callNumber}", m_color, sourceSize).Named("TravellingBall");
        layer.AddChild(travelling.Floating());
        m_travelling?.Destroy();
        m_travelling = travelling;
        var anim = TovanAnim.Get();
        // Each ball rises into the chute from below it, then crosses to its slot.
        anim.Translate(
            travelling,
            source - new Vector2(0, sourceSize),
            source,
            BALL_APPEAR_TIME,
            null,
            0,
            TovanAnimEaseType.EaseOutQuad
        );
        anim.Translate(
            travelling,
            source,
            target,
            BALL_MOVE_TIME,
            () =>
            {
                travelling.Destroy();
                m_travelling = null;
                if (!Node.Exists)
                    return;
                sound.FireSoundEvent(
                    m_isExtraBall ? PXSoundEvents.EventKey.RushExtraBallLand : PXSoundEvents.EventKey.RushBallLand
                );
                Land(ball);
            },
            BALL_APPEAR_TIME,
            TovanAnimEaseType.EaseInQuad
        );
        anim.Sequence(
            BALL_APPEAR_TIME,
            anim.GenerateScale(
                travelling,
                Vector2.One,
                Vector2.One * 1.3f,
                BallSwellTime,
                null,
                0,
                TovanAnimEaseType.EaseOutQuad
            ),
            anim.GenerateScale(
                travelling,
                Vector2.One * 1.3f,
                Vector2.One * (m_size / sourceSize),
                BallShrinkTime,
                null,
                0,
                TovanAnimEaseType.EaseInQuad
            )
        );
    }

    // The ball crosses the screen in another layer, so a row rebuilt mid-flight must take it along.
    protected override void OnDestroy() => m_travelling?.Destroy();

    private void Land(RBBallData ball)
    {
        var face = Kit.Ball($"{ball.m_callNumber}", m_color, m_size).At(Anchor.Center).Named("CalledBall");
        Node.AddChild(face);
        Node.AddChild(Kit.Particles(s_landing).At(Anchor.Center));
        TovanAnim.Get().BounceScale(face, Vector2.One, Vector2.One * 1.15f, 0.08f, 0.12f);
    }
}
