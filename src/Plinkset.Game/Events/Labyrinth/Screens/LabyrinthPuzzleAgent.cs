/*
 * Shows the walking character as a looping sprite sheet that can be mirrored and scaled in or out.
 * The puzzle view builds it, calls Setup to load the sheet, and moves its node itself; this class
 * knows nothing of cells or routes.
 */
namespace Plinkset.Game.Events.Labyrinth.Screens;

/// <summary>The character who walks the labyrinth to its gifts.</summary>
public sealed class LabyrinthPuzzleAgent : Behaviour
{
    // One row of four frames: the walk, over and over.
    private static readonly ImageSpriteSheetAnimationClip[] s_clips = [new(true, 0, 4, 6)];

    private ImageSpriteSheetAnimator m_spriteSheetAnimator = null!;

    /// <summary>
    /// Returns the node, not the agent; the puzzle view gets the behaviour back from it with Get.
    /// </summary>
    public static Node Build(float size)
    {
        var agent = new LabyrinthPuzzleAgent();
        return Ui.Box(
                size,
                size,
                Ui.Of(new Image()).Sized(size).With(new ImageSpriteSheetAnimator(), out agent.m_spriteSheetAnimator)
            )
            .Named("Agent")
            .With(agent);
    }

    public void Setup(LabyrinthPuzzleView puzzleView) =>
        Plinkset
            .Get()
            .Resources.LoadSprite(
                puzzleView.View.Controller.GetCharacterAnimationImage(),
                (loaded, sheet) =>
                {
                    // The checks run left to right, so a failed load or an agent destroyed in the
                    // meantime never reaches Initialize, and the walk plays only on a sheet that
                    // was accepted.
                    if (loaded && sheet is not null && Exists && m_spriteSheetAnimator.Initialize(sheet, s_clips))
                        m_spriteSheetAnimator.Play(0);
                }
            );

    public void PlayShowAnimation() => TovanAnim.Get().Scale(Node, Vector2.Zero, Vector2.One, 0.3f);

    public void PlayHideAnimation() => TovanAnim.Get().Scale(Node, Vector2.One, Vector2.Zero, 0.3f);

    /// <summary>
    /// The puzzle view passes true for a step to a lower column, so the unflipped sheet serves for
    /// walking right.
    /// </summary>
    public void SetFlip(bool flipped) => m_spriteSheetAnimator.FlipHorizontally(flipped);

    public bool IsFlipped => m_spriteSheetAnimator.IsFlippedHorizontally();
}
