/*
 * Shows a given number of pieces on a cover, either in one step or under a flash that hides the
 * change. UpdatePiecesCount stores the count, and in the animated case the clip built in OnAttach
 * reads it back at 0.5 s, when the flash is fully opaque. The clip player exists only after
 * OnAttach, so no count can be set before that.
 */
namespace Plinkset.Game.Progression.Postcards.Screens.Views;

/// <summary>Uncovers pieces, at once or behind a white flash.</summary>
public sealed class PostcardRevealer(JigsawCover cover, Image flashRenderer) : Behaviour
{
    private const string FlashClip = "flash";

    private ClipPlayer m_player = null!;

    public int pieces { get; private set; }

    public void UpdatePiecesCount(int count, bool animated)
    {
        pieces = count;
        if (!animated)
        {
            m_player.Stop();
            flashRenderer.Alpha = 0;
            cover.Uncover(count);
            return;
        }
        // The larger count is used, so a fall from 5 shown pieces to 3 still flashes with 5.
        flashRenderer.Sprite = new JigsawPieces(cover.Cut, 0, Math.Max(count, cover.ShownPieces), Color.White);
        m_player.Play(FlashClip);
    }

    protected override void OnAttach() =>
        m_player = Node.Add(
            new ClipPlayer(
                new Clip(FlashClip, 1.3f)
                    .Track(
                        alpha => flashRenderer.Alpha = alpha,
                        (0, 0),
                        (0.5f, 1, Ease.Linear),
                        (0.8f, 1),
                        (1.3f, 0, Ease.Linear)
                    )
                    .Event(0.5f, () => cover.Uncover(pieces))
            )
        );
}
