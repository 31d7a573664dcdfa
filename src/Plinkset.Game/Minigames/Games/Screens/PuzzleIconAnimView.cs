/*
 * Animates one reusable piece node through a chain of tweens: wait, pop, flight, landing. Each
 * stage starts from the callback of the one before, and the caller's onLanded runs last, about
 * 1.75 seconds after Fly (1 waiting, 0.25 popping, 0.5 flying).
 */
namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>The piece that pops out of the wheel and flies to its puzzle.</summary>
public sealed class PuzzleIconAnimView : Behaviour
{
    private Node m_piece = null!;
    private ParticleEmitter m_burst = null!;
    private ParticleEmitter m_glow = null!;

    public static Node Build()
    {
        var view = new PuzzleIconAnimView();
        var piece = Kit.Icon("Sprites/Minigames/Puzzle/PlainPiece", 90).Into(out view.m_piece);
        var burst = Kit.Particles(ParticleStyle.Burst with { Count = 14, Size = (12, 26) }, waits: true)
            .Into(out view.m_burst);
        var glow = Kit.Particles(ParticleStyle.Sparkles with { Count = 2, Size = (40, 60) }, waits: true)
            .Into(out view.m_glow);
        return Ui.Layers(glow, piece, burst).Floating().With(view);
    }

    /// <summary>Flies a piece of the colour from the wheel to the destination, in world units.</summary>
    public void Fly(Color colour, Vector2 destination, Action onLanded)
    {
        var anim = TovanAnim.Get();
        // Taking Position out of LocalPosition leaves the spot where the piece rests with no
        // offset, so a flight starts there and not where the last one landed.
        var start = m_piece.LocalPosition - m_piece.Position;
        m_piece.LocalPosition = start;
        // It waits a second on the wheel before it pops, so the stop can be seen first.
        anim.Scale(
            m_piece,
            Vector2.One,
            new(1.2f),
            0.25f,
            () =>
            {
                Sfx.Play(PXSoundEvents.EventKey.PuzzleMinigameTranslatePiece);
                // The shrink outlasts the 0.5 second flight, so the piece is hidden at a scale of
                // about 0.7, before it reaches 0.3.
                anim.Scale(m_piece, m_piece.Scale, new(0.3f), 0.9f, curveType: TovanAnimEaseType.Linear);
                anim.Translate(
                    m_piece,
                    start,
                    m_piece.Parent!.ToLocal(destination),
                    0.5f,
                    () =>
                    {
                        m_piece.Active = false;
                        m_burst.Node.WorldPosition = destination;
                        m_burst.Play();
                        onLanded();
                    },
                    curveType: TovanAnimEaseType.EaseInExp
                );
            },
            1f,
            TovanAnimEaseType.EaseInOutElastic,
            () =>
            {
                // Runs when the wait is over, so the piece takes its colour just as it appears.
                if (m_piece.Graphic is Image image)
                    image.Color = colour;
                m_piece.Active = true;
                m_glow.Play();
                Sfx.Play(PXSoundEvents.EventKey.PuzzleMinigamePopPiece);
            }
        );
    }

    protected override void OnStart() => m_piece.Active = false;
}
