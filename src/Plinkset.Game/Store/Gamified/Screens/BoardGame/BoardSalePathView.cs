namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>
/// A track of spaces that the token walks, with the bonus space last: the board game's curve or the mouse hunt's
/// rooms. Positions in a level count from the head start, so progress 0 stands that many spaces in.
/// </summary>
public abstract class BoardSalePathView : Behaviour
{
    public const float Width = 760;
    public const float Height = 250;
    protected static readonly Vector2 s_standOffset = new(0, 26);

    protected BoardGameSalePlayer m_playerAvatar = null!;
    protected BoardGameSaleProgressView m_parentView = null!;
    protected int m_currentNode;
    private int m_targetNodeIndex;
    protected int m_realStartingIndex;
    private bool m_isMoving;
    private float m_warpTime = -1;

    public int CurrentNode => m_currentNode;

    public int NodeCount => CountNodes;

    public BoardGameSalePlayer Player => m_playerAvatar;

    public bool IsMoving => m_isMoving || m_warpTime >= 0;

    public abstract Node BonusNode { get; }

    protected abstract int CountNodes { get; }

    protected abstract Node NodeAt(int index);

    protected abstract float DirectionAt(int index);

    public abstract void Setup(BoardGameSaleProgressView parentView, int headStartRoll, int numNodes);

    public abstract void ResetNodes();

    public abstract void ShowCompletedState();

    /// <summary>Back to the start of the track, from where the next level's head start walks.</summary>
    public virtual void ResetPlayerPosition()
    {
        m_currentNode = 0;
        m_playerAvatar.TogglePlayerAvatar(true);
        PlaceToken(0);
        m_playerAvatar.PlayWarpInAnimation();
    }

    /// <summary>A jump to the stored node, as on entering the screen.</summary>
    protected virtual void OnImmediateMove(int target) { }

    /// <summary>What happens before the token sets off; <paramref name="walk"/> starts it.</summary>
    protected virtual void StartWalk(bool movingBackwards, Action walk) => walk();

    /// <summary>The space that the token's step marks, as the step begins.</summary>
    protected abstract void HighlightNode(int increment, bool movingBackwards);

    /// <summary>Once the token stands, before the screen is told.</summary>
    protected virtual void OnArrived() { }

    public void MovePlayerAvatar(int targetNodeIndex, bool immediate)
    {
        var target = targetNodeIndex + m_realStartingIndex;
        if (target == m_currentNode)
        {
            m_targetNodeIndex = target;
            OnPlayerMoveComplete();
            return;
        }
        // A finished level ends on the bonus space, however the track was laid out.
        target = m_parentView.IsTierRolloverPending() ? CountNodes - 1 : Math.Min(target, CountNodes - 1);
        m_targetNodeIndex = target;
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.BoardGameMoveToNodeStart);
        if (immediate)
        {
            m_currentNode = target;
            OnImmediateMove(target);
            SetPlayerFacingDirection(DirectionAt(target), false);
            PlaceToken(target);
            return;
        }
        var backwards = m_parentView.GetCurrentTotalProgression() < 0;
        List<int> steps = [];
        for (var k = m_currentNode; backwards ? k >= target : k <= target; k += backwards ? -1 : 1)
            steps.Add(k);
        m_isMoving = true;
        StartWalk(backwards, () => MoveToTargetNode(steps, backwards));
    }

    private void MoveToTargetNode(List<int> targetNodes, bool movingBackwards)
    {
        var anim = TovanAnim.Get();
        var step = movingBackwards ? -1 : 1;
        void Walk(int index)
        {
            if (!Exists)
                return;
            if (index >= targetNodes.Count)
            {
                m_isMoving = false;
                CheckTierComplete();
                return;
            }
            anim.TranslateTo(
                m_playerAvatar.Node,
                StandingPoint(targetNodes[index]),
                movingBackwards ? 0.4f : 0.5f,
                () =>
                {
                    m_currentNode += step;
                    Walk(index + 1);
                },
                curveType: movingBackwards ? TovanAnimEaseType.Linear : TovanAnimEaseType.EaseOutQuad,
                onStart: () => HighlightPrevious(step, movingBackwards)
            );
        }
        // The first step is to the space the token stands on: a beat before it sets off, which lights the one behind.
        Walk(0);
    }

    private void HighlightPrevious(int increment, bool movingBackwards)
    {
        SetPlayerFacingDirection(DirectionAt(Math.Clamp(m_currentNode, 0, CountNodes - 1)), movingBackwards);
        HighlightNode(increment, movingBackwards);
    }

    private void CheckTierComplete()
    {
        if (!m_parentView.IsTierRolloverPending())
        {
            OnPlayerMoveComplete();
            return;
        }
        m_playerAvatar.PlayWarpOutAnimation();
        m_warpTime = 0;
    }

    protected override void OnUpdate()
    {
        if (m_warpTime < 0)
            return;
        m_warpTime += Clock.Delta;
        if (m_warpTime <= m_playerAvatar.m_showRewardScreenDelay)
            return;
        m_warpTime = -1;
        OnPlayerMoveComplete();
    }

    private void OnPlayerMoveComplete()
    {
        m_currentNode = m_targetNodeIndex;
        SetPlayerFacingDirection(DirectionAt(Math.Min(m_currentNode, CountNodes - 1)), false);
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.BoardGameMoveToNodeEnd);
        OnArrived();
        m_parentView.OnPlayerMoveComplete();
    }

    public void SetPlayerFacingDirection(float direction, bool movingBackwards) =>
        m_playerAvatar.SetFacing(direction, movingBackwards);

    protected Vector2 StandingPoint(int index) => NodeAt(index).LocalPosition + s_standOffset;

    protected void PlaceToken(int index) => m_playerAvatar.Node.LocalPosition = StandingPoint(index);
}
