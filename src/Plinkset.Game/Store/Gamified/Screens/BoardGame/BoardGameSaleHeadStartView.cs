/*
 * Shows the head start as a captioned die and, below it, the signed count of spaces to move. Setup
 * must run first, as it supplies the progress view that gets the callbacks. On a first visit
 * ShowHeadStart starts a timed tumble of two fake dice, which OnUpdate drives and ends by telling
 * the progress view to walk the token; on a later visit the walk starts at once. ResetProgressView
 * clears the display when the walk is over.
 */
namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>The head-start die, and the running count of spaces that the spins are about to move.</summary>
public sealed class BoardGameSaleHeadStartView : Behaviour
{
    private const float RollDuration = 1.1f;

    private PXText m_progressionCountText = null!;
    private Node m_headStartIndicator = null!;
    private BoardGameSaleHeadStartDie m_rolledHeadStartDice = null!;
    private readonly List<BoardGameSaleHeadStartDie> m_fakeDiceForRoll = [];
    private BoardGameSaleProgressView m_parentView = null!;
    private bool m_isIndicatorVisible;
    /// <summary>
    /// Seconds since the tumble began; a negative value means that no tumble is running.
    /// </summary>
    private float m_rollTime = -1;

    public Node ProgressCount => m_progressionCountText.Node;

    public static Node Build(BoardGameTheme theme)
    {
        var view = new BoardGameSaleHeadStartView();
        return Ui.Column(
                Space.Tiny,
                Ui.Column(
                        Space.None,
                        Kit.Caption("PX#Head start!"),
                        Ui.Layers(
                                BoardGameSaleHeadStartDie
                                    .Build(theme.Art("Die"), 64)
                                    .Into(out view.m_rolledHeadStartDice),
                                FakeDie(view, theme, -18),
                                FakeDie(view, theme, 18)
                            )
                            .Sized(64, 64)
                    )
                    .Into(out view.m_headStartIndicator),
                Ui.Column(
                    Space.None,
                    Kit.Caption("PX#Spaces"),
                    Kit.Chip("0", ButtonColor.Purple).Named("ProgressCount").Into(out view.m_progressionCountText)
                )
            )
            .With(view);
    }

    private static Node FakeDie(BoardGameSaleHeadStartView view, BoardGameTheme theme, float x)
    {
        // The fake dice start hidden, so outside a tumble only the real die shows.
        var node = BoardGameSaleHeadStartDie.Build(theme.Art("Die"), 52).Moved(x, 0).Hidden();
        view.m_fakeDiceForRoll.Add(node.Get<BoardGameSaleHeadStartDie>()!);
        return node;
    }

    public void Setup(BoardGameSaleProgressView parentView)
    {
        m_parentView = parentView;
        m_headStartIndicator.Active = false;
        // Gives the two fakes the numbers 1 and 2 until ShowHeadStart replaces them.
        for (var i = 0; i < m_fakeDiceForRoll.Count; i++)
            m_fakeDiceForRoll[i].UpdateRolledHeadStart(i + 1);
    }

    public void ShowHeadStart(bool isFirstVisit, int amount)
    {
        m_headStartIndicator.Active = m_isIndicatorVisible = true;
        m_rolledHeadStartDice.UpdateRolledHeadStart(amount);
        // With a roll of 4 the real die reads 4 and both fakes 3.
        foreach (var die in m_fakeDiceForRoll)
            die.UpdateRolledHeadStart(amount - 1);
        if (isFirstVisit)
        {
            StartRoll();
            return;
        }
        m_parentView.UpdatePlayerPosition(false);
        UpdateProgressionCount(amount);
    }

    private void StartRoll()
    {
        m_rollTime = 0;
        // The real die is hidden for the tumble, so the result is not seen before it ends.
        m_rolledHeadStartDice.Node.Active = false;
        foreach (var die in m_fakeDiceForRoll)
            die.Node.Active = true;
    }

    /// <summary>The dice tumble, then give way to the one that shows the roll.</summary>
    protected override void OnUpdate()
    {
        if (m_rollTime < 0)
            return;
        m_rollTime += Clock.Delta;
        if (m_rollTime < RollDuration)
        {
            // The angle comes from the total time, so the frame rate does not change the speed: at
            // 0.5 seconds the first die stands at 360 and the second at -320.
            for (var i = 0; i < m_fakeDiceForRoll.Count; i++)
                m_fakeDiceForRoll[i].Node.Rotation = m_rollTime * (i % 2 == 0 ? 720 : -640);
            return;
        }
        // Goes back to idle before the callback, so the next frame returns early and the
        // completion is reported once a tumble.
        m_rollTime = -1;
        foreach (var die in m_fakeDiceForRoll)
            die.Node.Active = false;
        m_rolledHeadStartDice.Node.Active = true;
        OnHeadStartRollComplete();
    }

    private void OnHeadStartRollComplete() => m_parentView.OnHeadStartRollComplete();

    public void HideHeadStartIndicator()
    {
        if (!m_isIndicatorVisible)
            return;
        m_isIndicatorVisible = false;
        m_headStartIndicator.Active = false;
    }

    public void ResetProgressView()
    {
        UpdateProgressionCount(0);
        HideHeadStartIndicator();
    }

    public void UpdateProgressionCount(int progressionCount) =>
        m_progressionCountText.SetText(GamifiedSaleRewardItem.Signed(progressionCount), false);
}
