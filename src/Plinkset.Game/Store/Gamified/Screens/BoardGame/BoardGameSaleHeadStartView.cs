using System.Globalization;

namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>The head-start die, and the running count of spaces that the spins are about to move.</summary>
public sealed class BoardGameSaleHeadStartView : Behaviour
{
    private const float RollDuration = 1.1f;

    private PXText m_progressionCountText = null!;
    private Node m_headStartIndicator = null!;
    private Node m_die = null!;
    private PXText m_rolledHeadStart = null!;
    private BoardGameSaleProgressView m_parentView = null!;
    private bool m_isIndicatorVisible;
    private float m_rollTime = -1;
    private int m_amount;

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
                                Kit.Icon(theme.Art("Die"), 64),
                                Kit.Number("", 26).At(Anchor.TopRight, 8, 8).Into(out view.m_rolledHeadStart)
                            )
                            .Into(out view.m_die)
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

    public void Setup(BoardGameSaleProgressView parentView)
    {
        m_parentView = parentView;
        m_headStartIndicator.Active = false;
    }

    public void ShowHeadStart(bool isFirstVisit, int amount)
    {
        m_amount = amount;
        m_headStartIndicator.Active = m_isIndicatorVisible = true;
        m_rolledHeadStart.SetText(amount.ToString(CultureInfo.InvariantCulture), false);
        if (isFirstVisit)
        {
            m_rollTime = 0;
            return;
        }
        m_parentView.UpdatePlayerPosition(false);
        UpdateProgressionCount(amount);
    }

    /// <summary>The die tumbles through its faces before it lands on the roll.</summary>
    protected override void OnUpdate()
    {
        if (m_rollTime < 0)
            return;
        m_rollTime += Clock.Delta;
        m_die.Rotation = m_rollTime < RollDuration ? m_rollTime * 720 : 0;
        if (m_rollTime < RollDuration)
        {
            m_rolledHeadStart.SetText((1 + (int)(m_rollTime * 12) % 6).ToString(CultureInfo.InvariantCulture), false);
            return;
        }
        m_rollTime = -1;
        m_rolledHeadStart.SetText(m_amount.ToString(CultureInfo.InvariantCulture), false);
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
