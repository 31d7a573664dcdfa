namespace Plinkset.Game.Minigames.Games.Screens.Risk;

/// <summary>A bet button: in its colour and beating gently while a bet can be placed, grey and still while not.</summary>
public sealed class RiskGameButton : Behaviour
{
    private const string Pulse = "Pulse";
    private const string Rest = "Rest";

    private static readonly Color ActiveLabel = new(1, 1, 1, 1);
    private static readonly Color InactiveLabel = new(0.5f, 0.5f, 0.5f, 1);

    private PXUIButton m_betButton = null!;
    private PXText? m_buttonText;
    private ClipPlayer m_animator = null!;
    private PXButtonColor.PXButtonColors m_buttonGradientColours;

    public bool IsPulsing => m_animator.Current?.Name == Pulse;

    public bool IsInteractable => m_betButton.Interactable;

    /// <summary>A bet button with its suit before its word: "BetRed" for the red colour, "BetBlack" for the other.</summary>
    public static Node Build(string text, ButtonColor colour, Action onClick, string suit)
    {
        var button = Kit.Button(text, colour, onClick, "Sprites/Minigames/Risk/" + suit, 72)
            .Named("Bet" + (colour == ButtonColor.Red ? "Red" : "Black"));
        var bet = new RiskGameButton
        {
            m_betButton = button.Get<PXUIButton>()!,
            m_buttonGradientColours =
                colour == ButtonColor.Red ? PXButtonColor.PXButtonColors.Red : PXButtonColor.PXButtonColors.Blue,
            m_animator = new ClipPlayer(
                new Clip(Rest, 0).Scale(button, (0, 1)),
                new Clip(Pulse, 1.2f).Scale(button, (0, 1), (0.6f, 1.05f), (1.2f, 1)).Looping()
            ),
        };
        bet.m_buttonText = bet.m_betButton.m_text;
        return button.With(bet.m_animator).With(bet);
    }

    public void SetActive(bool isActive)
    {
        m_betButton.SetState(isActive, isActive ? m_buttonGradientColours : PXButtonColor.PXButtonColors.Grey);
        m_buttonText?.SetColor(isActive ? ActiveLabel : InactiveLabel);
        m_animator.Play(isActive ? Pulse : Rest);
    }
}
