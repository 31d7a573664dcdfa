/*
 * Builds the animation that opens a celebration, scaled by tier: a higher tier gets larger words,
 * more fountains and more sounds. Build puts all movement into one clip, whose events call
 * PlayNextSFX to step through m_soundEvents. It does not start the clip; the caller gets the
 * sequencer for that.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Flow.Screens.Celebration;

/// <summary>The words slam down and the winnings erupt; each tier is longer and wilder than the one below.</summary>
public sealed class CelebrationTierAnimView : Behaviour
{
    private const float Impact = 0.35f;
    private const float FadeOut = 0.25f;

    private List<PXSoundEvents.EventKey> m_soundEvents = [];
    /// <summary>
    /// Only ever counts up, so a view sounds its list once.
    /// </summary>
    private int m_currentSfxIndex;

    /// <summary>Each call sounds the next of the list; calls past its end only count.</summary>
    public void PlayNextSFX()
    {
        if (m_currentSfxIndex < m_soundEvents.Count)
            Sfx.Play(m_soundEvents[m_currentSfxIndex]);
        m_currentSfxIndex++;
    }

    public static Node Build(int tier, out AnimationSequencer sequencer)
    {
        var view = new CelebrationTierAnimView
        {
            m_soundEvents =
            [
                PXSoundEvents.EventKey.CelebrationWinCrash,
                .. Enumerable.Repeat(PXSoundEvents.EventKey.CelebrationWinSparkle, tier + 1),
            ],
        };
        var look = CelebrationLook.OfTier(tier);
        var rays = Ui.Layers(Kit.Sunburst(1400, look.Rays.WithAlpha(0.85f)), Kit.Glow(760, look.Rays.WithAlpha(0.7f)));
        var hero = Ui.Box(250, 250, Kit.Icon(look.Hero, 250).Swaying(6, 0.9f), Kit.Sparkles()).Moved(0, 115);
        var words = Ui.Layers(Kit.Banner(look.Title, 132 + tier * 10).Pulsing(0.05f, 0.6f)).Moved(0, -95);
        var eruption = Ui.Page(Kit.Confetti().Moved(-330, -120), Kit.Confetti().Moved(330, -120)).Hidden();
        // Makes tier + 2 fountains spread evenly from -400 to 400: tier 0 has one at each end, and
        // tier 1 adds one at 0. The divisor is a float because whole-number division would put all
        // but the last at -400.
        for (var i = 0; i <= tier + 1; i++)
            eruption.AddChild(
                Showers
                    .Fountain(look.Seconds - 1, look.Spray)
                    .At(Anchor.Bottom, float.Lerp(-400, 400, i / (tier + 1f)), -30)
            );

        var page = Ui.Page(rays, eruption, hero, words);
        // Timed around Impact: the words shrink onto the page by then, and only from that moment
        // do the page jolt, the hero grow and the eruption show.
        var clip = new Clip("celebrate", look.Seconds)
            .Scale(rays, (0, 0), (Impact, 0.2f), (Impact + 0.35f, 1, Ease.Out))
            .Scale(words, (0, 3.5f), (Impact, 0.9f, Ease.In), (Impact + 0.2f, 1, Ease.Back))
            .Fade(words, (0, 0), (Impact, 1))
            .Scale(hero, (Impact, 0), (Impact + 0.45f, 1, Ease.Back))
            .MoveY(page, (Impact, 0), (Impact + 0.05f, -16), (Impact + 0.12f, 9), (Impact + 0.2f, 0))
            .Show(eruption, Impact)
            .Fade(page, (look.Seconds - FadeOut, 1), (look.Seconds, 0))
            .Event(Impact, view.PlayNextSFX);
        // Adds tier + 1 events to the one at Impact, matching the list's one crash and tier + 1
        // sparkles. For tier 2 the sparkles fall at 0.75, 1.25 and 1.75.
        for (var i = 0; i <= tier; i++)
            clip.Event(Impact + 0.4f + i * 0.5f, view.PlayNextSFX);
        return page.With(new AnimationSequencer(clip), out sequencer).With(view);
    }
}
