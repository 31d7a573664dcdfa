namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>The jackpot on offer and the multiplier of the round.</summary>
public sealed class JackpotMinigameCounterView : Behaviour
{
    private PXText m_jackpotAmountText = null!;
    private PXText m_jackpotMultiplierText = null!;
    private JackpotMinigameViewController m_parentViewController = null!;

    public bool updateJackpotText { get; private set; } = true;
    private bool shouldReveal = true;

    public static Node Build()
    {
        var counter = new JackpotMinigameCounterView();
        return Ui.Row(
                Space.Large,
                Kit.Icon("Sprites/Minigames/Boxes/Jackpot", 64),
                Ui.Column(
                    0,
                    Kit.Heading("PX#JACKPOT", 24),
                    Kit.Number(size: 44).Named("JackpotAmount").Into(out counter.m_jackpotAmountText)
                ),
                // The sign stands apart, so that the multiplier text is the bare number.
                Ui.Row(
                    -Space.Small,
                    Kit.Number("x", 52).Styled(style => style with { Color = Palette.GoldTop }),
                    Kit.Number("1", 52)
                        .Styled(style => style with { Color = Palette.GoldTop })
                        .Named("JackpotMultiplier")
                        .Into(out counter.m_jackpotMultiplierText)
                )
            )
            .Padded(Space.Huge, Space.Medium)
            .OnSurface(Looks.GoldFrame)
            .With(counter);
    }

    public void Setup(JackpotMinigameViewController parent) => m_parentViewController = parent;

    public void OnNewGameStarted()
    {
        updateJackpotText = true;
        SetMultiplier(1);
    }

    public void SetMultiplier(int multiplier) => m_jackpotMultiplierText.SetText($"{multiplier}", false);

    public void UpdateJackpotTotal(bool isUpdating) => updateJackpotText = isUpdating;

    public string Multiplier => m_jackpotMultiplierText.GetTextComponent().Text;

    protected override void OnUpdate()
    {
        if (m_parentViewController is null)
            return;
        // The amount springs in once, the first frame the counter has a game to read.
        if (shouldReveal)
        {
            shouldReveal = false;
            m_jackpotAmountText.Node.Active = true;
            TovanAnim
                .Get()
                .Scale(
                    m_jackpotAmountText.Node,
                    Vector2.Zero,
                    Vector2.One,
                    1f,
                    curveType: TovanAnimEaseType.EaseOutElastic
                );
        }
        if (updateJackpotText)
            m_jackpotAmountText.SetText($"{m_parentViewController.GetJackpotTotal():N0}", false);
    }
}
