/*
 * Shows one prize card and counts the pieces won for it. The controller calls Setup once and
 * ResetPuzzle for each round, then SetFillAmount for each piece that lands. The piece that fills
 * the last slot makes the view call the controller back to end the round.
 */
namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>One puzzle: its prize, and a slot for each piece it needs.</summary>
public sealed class PuzzlePieceView : Behaviour
{
    private readonly List<Node> m_slots = [];
    private PXDynamicImage m_rewardIcon = null!;
    private PXText m_bannerText = null!;
    private ParticleEmitter m_particles = null!;
    private Node m_completeGlow = null!;
    private PuzzleMinigameViewController m_controller = null!;

    public int m_PiecesPerPuzzle { get; private set; }
    public int currPiecesAdded { get; private set; }
    /// <summary>
    /// The share of pieces still missing, so it falls from 1 to 0 as the puzzle fills.
    /// </summary>
    public float currFillAmount { get; private set; } = 1;
    public bool IsComplete => currPiecesAdded >= m_PiecesPerPuzzle;

    public static Node Build(int pieces, Color colour)
    {
        var view = new PuzzlePieceView { m_PiecesPerPuzzle = pieces };
        var slots = Ui.Row(Space.Tiny);
        for (var i = 0; i < pieces; i++)
        {
            var slot = Kit.Icon("Sprites/Minigames/Puzzle/Piece", 30);
            view.m_slots.Add(slot);
            slots.AddChild(slot);
        }
        var glow = Kit.Glow(190, colour.WithAlpha(0.9f)).Floating().Into(out view.m_completeGlow);
        var prize = Ui.Column(
            0,
            Kit.Icon(size: 64).Into(out view.m_rewardIcon),
            Kit.Number(size: 26).Into(out view.m_bannerText)
        );
        var sparks = Kit.Particles(ParticleStyle.Burst with { Count = 16, Size = (14, 28) }, waits: true)
            .Into(out view.m_particles);
        var card = Ui.Column(Space.Small, prize, slots)
            .Padded(Space.Medium, Space.Small)
            .OnSurface(Looks.Card with { Edge = colour, EdgeWidth = 6 })
            .Sized(190, 140);
        return Ui.Layers(glow, card, sparks).Named("Puzzle").With(view);
    }

    public void Setup(PuzzleMinigameViewController controller)
    {
        m_controller = controller;
        ResetPuzzle();
    }

    /// <summary>
    /// Clears the pieces only; the prize picture and amount stay until SetupData replaces them.
    /// </summary>
    public void ResetPuzzle()
    {
        currPiecesAdded = 0;
        currFillAmount = 1;
        m_completeGlow.Active = false;
        m_slots.ForEach(slot => Tint(slot, Color.White.WithAlpha(0.22f)));
    }

    public void SetupData(Sprite? sprite, string text)
    {
        m_rewardIcon.SetSprite(sprite);
        m_bannerText.SetText(text, false);
    }

    public void SetFillAmount()
    {
        // A full puzzle takes no more, which keeps the slot index in range and ends the round only
        // once.
        if (currPiecesAdded >= m_PiecesPerPuzzle)
            return;
        // The count before this piece is also the index of the next empty slot, so it is raised
        // only after the slot is used.
        Tint(m_slots[currPiecesAdded], Color.White);
        TovanAnim.Get().BounceScale(m_slots[currPiecesAdded], Vector2.One, new(1.5f), 0.12f, 0.2f);
        currPiecesAdded++;
        // The cast avoids whole-number division: the first of 4 pieces gives 3 / 4 = 0.75, not 0.
        currFillAmount = (m_PiecesPerPuzzle - currPiecesAdded) / (float)m_PiecesPerPuzzle;
        m_particles.Play();
        if (!IsComplete)
            return;
        m_completeGlow.Active = true;
        // Needs Setup to have run, as m_controller is null until then.
        m_controller.OnRoundEndedWait();
    }

    private static void Tint(Node slot, Color colour)
    {
        if (slot.Graphic is Image image)
            image.Color = colour;
    }
}
