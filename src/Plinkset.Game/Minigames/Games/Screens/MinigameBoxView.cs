/*
 * Handles the taps on a single box and plays what the board tells it to show. A tap goes to the
 * board, which answers with the next content, and Reveal displays it. When the clip ends,
 * OnRevealFinished reports to the board by one of two routes, for tapped and untapped boxes.
 * Between rounds the board calls Close and then ResetBox to make the box ready again.
 */
namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>One box of the board. What it holds is not its own: the board hands out the next content when it opens.</summary>
public sealed partial class MinigameBoxView : Behaviour
{
    public enum ClickedState
    {
        Unclicked = 0,
        Clicked = 1,
    }

    private const string arrowSprite = "Sprites/Minigames/Boxes/Arrow";
    private const string jackpotSymbolSprite = "Sprites/Minigames/Boxes/Jackpot";

    private ClipPlayer boxAnimator = null!;
    private ParticleEmitter boxParticles = null!;
    private Node m_prize = null!;
    private PXDynamicImage prizeImage = null!;
    private PXText prizeText = null!;
    private MinigameBoxViewController parentController = null!;

    /// <summary>
    /// Records taps only: a box opened by the board stays Unclicked, which is how the board tells
    /// shut boxes from chosen ones.
    /// </summary>
    public ClickedState boxState { get; private set; }
    public JackpotBoxViewContent content { get; private set; }

    public void Setup(MinigameBoxViewController parentController) => this.parentController = parentController;

    public void OnBoxClicked()
    {
        if (boxState != ClickedState.Unclicked || !parentController.allowInteractions)
            return;
        Sfx.Play(PXSoundEvents.EventKey.JackpotOpenBox);
        // Set before the board is asked and before the clip runs, so a second tap on the same box
        // is dropped by the test above.
        boxState = ClickedState.Clicked;
        if (parentController.OnBoxClicked(this) is { } next)
            Reveal(next, tapped: true);
    }

    /// <summary>Shows a content; a box opened without a tap opens softly, and says so when it is done.</summary>
    public void Reveal(JackpotBoxViewContent revealed, bool tapped)
    {
        content = revealed;
        prizeImage.SetBaseSprite(
            revealed.BoxType switch
            {
                MinigamePrizeType.RoundIncrease => arrowSprite,
                MinigamePrizeType.Jackpot => jackpotSymbolSprite,
                _ => revealed.ImagePath,
            }
        );
        // Arrows and jackpots show no number; their text is still set, but hidden.
        prizeText.Node.Active = revealed.BoxType == MinigamePrizeType.Standard;
        prizeText.SetText($"{revealed.Quantity:N0}", false);
        if (tapped)
            boxParticles.Play();
        boxAnimator.Play(tapped ? "Reveal" : "DelayedReveal", () => OnRevealFinished(tapped));
    }

    public void Close(bool pulseFirst, Action? onClosed = null)
    {
        // The box counts as unclicked at once, while its clip still runs; the board's
        // allowInteractions keeps taps out until the reset is done.
        boxState = ClickedState.Unclicked;
        boxAnimator.Play(pulseFirst ? "PulseThenClose" : "Close", onClosed);
    }

    public void ResetBox()
    {
        boxState = ClickedState.Unclicked;
        boxParticles.Stop();
        boxParticles.Clear();
        // The board hides the prize while the boxes glide, so it is switched on again here. The
        // clip then scales it to zero, so it doesn't show on the shut box.
        m_prize.Active = true;
        boxAnimator.Play("CloseImmediate");
    }

    /// <summary>
    /// Only true has an effect. The clip loops until another one, such as Close, is played on the
    /// box.
    /// </summary>
    public void SetFinalPayoutPulse(bool isPulsing)
    {
        if (isPulsing)
            boxAnimator.Play("FinalPayoutPulse");
    }

    public void SetPrizeVisible(bool isVisible) => m_prize.Active = isVisible;

    private void OnRevealFinished(bool tapped)
    {
        boxParticles.Stop();
        if (tapped)
            parentController.OnClickedBoxRevealFinished(content);
        else
            parentController.OnUnclickedBoxRevealFinished();
    }
}
