namespace Plinkset.Game.Modes.RushBingo.Screens;

/// <summary>A row of slots that the called balls fly into from the row's chute, in call order.</summary>
public sealed class RushBingoBallsView : Behaviour
{
    private const float BaseBallSize = 30;
    private const float BaseSourceSize = 44;
    private readonly List<RushBingoCallBallView> m_ballViews = [];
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
            row!.AddChild(
                RushBingoCallBallView
                    .Build(BallSize, m_ballSource, m_ballTravellingParent, m_isExtraBall)
                    .Into(out RushBingoCallBallView holder)
            );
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
            var slot = m_ballViews[m_ballIndex++];
            slot.Configure(ball, m_totalBallCount);
            slot.ShowBall();
        }
    }
}
