namespace Plinkset.Game.Round.Screens.Bar;

/// <summary>The newest ball, large, and those before it rolling away along a groove until they drop off.</summary>
public sealed class CallRunwayView : Behaviour
{
    /// <summary>Oldest first. A ball stays here once called; its animation hides it where the groove ends.</summary>
    private List<CallRunwayBallView> m_balls = [];

    /// <summary>Made before the round so that a call builds nothing; more are made if the round outlasts them.</summary>
    private Stack<CallRunwayBallView> m_pooledBalls = new();
    private Node ballAnchor = null!;
    private Node m_rays = null!;
    private GameViewController? m_gameViewController;
    private bool m_showsLetter = true;

    public CallRunwayBallView? NewestBall => m_balls.Count > 0 ? m_balls[^1] : null;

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

    public void Configure(GameViewController screen, int defaultBallCount)
    {
        m_gameViewController = screen;
        m_showsLetter = screen.Config.m_eGameMode != RDMode.GameMode.NinetyBall;
        m_balls = [];
        m_pooledBalls = new();
        for (var i = 0; i < defaultBallCount; i++)
            m_pooledBalls.Push(MakeBall());
    }

    public void OnBallCalled(BallData ball)
    {
        var newest = m_pooledBalls.TryPop(out var pooled) ? pooled : MakeBall();
        newest.Configure(ball, m_gameViewController?.GetMaxBallCallCount() ?? GameData.MaxBallCallCount);
        // First of the balls, so that it rolls in under those before it; only its rays lie lower.
        newest.Node.SiblingIndex = m_rays.SiblingIndex + 1;
        m_balls.Add(newest);
        m_rays.Active = true;
        foreach (var shown in m_balls)
            shown.TriggerAnim(Node.Rect.Width);
    }

    private CallRunwayBallView MakeBall() =>
        ballAnchor.AddChild(CallRunwayBallView.Build(m_showsLetter).Hidden()).Get<CallRunwayBallView>()!;
}
