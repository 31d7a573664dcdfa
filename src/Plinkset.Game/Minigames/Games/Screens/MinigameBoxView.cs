namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>One box of the board. What it holds is not its own: the board hands out the next content when it opens.</summary>
public sealed partial class MinigameBoxView : Behaviour
{
    public enum ClickedState
    {
        Unclicked = 0,
        Clicked = 1,
    }

    private const string ArrowSprite = "Sprites/Minigames/Boxes/Arrow";
    private const string JackpotSymbolSprite = "Sprites/Minigames/Boxes/Jackpot";

    private ClipPlayer m_boxAnimator = null!;
    private ParticleEmitter m_boxParticles = null!;
    private Node m_prize = null!;
    private PXDynamicImage m_prizeImage = null!;
    private PXText m_prizeText = null!;
    private MinigameBoxViewController m_parentController = null!;

    public ClickedState boxState { get; private set; }
    public JackpotBoxViewContent content { get; private set; }

    public void Setup(MinigameBoxViewController parentController) => m_parentController = parentController;

    public void OnBoxClicked()
    {
        if (boxState != ClickedState.Unclicked || !m_parentController.allowInteractions)
            return;
        Sfx.Play(PXSoundEvents.EventKey.JackpotOpenBox);
        boxState = ClickedState.Clicked;
        if (m_parentController.OnBoxClicked(this) is { } next)
            Reveal(next, tapped: true);
    }

    /// <summary>Shows a content; a box opened without a tap opens softly, and says so when it is done.</summary>
    public void Reveal(JackpotBoxViewContent revealed, bool tapped)
    {
        content = revealed;
        m_prizeImage.SetBaseSprite(
            revealed.BoxType switch
            {
                MinigamePrizeType.RoundIncrease => ArrowSprite,
                MinigamePrizeType.Jackpot => JackpotSymbolSprite,
                _ => revealed.ImagePath,
            }
        );
        m_prizeText.Node.Active = revealed.BoxType == MinigamePrizeType.Standard;
        m_prizeText.SetText($"{revealed.Quantity:N0}", false);
        if (tapped)
            m_boxParticles.Play();
        m_boxAnimator.Play(tapped ? "Reveal" : "DelayedReveal", () => OnRevealFinished(tapped));
    }

    public void Close(bool pulseFirst, Action? onClosed = null)
    {
        boxState = ClickedState.Unclicked;
        m_boxAnimator.Play(pulseFirst ? "PulseThenClose" : "Close", onClosed);
    }

    public void ResetBox()
    {
        boxState = ClickedState.Unclicked;
        m_boxParticles.Stop();
        m_boxParticles.Clear();
        m_prize.Active = true;
        m_boxAnimator.Play("CloseImmediate");
    }

    public void SetFinalPayoutPulse(bool isPulsing)
    {
        if (isPulsing)
            m_boxAnimator.Play("FinalPayoutPulse");
    }

    public void SetPrizeVisible(bool isVisible) => m_prize.Active = isVisible;

    private void OnRevealFinished(bool tapped)
    {
        m_boxParticles.Stop();
        if (tapped)
            m_parentController.OnClickedBoxRevealFinished(content);
        else
            m_parentController.OnUnclickedBoxRevealFinished();
    }
}
