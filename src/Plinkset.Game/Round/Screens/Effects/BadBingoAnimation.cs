/*
 * Builds a stamp of a ringed disc, a cross and two words, and plays it in and out with two clips.
 * Build returns it hidden; AnimateIn shows the node and plays "in", and AnimateOut plays "out" and
 * hides the node when that clip ends. The key times of "in" are sums of the duration constants,
 * and Drop adds the same fall to each word with its own landing time.
 */
namespace Plinkset.Game.Round.Screens.Effects;

/// <summary>The stamp for a bingo that was none: a cross pops up, and two words drop, bounce and settle.</summary>
public sealed class BadBingoAnimation : Behaviour
{
    private const float fadeInDuration = 0.1f;
    private const float scaleDuration1 = 0.3f;
    private const float scaleDuration2 = 0.2f;
    private const float scaleDuration3 = 0.2f;
    private const float fallDuration = 0.6f;
    private const float popDuration = 0.4f;
    private const float settleDuration = 0.3f;
    /// <summary>
    /// The first word lands this much after the second: at 0.66 s against 0.6 s.
    /// </summary>
    private const float bumpDelay = 0.06f;
    private const float fadeOutDuration = 0.2f;

    /// <summary>The words' moves are measured in their own height.</summary>
    private const float WordHeight = 64;

    private ClipPlayer m_player = null!;

    public static Node Build()
    {
        var view = new BadBingoAnimation();
        var ring = new Plate(Color.Clear)
        {
            Radius = Plate.Round,
            Edge = Palette.GoldTop,
            EdgeBottom = Palette.GoldBottom,
            EdgeWidth = 5,
        };
        var disc = new SolidColourCircle { Color = Palette.PanelBottom.WithAlpha(0.8f), m_sides = 60 };
        var backdrop = Ui.Page(Ui.Of(disc).Fill(2), Kit.Shape(ring).Fill());
        var cross = Kit.Icon("icon/cross-mark", 220);
        var bad = Kit.Heading("PX#Bad", WordHeight).Moved(0, WordHeight / 2);
        var bingo = Kit.Heading("PX#Bingo", WordHeight).Moved(0, -WordHeight / 2);
        var stamp = Ui.Page(backdrop, cross, bad, bingo);
        const float Popped = scaleDuration1 + scaleDuration2;
        const float Rebounded = fallDuration + popDuration;
        // A hair after the fall, so that the step back to level has a key time of its own after
        // the -10 key.
        const float Tipped = fallDuration + 0.001f;
        // Long enough for the later word: 0.06 + 1.0 + 0.3 = 1.36 s, which is where its last key
        // in Drop falls.
        var enter = new Clip("in", bumpDelay + Rebounded + settleDuration)
            .Fade(stamp, (0, 1))
            .Fade(backdrop, (0, 0), (fadeInDuration, 1, Ease.In))
            .Scale(
                cross,
                (0, 0.1f),
                (scaleDuration1, 1.05f, Ease.Linear),
                (Popped, 0.95f, Ease.Linear),
                (Popped + scaleDuration3, 1, Ease.Linear)
            )
            // The first word tips again from level on the rebound.
            .Rotate(bad, (0, 0), (fallDuration, -10, Ease.Out), (Tipped, 0, Ease.Step), (Rebounded, -10, Ease.Out))
            .Rotate(bingo, (0, 0), (fallDuration, -10, Ease.Out), (Rebounded, 0));
        Drop(enter, bad, bumpDelay + fallDuration, Ease.Linear, Ease.Linear);
        Drop(enter, bingo, fallDuration, Ease.Out, Ease.Smooth);
        var leave = new Clip("out", fadeOutDuration).Fade(stamp, (0, 1), (fadeOutDuration, 0, Ease.Linear));
        return stamp.With(new ClipPlayer(enter, leave), out view.m_player).With(view).Hidden();
    }

    public void AnimateIn()
    {
        // The stamp is hidden after Build and after each finished AnimateOut, so it has to be
        // shown before the clip plays.
        Node.Active = true;
        m_player.Play("in");
    }

    public void AnimateOut() => m_player.Play("out", () => Node.Active = false);

    /// <summary>
    /// Adds one word's fade and fall to the clip. With a height of 64 the word starts at 96, dips
    /// to -38.4 at its landing, rebounds to 12.8 and settles at 0, while it swings 12.8 to the left
    /// and back.
    /// </summary>
    private static void Drop(Clip clip, Node word, float landing, Ease fall, Ease rebound)
    {
        // The rebound peaks 0.4 s after the landing, so a landing at 0.6 peaks at 1.0 and settles
        // at 1.3.
        var top = landing + popDuration;
        clip.Fade(word, (0, 0), (fallDuration / 4, 1, Ease.In))
            .MoveX(word, (0, 0), (landing, -0.2f * WordHeight, fall), (top, 0, rebound))
            .MoveY(
                word,
                (0, 1.5f * WordHeight),
                (landing, -0.6f * WordHeight, fall),
                (top, 0.2f * WordHeight, rebound),
                (top + settleDuration, 0, Ease.Linear)
            );
    }
}
