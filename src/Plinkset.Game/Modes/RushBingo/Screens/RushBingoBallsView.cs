namespace Plinkset.Game.Modes.RushBingo.Screens;

/// <summary>A row of slots that the called balls fly into from the row's chute, in call order.</summary>
public sealed class RushBingoBallsView : Behaviour
{
    private const float BaseBallSize = 30;
    private const float BaseSourceSize = 44;
    private const float BALL_APPEAR_TIME = 0.15f;
    private const float BALL_MOVE_TIME = 0.25f;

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
    private static readonly ButtonColor[] s_ballSprites =
    [
        ButtonColor.Red,
        ButtonColor.Amber,
        ButtonColor.Green,
        ButtonColor.Blue,
        ButtonColor.Purple,
    ];

    private readonly List<Node> m_ballViews = [];
    private Node m_container = null!;
    private Node m_ballSource = null!;
    private Node? m_ballTravellingParent;
    private int m_maxBallsPerRow;
    private bool m_isExtraBall;

    // Layout reads sizes, not scales, so the row grows by sizing its balls.
    private float m_scale = 1;

    private float BallSize => BaseBallSize * m_scale;
    private float SourceSize => BaseSourceSize * m_scale;

    public int m_totalBallCount { get; private set; }
    public int m_ballIndex { get; private set; }

    public static Node Build(int maxBallsPerRow, bool isExtraBall, out RushBingoBallsView view)
    {
        view = new RushBingoBallsView { m_maxBallsPerRow = maxBallsPerRow, m_isExtraBall = isExtraBall };
        var chute = Ui.Box(
                BaseSourceSize,
                BaseSourceSize,
                Kit.Icon(isExtraBall ? "icon/star" : "icon/pool-8-ball", 22).Faded(0.5f)
            )
            .OnSurface(Looks.Track)
            .Named("BallSource");
        return Ui.Row(Space.Small, chute.Into(out view.m_ballSource), Ui.Column(2).Into(out view.m_container))
            .With(view)
            .Named(isExtraBall ? "ExtraBalls" : "Balls");
    }

    /// <summary>Grows the chute and the slots that <see cref="Setup"/> makes, with the balls that fill them.</summary>
    public void SetBallScale(float scale)
    {
        m_scale = scale;
        m_ballSource.Size = new Vector2(SourceSize);
    }

    /// <summary>The layer above the screen that balls cross on their way to a slot.</summary>
    public void SetTravellingParent(Node layer) => m_ballTravellingParent = layer;

    public void Setup(int maxBallCount, int totalBallCount)
    {
        m_container.DestroyChildren();
        m_ballViews.Clear();
        Node? row = null;
        for (var slot = 0; slot < maxBallCount; slot++)
        {
            if (slot % m_maxBallsPerRow == 0)
                m_container.AddChild(row = Ui.Row(2));
            var holder = Ui.Box(BallSize, BallSize, Ui.Box(BallSize - 6, BallSize - 6).OnSurface(Looks.Track))
                .Named("Slot");
            row!.AddChild(holder);
            m_ballViews.Add(holder);
        }
        m_totalBallCount = totalBallCount;
        m_ballIndex = 0;
    }

    public void OnBallCalled(IEnumerable<RBBallData> balls)
    {
        foreach (var ball in balls)
        {
            if (m_ballIndex >= m_ballViews.Count)
                return;
            ShowBall(m_ballViews[m_ballIndex++], ball);
        }
    }

    /// <summary>Past the last colour when the count does not divide evenly, the last colour serves.</summary>
    public static ButtonColor ColorOf(int number, int maxBallCallCount)
    {
        var span = Math.Max(1, maxBallCallCount / s_ballSprites.Length);
        return s_ballSprites[Math.Clamp((number - 1) / span, 0, s_ballSprites.Length - 1)];
    }

    private void ShowBall(Node slot, RBBallData ball)
    {
        var sound = Plinkset.Get().audioManager;
        sound.FireSoundEvent(
            m_isExtraBall ? PXSoundEvents.EventKey.RushExtraBallDraw : PXSoundEvents.EventKey.RushBallDraw
        );
        var color = ColorOf(ball.m_callNumber, m_totalBallCount);
        var layer = m_ballTravellingParent ?? Node;
        var source = layer.ToLocal(m_ballSource.WorldRect.Center);
        var target = layer.ToLocal(slot.WorldRect.Center);
        var travelling = Kit.Ball($"{ball.m_callNumber}", color, SourceSize).Named("TravellingBall");
        layer.AddChild(travelling.Floating());
        var anim = TovanAnim.Get();
        // Each ball rises into the chute from below it, then crosses to its slot.
        anim.Translate(
            travelling,
            source - new Vector2(0, SourceSize),
            source,
            BALL_APPEAR_TIME,
            null,
            0,
            TovanAnimEaseType.EaseOutQuad
        );
        var end = Vector2.One * (BallSize / SourceSize);
        anim.Translate(
            travelling,
            source,
            target,
            BALL_MOVE_TIME,
            () =>
            {
                travelling.Destroy();
                if (!slot.Exists)
                    return;
                sound.FireSoundEvent(
                    m_isExtraBall ? PXSoundEvents.EventKey.RushExtraBallLand : PXSoundEvents.EventKey.RushBallLand
                );
                Land(slot, ball, color);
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
                end,
                BallShrinkTime,
                null,
                0,
                TovanAnimEaseType.EaseInQuad
            )
        );
    }

    private void Land(Node slot, RBBallData ball, ButtonColor color)
    {
        var face = Kit.Ball($"{ball.m_callNumber}", color, BallSize).At(Anchor.Center).Named("CalledBall");
        slot.AddChild(face);
        slot.AddChild(Kit.Particles(s_landing).At(Anchor.Center));
        TovanAnim.Get().BounceScale(face, Vector2.One, Vector2.One * 1.15f, 0.08f, 0.12f);
    }
}
