namespace Plinkset.Game.Round.Screens.Bar;

/// <summary>The newest ball, large, and those before it rolling away along a groove.</summary>
public sealed class CallRunwayView : Behaviour
{
    private const int MostBalls = 16;

    /// <summary>Oldest first; the oldest has left the groove and is the next to come in.</summary>
    private readonly Queue<CallRunwayBallView> m_balls = [];
    private Node ballAnchor = null!;
    private Node m_rays = null!;
    private int m_maxBallCallCount;

    public CallRunwayBallView? NewestBall { get; private set; }

    public static Node Build()
    {
        const float Radius = CallRunwayBallView.Size / 2;
        var view = new CallRunwayView();
        return Ui.Box(
                0,
                TopBarController.Height,
                Kit.Shape(Looks.Track).High(62).FillWidth(6, 0),
                Ui.Box(0, 0, Kit.Sunburst(170).Hidden().Into(out view.m_rays))
                    .On(Anchor.Left, Radius, -5)
                    .Into(out view.ballAnchor)
            )
            .With(view);
    }

    public void Configure(PXGameLogicConfig config)
    {
        m_maxBallCallCount = config.m_maxBallCallCount;
        var showsLetter = config.m_eGameMode != RDMode.GameMode.NinetyBall;
        for (var i = 0; i < MostBalls; i++)
            m_balls.Enqueue(
                ballAnchor.AddChild(CallRunwayBallView.Build(showsLetter).Hidden()).Get<CallRunwayBallView>()!
            );
    }

    public void OnBallCalled(BallData ball)
    {
        NewestBall = m_balls.Dequeue();
        NewestBall.Configure(ball, m_maxBallCallCount);
        // First of the balls, so that it rolls in under those before it; only its rays lie lower.
        NewestBall.Node.SiblingIndex = m_rays.SiblingIndex + 1;
        m_balls.Enqueue(NewestBall);
        m_rays.Active = true;
        foreach (var shown in m_balls)
            shown.TriggerAnim(Node.Rect.Width);
    }
}
