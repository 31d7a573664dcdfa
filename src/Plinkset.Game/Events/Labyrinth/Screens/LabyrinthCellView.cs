/*
 * Draws a single square of the labyrinth grid and passes taps on its wall to the puzzle view.
 * Build assembles the nodes, Setup then loads the art, and SetCell runs again whenever the grid is
 * refreshed from the model. The wall's sheet arrives through a callback, so m_animatorsInitialized
 * decides whether a break plays frames or a plain shrink. The model's block and a local type are
 * kept apart, which lets the puzzle view mark a gift as taken during a walk without changing the
 * block.
 */
using static Plinkset.Game.Events.Labyrinth.LabyrinthPuzzle;

namespace Plinkset.Game.Events.Labyrinth.Screens;

/// <summary>One cell: path, gift or wall. Only a wall answers a tap.</summary>
public sealed class LabyrinthCellView : Behaviour
{
    private Image m_tileImage = null!;
    private Node m_obstacleContainer = null!;
    private Image m_obstacleImage = null!;
    private Image m_obstacleOrnamentImage = null!;
    private ImageSpriteSheetAnimator m_obstacleAnimator = null!;
    private ImageSpriteSheetAnimator m_obstacleOrnamentAnimator = null!;
    private Node m_giftImage = null!;
    private Group m_canvasGroup = null!;
    private PXUIButton m_button = null!;
    private LabyrinthPuzzleView m_puzzleView = null!;
    /// <summary>
    /// Holds a gap until the first SetCell, so the sheet callback and OnClick can read it without a
    /// null check.
    /// </summary>
    private Block m_cell = new(BlockType.Gap, 0, 0);
    /// <summary>
    /// Starts equal to the block's type at each SetCell and differs from it only after
    /// OverrideCellTypeLocal.
    /// </summary>
    private BlockType m_typeLocal;
    /// <summary>
    /// The scale animation started last; Play and PlayIdleAnimation cancel it before they touch a
    /// scale.
    /// </summary>
    private TovanAnimBase? m_clip;
    private bool m_animatorsInitialized;

    // The wall's sheet: its top row breaks the wall, its bottom row bursts the sparkle that sits on it.
    private static readonly ImageSpriteSheetAnimationClip[] s_obstacleClips = [new(false, 0, 4, 6)];
    private static readonly ImageSpriteSheetAnimationClip[] s_ornamentClips = [new(false, 4, 4, 6)];

    public static LabyrinthCellView Build(int row, int column, float size)
    {
        var view = new LabyrinthCellView();
        var obstacle = Ui.Box(
                size,
                size,
                Kit.Picture("", size * 0.92f, size * 0.92f)
                    .Into(out view.m_obstacleImage)
                    .With(new ImageSpriteSheetAnimator(), out view.m_obstacleAnimator),
                Kit.Picture("", size * 0.92f, size * 0.92f)
                    .Into(out view.m_obstacleOrnamentImage)
                    .With(new ImageSpriteSheetAnimator(), out view.m_obstacleOrnamentAnimator)
            )
            .Into(out view.m_obstacleContainer);
        var face = Ui.Box(
            size,
            size,
            Kit.Picture("", size, size).Into(out view.m_tileImage),
            Kit.Icon("", size * 0.72f).Bobbing(3).Into(out view.m_giftImage),
            obstacle
        );
        // With(view) ties the view to the finished node, so the two lookups on view.Node below
        // have to come after it.
        Kit.Pressable(face, view.OnClick).Named($"Cell {row.AsString()},{column.AsString()}").With(view).Sized(size);
        view.m_canvasGroup = view.Node.GetOrAdd<Group>();
        view.m_button = view.Node.Get<PXUIButton>()!;
        return view;
    }

    public Block Cell => m_cell;

    public void Setup(LabyrinthPuzzleView puzzleView)
    {
        m_puzzleView = puzzleView;
        var controller = puzzleView.View.Controller;
        m_tileImage.Load(controller.GetPathImage());
        m_giftImage.Get<Image>()!.Load(controller.GetPrizeImage());
        Plinkset
            .Get()
            .Resources.LoadSprite(
                controller.GetBlockerImage(),
                (loaded, sheet) =>
                {
                    // The sheet can arrive after the puzzle view has cleared the grid, and a
                    // destroyed cell must not touch its animators.
                    if (!loaded || sheet is null || !Exists)
                        return;
                    // The single & runs both Initialize calls even if the first fails; the flag is
                    // true only when both succeed.
                    m_animatorsInitialized =
                        m_obstacleAnimator.Initialize(sheet, s_obstacleClips)
                        & m_obstacleOrnamentAnimator.Initialize(sheet, s_ornamentClips);
                    // SetCell may have run before the sheet came, and it skips the animators until
                    // they are ready, so a wall already on show is stopped here.
                    if (m_animatorsInitialized && m_cell.IsDestructible())
                        StopObstacleAnimators();
                }
            );
    }

