/*
 * Drives an arrow button that asks a SnapBingoCardScroll to move, and that blinks as a hint. A
 * press locks the button, and the scroll's SnapComplete event unlocks it and turns the arrow. The
 * blink is a loop of tween callbacks: StartFlash fades the arrow out, FadeIn brings it back and
 * DoItAgain starts over.
 */
namespace Plinkset.Game.Round.Screens.Layouts;

/// <summary>The arrow that turns scrolling cards to their other page.</summary>
public sealed class SnapButtonView : Behaviour
{
    private const float m_waitTime = 0.25f;
    private const float FlashPause = 0.4f;

    private PXUIButton SnapButton = null!;
    private Image m_arrowImage = null!;
    private bool isFlashing;

    public bool isSnapping { get; private set; }

    /// <summary>The arrow blinks as a hint for as long as this stays set.</summary>
    public bool shouldFlash { get; set; } = true;

    public static Node Build(SnapBingoCardScroll scroll)
    {
        var view = new SnapButtonView();
        scroll.SnapComplete += view.SnapComplete;
        return Kit.IconButton(Signs.Down, ButtonColor.Amber, Snap, 50)
            .Named("SnapButton")
            .Into(out view.SnapButton)
            .Into(out view.m_arrowImage)
            .With(view);

        void Snap()
        {
            // Locks before the scroll is asked to move, so that a SnapComplete raised during that
            // call is not undone by a later lock.
            view.SnapStarted();
            scroll.SnapToOtherPosition();
        }
    }

    public void SnapStarted()
    {
        isSnapping = true;
        DisableSnapButton();
    }

    /// <param name="val">0 at the bottom, 1 at the top.</param>
    public void SnapComplete(float val)
    {
        EnableSnapButton();
        if (val < 0.5f)
            SnapButtonPointUp();
        else
            SnapButtonPointDown();
        isSnapping = false;
    }

    public void EnableSnapButton() => SnapButton.Interactable = true;

    public void DisableSnapButton() => SnapButton.Interactable = false;

    public void SnapButtonPointUp() => m_arrowImage.Node.Rotation = 180;

    public void SnapButtonPointDown() => m_arrowImage.Node.Rotation = 0;

    public void StartFlash(float delay)
    {
        // isFlashing keeps a second loop from starting beside the first. Clearing shouldFlash lets
        // the current blink finish and ends the loop at the next pass; setting it again later
        // needs a new StartFlash call.
        if (!Exists || !shouldFlash || isFlashing || m_arrowImage.Color != Color.White)
            return;
        isFlashing = true;
        TovanAnim.Get().ChangeColor(m_arrowImage, Color.White, Color.Clear, m_waitTime, FadeIn, delay);
    }

    protected override void OnStart() => StartFlash(FlashPause);

    public void FadeIn() =>
        TovanAnim.Get().ChangeColor(m_arrowImage, Color.Clear, Color.White, m_waitTime, DoItAgain, m_waitTime);

    public void DoItAgain()
    {
        isFlashing = false;
        StartFlash(FlashPause);
    }
}
