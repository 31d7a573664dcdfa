/*
 * Walks a figure over a card, one cell at a time, along a stack of path nodes. StartMovement pops
 * the first cell and starts a tween; each arrival runs OnCellTraverseComplete, which tells the
 * card view and then goes on to OnPathContinue or OnPathComplete. The stack is the caller's own
 * and is emptied during the walk. Initialize must run first, as it supplies the card view and the
 * starting cell, and a path must hold at least one node, because Pop throws on an empty stack.
 */
using Plinkset.Game.Round.Screens.Cards;
using static Plinkset.Game.UI.Tweens.TovanAnimEaseType;

namespace Plinkset.Game.Round.Screens.SpecialRooms.Walks;

/// <summary>The figure that walks over a card's daubed cells.</summary>
public sealed class CharacterStageAgent : Behaviour
{
    /// <summary>
    /// A smaller sideways offset keeps the figure facing as it did, so a step straight up or down
    /// does not turn it.
    /// </summary>
    private const int HORIZONTAL_FLIP_DISTANCE_THRESHOLD = 10;
    private const TovanAnimEaseType m_movementStartEaseType = EaseInQuad;
    private const TovanAnimEaseType m_movementStopEaseType = EaseInOutQuad;

    /// <summary>Units a second, read once to time every later step.</summary>
    private const float m_movementSpeed = 100;

    /// <summary>
    /// Strike passes a Pose to the animator as a number, so these entries must stay in the order of
    /// the enum.
    /// </summary>
    private static readonly ImageSpriteSheetAnimationClip[] s_poses =
    [
        new(true, 0, 4, 5),
        new(true, 4, 4, 12),
        new(true, 8, 4, 10),
    ];

    private ImageSpriteSheetAnimator m_animator = null!;
    private CardView m_cardView = null!;
    private Stack<AStar.Node> m_currentPath = [];
    private GridPoint m_nextCell;
    private Vector2 m_nextPosition;
    /// <summary>
    /// Negative until the first StartMovement measures a step; GetPathMovementDuration gives a
    /// usable time only after that.
    /// </summary>
    private float m_singleCellMoveDuration = -1;
    /// <summary>
    /// Remembers whether the latest step was eased to a stop. The next StartMovement reads it to
    /// choose between speeding up from rest and carrying on at an even pace.
    /// </summary>
    private bool m_isStopping;

    /// <summary>The rows of the figure's sheet.</summary>
    public enum Pose
    {
        Standing,
        Walking,
        Cheering,
    }

    public bool IsTraversingPath { get; private set; }

    public static Node Build()
    {
        var view = new CharacterStageAgent();
        return Ui.Box(
                0,
                0,
                Kit.Glow(110, Color.White.WithAlpha(0.9f)),
                Ui.Of(new Image()).Sized(116).Moved(0, 12).With(new ImageSpriteSheetAnimator(), out view.m_animator)
            )
            .With(view);
    }

    public void Initialize(CardView cardView)
    {
        (m_cardView, m_nextCell) = (cardView, GridPoint.CenterOf(cardView.m_CardData));
        Plinkset
            .Get()
            .Resources.LoadSprite(
                cardView.GetCharacterSpriteSheetPath(),
                (loaded, sheet) =>
                {
                    // Without a sheet the animator is not initialised and no pose is struck here.
                    if (!loaded || sheet is null)
                        return;
                    m_animator.Initialize(sheet, s_poses);
                    Strike(Pose.Standing);
                }
            );
    }

    public void Strike(Pose pose) => m_animator.Play((int)pose);

    /// <summary>
    /// During a step this is the cell being walked to, not the one being left, because m_nextCell
    /// changes as the step begins.
    /// </summary>
    public GridPoint GetCurrentCellIndex() => m_nextCell;

    public float GetPathMovementDuration(int cellCount) => m_singleCellMoveDuration * cellCount;

    public void StartMovement(float startDelay, Stack<AStar.Node> path)
    {
        (m_currentPath, IsTraversingPath) = (path, true);
        var start = Node.LocalPosition;
        TakeNextCell();
        // Measured on the first step only: 120 units at 100 a second give 1.2 seconds, which every
        // later step then takes whatever its length.
        if (m_singleCellMoveDuration <= 0)
            m_singleCellMoveDuration = Vector2.Distance(start, m_nextPosition) / m_movementSpeed;
        Strike(Pose.Walking);

        // Reads how the previous walk ended, so it must stay above the line that overwrites
        // m_isStopping for this one.
        var ease = m_isStopping ? m_movementStartEaseType : Linear;
        m_isStopping = path.Count == 0;
        if (!m_isStopping)
        {
            EaseMovement(m_nextPosition, m_singleCellMoveDuration, startDelay, ease, OnCellTraverseComplete);
            return;
        }

        // A path of one cell has to start and stop within a single step, so it is split at the
        // midpoint. A step of 1.2 seconds becomes two tweens of 0.6, and only the second reports
        // the arrival.
        var half = m_singleCellMoveDuration / 2;
        EaseMovement(
            (start + m_nextPosition) / 2,
            half,
            startDelay,
            ease,
            () => EaseMovement(m_nextPosition, half, 0, m_movementStopEaseType, OnCellTraverseComplete)
        );
    }

    private void TakeNextCell()
    {
        m_nextCell = m_currentPath.Pop().m_position;
        // The cell's position is brought into the parent's space, because the tween target and
        // LocalPosition are compared and set there.
        m_nextPosition = Node.Parent!.ToLocal(m_cardView.GetCellPosition(m_nextCell));
        // Positive when the target lies to the left, which is when the sheet is flipped.
        var leftwards = Node.LocalPosition.X - m_nextPosition.X;
        if (MathF.Abs(leftwards) >= HORIZONTAL_FLIP_DISTANCE_THRESHOLD)
            m_animator.FlipHorizontally(leftwards > 0);
    }

    private void EaseMovement(
        Vector2 target,
        float duration,
        float startDelay,
        TovanAnimEaseType ease,
        Action onComplete
    )
    {
        TovanAnim.Get().TranslateTo(Node, target, duration, Arrive, startDelay, ease);

        void Arrive()
        {
            // If the figure is gone when its tween ends, the chain stops here and neither the cell
            // nor the end of the path is reported.
            if (!Exists)
                return;
            // Lands exactly on the target, so the next step does not start from a small leftover
            // offset.
            Node.LocalPosition = target;
            onComplete();
        }
    }

    private void OnCellTraverseComplete()
    {
        // Before the card hears of the cell, which may give the figure something to cheer.
        Strike(m_currentPath.Count > 0 ? Pose.Walking : Pose.Standing);
        m_cardView.OnAgentCellTraverse(m_nextCell);
        if (m_currentPath.Count > 0)
            OnPathContinue();
        else
            OnPathComplete();
    }

    private void OnPathContinue()
    {
        TakeNextCell();
        // The last cell is eased to a stop when no path is queued or when it is a bingo cell.
        // Otherwise the figure keeps an even pace, and the false flag lets the queued walk start
        // without easing in.
        m_isStopping =
            m_currentPath.Count == 0 && (!m_cardView.HasPathQueued() || m_cardView.IsCharacterBingoCell(m_nextCell));
        EaseMovement(
            m_nextPosition,
            m_singleCellMoveDuration,
            0,
            m_isStopping ? m_movementStopEaseType : Linear,
            OnCellTraverseComplete
        );
    }

    private void OnPathComplete()
    {
        // Cleared before the card view is told, so that a walk started from within
        // OnAgentPathComplete keeps the flag it sets.
        IsTraversingPath = false;
        m_cardView.OnAgentPathComplete();
    }
}
