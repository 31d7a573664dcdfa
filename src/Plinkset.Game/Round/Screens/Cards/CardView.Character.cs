/*
 * Walks the character over the card along queued paths and shows the bingos it reaches. Only one
 * path is walked at a time: TryToStartAgentMovement takes the next one when new paths arrive, when
 * the agent finishes a path, or when the pause after a bingo ends. A bingo cell raises the shown
 * count and plays the overlay, which starts that pause. Without an agent, paths stay in the queue.
 */
using Plinkset.Game.Round.Screens.SpecialRooms.Walks;

namespace Plinkset.Game.Round.Screens.Cards;

public sealed partial class CardView
{
    private const float WalkDelay = 1;
    private const float BingoPauseSeconds = 1.75f;

    private readonly Queue<Stack<AStar.Node>> m_pathQueue = [];
    private CharacterStageAgent? m_characterStageAgent;
    private float m_bingoPauseLeft;

    public int m_characterStageShownBingoCount { get; private set; }

    public void OnCharacterPathsMade(List<Stack<AStar.Node>> paths) => TryToStartAgentMovement(paths);

    /// <summary>Queues the paths behind those still to be walked; a path of no cells is dropped.</summary>
    public void TryToStartAgentMovement(List<Stack<AStar.Node>> paths)
    {
        foreach (var path in paths.Where(path => path.Count > 0))
            m_pathQueue.Enqueue(path);
        TryToStartAgentMovement();
    }

    public void OnAgentPathComplete() => TryToStartAgentMovement();

    public bool HasPathQueued() => m_pathQueue.Count > 0;

    public bool IsCharacterBingoCell(GridPoint index) => m_activeGrid.IsCharacterBingoCell(index);

    public DauberStyle? GetCharacterStageDauberStyle() => m_parentController.GetCharacterStageDauberStyle();

    public string GetCharacterSpriteSheetPath() => m_parentController.RoundScene.GetCharacterSpriteSheetPath();

    public string GetCharacterBingoTileSpritePath() => m_parentController.RoundScene.GetCharacterBingoTileSpritePath();

    public Vector2 GetCellPosition(GridPoint index) => m_activeGrid.GetCellPosition(index);

    /// <summary>Only the first visit of a cell can make a bingo of it.</summary>
    public void OnAgentCellTraverse(GridPoint index)
    {
        // The grid is asked first because it must hear of the visit even when no bingo comes of
        // it.
        if (!m_activeGrid.OnAgentCellTraverse(index) || m_activeGrid.GetCellViewForIndex(index) is not { } cell)
            return;
        var isInstantBingo = m_CardData.IsInstantBingo(index.x, index.y);
        if (!(isInstantBingo || cell.m_isSpecialBingoCell))
            return;
        // Raised before use, so the first bingo is shown with count 1, and the overlay on the next
        // line gets the same number.
        cell.ShowBingoCell(++m_characterStageShownBingoCount, 0, isInstantBingo);
        ShowBingoCardOverlay(m_characterStageShownBingoCount);
    }

    private void ConfigureCharacterCard()
    {
        m_activeGrid.Node.AddChild(CharacterStageAgent.Build().Into(out m_characterStageAgent));
        m_characterStageAgent!.Initialize(this);
    }

    private void TryToStartAgentMovement()
    {
        // TryDequeue stands last so that a path leaves the queue only once the agent is free to
        // walk it.
        if (
            m_bingoPauseLeft > 0
            || m_characterStageAgent is not { IsTraversingPath: false } agent
            || !m_pathQueue.TryDequeue(out var path)
        )
            return;
        // The length and the highlight are taken before the agent gets the stack, so they cover
        // the whole path even if walking empties it. The agent's present cell is put in front, and
        // cells without a highlight are dropped.
        var steps = path.Count;
        var highlight = new CharacterStagePathHighlight([
            .. path.Select(node => node.m_position)
                .Prepend(agent.GetCurrentCellIndex())
                .Select(m_activeGrid.GetCellPathHighlight)
                .OfType<CharacterStageCellPathHighlight>(),
        ]);
        agent.StartMovement(WalkDelay, path);
        highlight.ShowPathHighlight(WalkDelay, agent.GetPathMovementDuration(steps));
    }

    /// <summary>
    /// Holds back the next path, but does not stop one that is under way. ShowBingoCardOverlay
    /// returns before this call for counts outside 1 to 4.
    /// </summary>
    private void StartCharacterBingoPause()
    {
        m_bingoPauseLeft = BingoPauseSeconds;
        m_characterStageAgent?.Strike(CharacterStageAgent.Pose.Cheering);
    }

    private void OnCharacterStageUpdate()
    {
        if (!Countdowns.RunsOut(ref m_bingoPauseLeft))
            return;
        // An agent still walking keeps its pose; only a resting one goes back to standing.
        if (m_characterStageAgent is { IsTraversingPath: false } agent)
            agent.Strike(CharacterStageAgent.Pose.Standing);
        TryToStartAgentMovement();
    }
}
