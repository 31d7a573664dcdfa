/*
 * Draws one fixed cell of the grid and passes taps on it to the puzzle view. The puzzle view
 * builds it, calls Setup once, and at each refresh calls SetBlock, UpdateBlockLocal and
 * ResetImageContainer in that order. Two types are kept: m_Block is the cell last handed over and
 * decides whether a tap counts, while m_TypeLocal is what the player still sees and decides how
 * the cell finishes and hides.
 */
namespace Plinkset.Game.Events.Blast.Screens;

/// <summary>One cell of the board. Its picture falls on its own while the board underneath has already changed.</summary>
public sealed class BlastEventBlockView : Behaviour
{
    public const float Size = 62;

    private Image m_Image = null!;
    private Image m_Glow = null!;
    private Image m_Ornament = null!;
    private Group m_CanvasGroup = null!;
    private Node m_ImageContainer = null!;
    private Vector2 m_ImagePosition;
    private BlastEventPuzzleView m_PuzzleView = null!;
    private BlastEventPuzzle.Block m_Block = new(BlastEventPuzzle.BlockType.Empty, 0, 0);
    /// <summary>
    /// Changes only through UpdateBlockLocal and OverrideBlockLocal, so a broken cell can count as
    /// empty before the next SetBlock.
    /// </summary>
    private BlastEventPuzzle.BlockType m_TypeLocal;
    private TovanAnimBase? m_clip;

    public static BlastEventBlockView Build(int row, int column)
    {
        var view = new BlastEventBlockView();
        var glow = Kit.Picture("", Size + 10, Size + 10).Floating().Into(out view.m_Glow);
        var image = Kit.Picture("", Size - 4, Size - 4).Into(out view.m_Image);
        var ornament = Kit.Icon("", 22).At(Anchor.TopRight, -3, -3).Into(out view.m_Ornament);
        var container = Ui.Box(Size, Size, glow, image, ornament).Into(out view.m_ImageContainer);
        Kit.Pressable(container, view.OnClick)
            .Named($"Block {row.AsString()},{column.AsString()}")
            .With(view)
            .Sized(Size)
            .GetOrAdd<Group>();
        view.m_CanvasGroup = view.Node.Get<Group>()!;
        view.m_Glow.Alpha = 0.35f;
        return view;
    }

    public BlastEventPuzzle.Block Block => m_Block;

    /// <summary>
    /// Call it once the view is in its column and before any fall: the position read here is the
    /// rest position that ResetImageContainer goes back to.
    /// </summary>
    public void Setup(BlastEventPuzzleView puzzleView)
    {
        m_PuzzleView = puzzleView;
        m_ImagePosition = m_ImageContainer.Position;
    }

    public void SetBlock(BlastEventPuzzle.Block block, string? spritePath, string? ornamentSpritePath, Color color)
    {
        m_Block = block;
        if (block.m_type == BlastEventPuzzle.BlockType.Empty)
        {
            // An empty cell keeps its old pictures and is only made invisible. The alpha of 1
            // below also undoes the fade of PlayBreakAnimation.
            m_CanvasGroup.Alpha = 0;
            return;
        }
        m_CanvasGroup.Alpha = 1;
        m_Image.Load(spritePath);
        m_Glow.Load(spritePath);
        var isMacguffin = block.m_type == BlastEventPuzzle.BlockType.Macguffin;
        // The same view shows whichever block lands in its cell, so the ornament must be switched
        // back on after a macguffin.
        m_Ornament.Node.Active = !isMacguffin;
        if (!isMacguffin)
            m_Ornament.Load(ornamentSpritePath);
        // Only the block takes its colour; the glow keeps the picture's own.
        m_Image.Color = color;
        m_Glow.Color = Color.White;
    }

    public BlastEventPuzzle.BlockType GetBlockType() => m_TypeLocal;

    public void OnClick()
    {
        if (m_Block.m_type is not (BlastEventPuzzle.BlockType.Empty or BlastEventPuzzle.BlockType.Macguffin))
            m_PuzzleView.OnBlockClicked(m_Block);
    }

    public void PlayShowAnimation() => Play(tovan => tovan.Scale(m_ImageContainer, Vector2.Zero, Vector2.One, 0.25f));

    public void PlayIdleAnimation()
    {
        m_clip?.Cancel();
        m_ImageContainer.Scale = Vector2.One;
    }

    public void PlayGoalAnimation() =>
        Play(tovan =>
            tovan.Scale(m_ImageContainer, new(1.3f, 1.3f), Vector2.One, 0.5f, curveType: TovanAnimEaseType.EaseOutBack)
        );

    public void PlayBreakAnimation() =>
        Play(tovan =>
        {
            // Only the scale clip is returned and held in m_clip, so a later Play cancels that one
            // and not this fade. Both end after 0.45 s, inside the puzzle view's default break of
            // 0.5 s.
            tovan.Fade(Node, 0, 0.45f);
            return tovan.Scale(m_ImageContainer, Vector2.One, new(1.35f, 1.35f), 0.45f);
        });

    public void PlayHideAnimation() => Play(tovan => tovan.Scale(m_ImageContainer, Vector2.One, Vector2.Zero, 0.25f));

    public void UpdateBlockLocal() => m_TypeLocal = m_Block.m_type;

    public void OverrideBlockLocal(BlastEventPuzzle.BlockType type) => m_TypeLocal = type;

    /// <summary>
    /// Reads m_TypeLocal because the event may already be on its next board. It touches alpha and
    /// scale but not position, so a fallen picture stays where it landed.
    /// </summary>
    public void OnPuzzleComplete()
    {
        m_CanvasGroup.Alpha = m_TypeLocal == BlastEventPuzzle.BlockType.Empty ? 0 : 1;
        if (m_TypeLocal == BlastEventPuzzle.BlockType.Macguffin)
            PlayGoalAnimation();
        else
            PlayIdleAnimation();
    }

    public void OnPuzzleHide()
    {
        m_CanvasGroup.Alpha = m_TypeLocal == BlastEventPuzzle.BlockType.Empty ? 0 : 1;
        PlayHideAnimation();
    }

    public Node GetImageContainer() => m_ImageContainer;

    public Vector2 GetImagePosition() => m_ImagePosition;

    public void ResetImageContainer()
    {
        m_ImageContainer.Position = m_ImagePosition;
        m_ImageContainer.Scale = Vector2.One;
    }

    /// <summary>
    /// Keeps one clip per cell: two running scale clips would both write the container's scale.
    /// </summary>
    private void Play(Func<TovanAnim, TovanAnimBase> clip)
    {
        m_clip?.Cancel();
        m_clip = clip(TovanAnim.Get());
    }
}
