namespace Plinkset.Game.Modes.RushBingo.Screens;

/// <summary>A row of slots that the called balls drop into, in call order.</summary>
public sealed class RushBingoBallsView : Behaviour
{
    private const float BallSize = 30;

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
    private int m_maxBallsPerRow;
    private bool m_isExtraBall;

    public int m_totalBallCount { get; private set; }
    public int m_ballIndex { get; private set; }

    public static Node Build(int maxBallsPerRow, bool isExtraBall, out RushBingoBallsView view)
    {
        view = new RushBingoBallsView { m_maxBallsPerRow = maxBallsPerRow, m_isExtraBall = isExtraBall };
        return Ui.Column(2).Into(out view.m_container).With(view).Named(isExtraBall ? "ExtraBalls" : "Balls");
    }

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
        var face = Kit.Ball($"{ball.m_callNumber}", ColorOf(ball.m_callNumber, m_totalBallCount), BallSize)
            .At(Anchor.Center)
            .Named("CalledBall");
        slot.AddChild(face);
        TovanAnim
            .Get()
            .Sequence(
                0,
                TovanAnim
                    .Get()
                    .GenerateScale(
                        face,
                        Vector2.Zero,
                        Vector2.One * 1.3f,
                        0.15f,
                        null,
                        0,
                        TovanAnimEaseType.EaseOutQuad
                    ),
                TovanAnim
                    .Get()
                    .GenerateScale(
                        face,
                        Vector2.One * 1.3f,
                        Vector2.One,
                        0.25f,
                        () =>
                            sound.FireSoundEvent(
                                m_isExtraBall
                                    ? PXSoundEvents.EventKey.RushExtraBallLand
                                    : PXSoundEvents.EventKey.RushBallLand
                            ),
                        0,
                        TovanAnimEaseType.EaseInQuad
                    )
            );
    }
}
