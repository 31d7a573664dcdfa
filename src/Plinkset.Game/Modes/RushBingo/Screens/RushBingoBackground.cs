/*
 * Slides the cart out and back with a tween and a sound for each direction. m_out holds the end it
 * was last sent to, and it changes as the move starts, not when it ends.
 */
namespace Plinkset.Game.Modes.RushBingo.Screens;

/// <summary>The stopwatch cart beside the cards, which rolls away while a game runs and back for the next bet.</summary>
public sealed class RushBingoBackground : Behaviour
{
    private const float Travel = 420;
    private const float Seconds = 0.45f;

    private bool m_out;

    public static Node Build(out RushBingoBackground background)
    {
        background = new RushBingoBackground();
        return Kit.Icon("icon/stopwatch", 140).Bobbing(6).At(Anchor.Right, -24, 40).With(background).Named("Cart");
    }

    public void SetAnimationState(bool exiting)
    {
        // Repeating the current state must not restart the tween or its sound. The cart starts in,
        // so a first call with false does nothing.
        if (exiting == m_out)
            return;
        m_out = exiting;
        var to = exiting ? new Vector2(Travel, 0) : Vector2.Zero;
        TovanAnim.Get().AnchoredTranslate(Node, to, Seconds, curveType: TovanAnimEaseType.EaseInOutCubic);
        if (exiting)
            PlayOutSFX();
        else
            PlayInSFX();
    }

    public void PlayInSFX() => Sfx.Play(PXSoundEvents.EventKey.RushCartIn);

    public void PlayOutSFX() => Sfx.Play(PXSoundEvents.EventKey.RushCartOut);
}
