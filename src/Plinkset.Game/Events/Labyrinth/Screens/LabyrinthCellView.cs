using static Plinkset.Game.Events.Labyrinth.LabyrinthPuzzle;

namespace Plinkset.Game.Events.Labyrinth.Screens;

/// <summary>One cell: path, gift or wall. Only a wall answers a tap.</summary>
public sealed class LabyrinthCellView : Behaviour
{
    private Image m_tileImage = null!;
    private Node m_obstacleContainer = null!;
    private Image m_obstacleImage = null!;
    private Image m_obstacleOrnamentImage = null!;
    private Node m_giftImage = null!;
    private Group m_canvasGroup = null!;
    private PXUIButton m_button = null!;
    private LabyrinthPuzzleView m_puzzleView = null!;
    private Block m_cell = new(BlockType.Gap, 0, 0);
    private BlockType m_typeLocal;
    private TovanAnimBase? m_clip;

    public static LabyrinthCellView Build(int row, int column, float size)
    {
        var view = new LabyrinthCellView();
        var obstacle = Ui.Box(
                size,
                size,
                Kit.Picture("", size * 0.92f, size * 0.92f).Into(out view.m_obstacleImage),
                Kit.Icon("", size * 0.36f).At(Anchor.TopRight, -2, -2).Into(out view.m_obstacleOrnamentImage)
            )
            .Into(out view.m_obstacleContainer);
        var face = Ui.Box(
            size,
            size,
            Kit.Picture("", size, size).Into(out view.m_tileImage),
            Kit.Icon("", size * 0.72f).Bobbing(3).Into(out view.m_giftImage),
            obstacle
        );
        Kit.Pressable(face, view.OnClick).Named($"Cell {row.AsString()},{column.AsString()}").With(view).Sized(size);
        view.m_canvasGroup = view.Node.GetOrAdd<Group>();
        view.m_button = view.Node.Get<PXUIButton>()!;
        return view;
    }

    public Block Cell => m_cell;

    public void Setup(LabyrinthPuzzleView puzzleView)
    {
        m_puzzleView = puzzleView;
        var scene = puzzleView.View.Scene;
        m_tileImage.Load(scene.GetPathImage());
        m_giftImage.Get<Image>()!.Load(scene.GetPrizeImage());
        m_obstacleImage.Load(scene.GetBlockerImage());
        m_obstacleOrnamentImage.Load(scene.GetToolOrnamentImage());
    }

    public void SetCell(Block block, Color color)
    {
        m_cell = block;
        m_typeLocal = block.m_type;
        m_canvasGroup.Alpha = block.m_type == BlockType.Gap ? 0 : 1;
        m_button.Interactable = block.IsDestructible();
        m_tileImage.Node.Active = block.m_type != BlockType.Gap;
        m_giftImage.Active = block.m_type == BlockType.Reward;
        m_obstacleContainer.Active = block.IsDestructible();
        m_obstacleContainer.Scale = Vector2.One;
        m_obstacleImage.Color = color;
    }

    public void OnClick()
    {
        if (m_cell.IsDestructible())
            m_puzzleView.OnCellClicked(m_cell);
    }

    public BlockType GetCellType() => m_cell.m_type;

    public BlockType GetCellTypeLocal() => m_typeLocal;

    public void OverrideCellTypeLocal(BlockType type)
    {
        m_typeLocal = type;
        if (type != BlockType.Reward)
            m_giftImage.Active = false;
    }

    public Node GetRectTransform() => Node;

    public void PlayShowAnimation() => Play(tovan => tovan.Scale(Node, Vector2.Zero, Vector2.One, 0.4f));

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

    public void PlayBreakAnimation() =>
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

    private void Play(Func<TovanAnim, TovanAnimBase> clip)
    {
        m_clip?.Cancel();
        m_clip = clip(TovanAnim.Get());
    }
}
