/*
 * Shows the jackpot total beside the round's multiplier, reading the total from the controller on
 * each update. Nothing is read until Setup has supplied that controller. UpdateJackpotTotal(false)
 * freezes the amount on screen while the controller's total may go on changing, and
 * OnNewGameStarted lets it follow again and returns the multiplier to 1.
 */
namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>The jackpot on offer and the multiplier of the round.</summary>
public sealed class JackpotMinigameCounterView : Behaviour
{
    private PXText jackpotAmountText = null!;
    private PXText jackpotMultiplierText = null!;
    private JackpotMinigameViewController parentViewController = null!;

    /// <summary>
    /// Starts true, so the amount follows the controller from the first update after Setup without
    /// a call to OnNewGameStarted.
    /// </summary>
    public bool updateJackpotText { get; private set; } = true;
    /// <summary>
    /// Spent once in the counter's life; neither Setup nor OnNewGameStarted sets it again, so later
    /// rounds do not repeat the spring.
    /// </summary>
    private bool shouldReveal = true;
    private bool isSetup;

    public static Node Build()
    {
        var counter = new JackpotMinigameCounterView();
        return Ui.Row(
                Space.Large,
                Kit.Icon("Sprites/Minigames/Boxes/Jackpot", 64),
                Ui.Column(
                    0,
                    Kit.Heading("PX#JACKPOT", 24),
                    Kit.Number(size: 44).Named("JackpotAmount").Into(out counter.jackpotAmountText)
                ),
                // The sign stands apart, so that the multiplier text is the bare number.
                Ui.Row(
                    -Space.Small,
                    Kit.Number("x", 52).Styled(style => style with { Color = Palette.GoldTop }),
                    Kit.Number("1", 52)
                        .Styled(style => style with { Color = Palette.GoldTop })
                        .Named("JackpotMultiplier")
                        .Into(out counter.jackpotMultiplierText)
                )
            )
            .Padded(Space.Huge, Space.Medium)
            .OnSurface(Looks.GoldFrame)
            .With(counter);
    }

    /// <summary>
    /// The flag is set together with the controller, and OnUpdate relies on it before it reads the
    /// total.
    /// </summary>
    public void Setup(JackpotMinigameViewController parent) => (parentViewController, isSetup) = (parent, true);

    public void OnNewGameStarted()
    {
        updateJackpotText = true;
        SetMultiplier(1);
    }

    public void SetMultiplier(int multiplier) => jackpotMultiplierText.SetText($"{multiplier}", false);

    public void UpdateJackpotTotal(bool isUpdating) => updateJackpotText = isUpdating;

    /// <summary>
    /// Reads back the text that SetMultiplier wrote, so a multiplier of 3 comes back as "3".
    /// </summary>
    public string Multiplier => jackpotMultiplierText.GetTextComponent().Text;

    protected override void OnUpdate()
    {
        if (!isSetup)
            return;
        // The amount springs in once, the first frame the counter has a game to read.
        if (shouldReveal)
        {
            // Cleared before the animation starts, or each later update would start the spring
            // over from zero scale.
            shouldReveal = false;
            jackpotAmountText.Node.Active = true;
            TovanAnim
                .Get()
                .Scale(
                    jackpotAmountText.Node,
                    Vector2.Zero,
                    Vector2.One,
                    1f,
                    curveType: TovanAnimEaseType.EaseOutElastic
                );
        }
        // While this is false the text keeps the last amount written. The N0 format groups the
        // digits and drops decimals in the current culture, so 1234567 reads 1,234,567 in US
        // English.
        if (updateJackpotText)
            jackpotAmountText.SetText($"{parentViewController.GetJackpotTotal():N0}", false);
    }
}