    public void SetCell(Block block, Color color)
    {
        m_cell = block;
        m_typeLocal = block.m_type;
        // A gap turns transparent but its node stays active, so it can become another type at a
        // later SetCell.
        m_canvasGroup.Alpha = block.m_type == BlockType.Gap ? 0 : 1;
        m_button.Interactable = block.IsDestructible();
        m_tileImage.Node.Active = block.m_type != BlockType.Gap;
        m_giftImage.Active = block.m_type == BlockType.Reward;
        m_obstacleContainer.Active = block.IsDestructible();
        // A break without the sheet ends with the container at scale zero; without this reset a
        // wall set here later would stay invisible.
        m_obstacleContainer.Scale = Vector2.One;
        m_obstacleImage.Color = color;
        if (m_animatorsInitialized && block.IsDestructible())
            StopObstacleAnimators();
    }

    public void OnClick()
    {
        if (m_cell.IsDestructible())
            m_puzzleView.OnCellClicked(m_cell);
    }

    public BlockType GetCellType() => m_cell.m_type;

    public BlockType GetCellTypeLocal() => m_typeLocal;

    /// <summary>
    /// Changes the view's copy alone, so GetCellType still reports the block's type and the next
    /// SetCell overwrites the override.
    /// </summary>
    public void OverrideCellTypeLocal(BlockType type)
    {
        m_typeLocal = type;
        if (type != BlockType.Reward)
            m_giftImage.Active = false;
    }

    public Node GetRectTransform() => Node;

    public void PlayShowAnimation() => Play(tovan => tovan.Scale(Node, Vector2.Zero, Vector2.One, 0.4f));

    /// <summary>
    /// Ends the show animation at full size even if it was cut short; the puzzle view calls it on
    /// each cell once its showing time has run out.
    /// </summary>
    public void PlayIdleAnimation()
    {
        m_clip?.Cancel();
        Node.Scale = Vector2.One;
    }

    public void PlayRewardAnimation() =>
        Play(tovan =>
            tovan.Scale(m_giftImage, new(1.5f, 1.5f), Vector2.Zero, 0.6f, curveType: TovanAnimEaseType.EaseInBack)
        );

    public void PlayHideAnimation() => Play(tovan => tovan.Scale(Node, Vector2.One, Vector2.Zero, 0.3f));

    /// <summary>A jolt; the wall's sheet then crumbles it, and the wall goes once its frames have run.</summary>
    public void PlayBreakAnimation()
    {
        // Without a usable sheet the wall shrinks to nothing in 0.6 seconds and is then switched
        // off.
        if (!m_animatorsInitialized)
        {
            Play(tovan =>
                tovan.Scale(
                    m_obstacleContainer,
                    new(1.25f, 1.25f),
                    Vector2.Zero,
                    0.6f,
                    () => m_obstacleContainer.Active = false,
                    curveType: TovanAnimEaseType.EaseInBack
                )
            );
            return;
        }
        Play(tovan =>
            tovan.Scale(
                m_obstacleContainer,
                new(1.2f, 1.2f),
                Vector2.One,
                0.3f,
                curveType: TovanAnimEaseType.EaseOutBack
            )
        );
        // The wall's own clip switches the container off at its end, which hides the ornament too,
        // so the ornament's clip needs no callback.
        m_obstacleAnimator.Play(0, () => m_obstacleContainer.Active = false);
        m_obstacleOrnamentAnimator.Play(0);
    }

    private void StopObstacleAnimators()
    {
        m_obstacleAnimator.Stop();
        m_obstacleOrnamentAnimator.Stop();
    }

    /// <summary>
    /// Cancelling first keeps two animations from writing scales at once, for example a hide that
    /// begins while the show is still growing the cell.
    /// </summary>
    private void Play(Func<TovanAnim, TovanAnimBase> clip)
    {
        m_clip?.Cancel();
        m_clip = clip(TovanAnim.Get());
    }
}
