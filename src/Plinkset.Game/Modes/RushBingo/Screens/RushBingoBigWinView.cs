namespace Plinkset.Game.Modes.RushBingo.Screens;

/// <summary>The cheer over a payout of many times the bet.</summary>
public sealed class RushBingoBigWinView : Behaviour
{
    private const float m_time = 3;

    private PXText m_winningsText = null!;
    private Action? m_onComplete;
    private float m_timer = -1;

    public static Node Build(out RushBingoBigWinView view)
    {
        view = new RushBingoBigWinView();
        return Ui.Page(
                Kit.Dim(),
                Ui.Column(
                        Space.Medium,
                        Ui.Layers(Kit.Sunburst(420), Kit.Confetti(), Kit.Banner("BIG WIN!", 84).Pulsing(0.05f)),
                        Kit.Amount("Sprites/Icons/icontokens", "0", 56).Into(out view.m_winningsText)
                    )
                    .PoppingIn()
                    .Aligned(Anchor.Center)
            )
            .With(view)
            .Named("BigWin");
    }

    public void Show(int winnings, Action onComplete)
    {
        m_winningsText.SetText($"{winnings:N0}", false);
        m_onComplete = onComplete;
        Node.Active = true;
        m_timer = m_time;
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.RushBigWin);
    }

    protected override void OnUpdate()
    {
        if (m_timer < 0 || (m_timer -= Clock.Delta) > 0)
            return;
        m_timer = -1;
        Node.Active = false;
        var complete = m_onComplete;
        m_onComplete = null;
        complete?.Invoke();
    }
}
