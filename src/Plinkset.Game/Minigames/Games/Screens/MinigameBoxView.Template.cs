/*
 * Builds one box as a stack of open picture, prize, lid and sparks, and defines the clips that
 * move between its states. The box's other methods play these clips by name, so a renamed clip has
 * to be renamed there too. Each clip sets the parts it needs from its own first keys, whatever the
 * clip before it left behind.
 */
namespace Plinkset.Game.Minigames.Games.Screens;

public sealed partial class MinigameBoxView
{
    public const float Size = 112;

    private const string ClosedSprite = "Sprites/Minigames/Boxes/Closed";
    private const string OpenSprite = "Sprites/Minigames/Boxes/Open";

    public static Node Build()
    {
        var view = new MinigameBoxView();
        var open = Kit.Picture(OpenSprite, Size, Size);
        var prize = Ui.Layers(
                Kit.Icon(size: Size * 0.56f).Moved(0, 10).Into(out view.prizeImage),
                Kit.Number(size: 26).Moved(0, -Size * 0.3f).Into(out view.prizeText)
            )
            .Into(out view.m_prize);
        var lid = Kit.Picture(ClosedSprite, Size, Size);
        var sparks = Kit.Particles(ParticleStyle.Burst with { Count = 18, Size = (14, 30) }, waits: true)
            .Into(out view.boxParticles);

        // The prize stays at zero size until 0.15 s, when the lid is already shrinking away. The
        // single fade key restores full opacity, which DelayedReveal may have left at 0.8.
        var reveal = new Clip("Reveal", 0.45f)
            .Scale(lid, (0, 1), (0.12f, 1.12f), (0.3f, 0.2f))
            .Fade(lid, (0, 1), (0.12f, 1), (0.3f, 0))
            .Fade(open, (0, 0), (0.12f, 1))
            .Scale(prize, (0, 0), (0.15f, 0), (0.45f, 1, Ease.Back))
            .Fade(prize, (0, 1));
        // Ends with the open box at 0.75 opacity and the prize at 0.9 size, so boxes the player
        // didn't tap look fainter than tapped ones.
        var delayed = new Clip("DelayedReveal", 0.7f)
            .Fade(lid, (0, 1), (0.25f, 1), (0.5f, 0))
            .Scale(lid, (0, 1), (0.5f, 0.6f))
            .Fade(open, (0, 0), (0.3f, 0.75f))
            .Scale(prize, (0, 0), (0.3f, 0), (0.7f, 0.9f, Ease.Back))
            .Fade(prize, (0, 0.8f));
        var close = new Clip("Close", 0.3f)
            .Scale(prize, (0, 1), (0.2f, 0))
            .Fade(lid, (0, 0), (0.15f, 1))
            .Scale(lid, (0, 0.6f), (0.3f, 1, Ease.Back))
            .Fade(open, (0, 1), (0.3f, 0));
        // Lasts 0.8 s, which fits within the board's 0.9 s wait before the boxes glide to the
        // centre.
        var pulseThenClose = new Clip("PulseThenClose", 0.8f)
            .Scale(prize, (0, 1), (0.2f, 1.3f), (0.4f, 1), (0.7f, 0))
            .Fade(lid, (0, 0), (0.55f, 0), (0.7f, 1))
            .Scale(lid, (0, 0.6f), (0.55f, 0.6f), (0.8f, 1, Ease.Back))
            .Fade(open, (0, 1), (0.8f, 0));
        // Zero length with one key per track, so it jumps straight to the shut state.
        var closeImmediate = new Clip("CloseImmediate", 0)
            .Fade(lid, (0, 1))
            .Scale(lid, (0, 1))
            .Fade(open, (0, 0))
            .Scale(prize, (0, 0));
        var finalPulse = new Clip("FinalPayoutPulse", 0.8f)
            .Scale(prize, (0, 1), (0.4f, 1.18f), (0.8f, 1))
            .Fade(prize, (0, 1))
            .Looping();
        view.boxAnimator = new ClipPlayer(reveal, delayed, close, pulseThenClose, closeImmediate, finalPulse);

        var face = Ui.Box(Size, Size, open, prize, lid, sparks);
        // Attaching the view to the node is what lets the board find its boxes with FindAll.
        return Kit.Pressable(face, view.OnBoxClicked).Named("Box").With(view.boxAnimator).With(view);
    }
}
