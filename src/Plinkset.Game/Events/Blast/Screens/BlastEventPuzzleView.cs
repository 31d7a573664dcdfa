/*
 * Runs the board as a small state machine driven by one countdown, m_AnimationTimer. Each phase
 * starts its clips, sets the state and the timer, and OnUpdate does the follow-up once the timer
 * runs out. InitializePuzzle leads through Showing to Interactable; a tap goes to the parent view,
 * and OnBlockBreak then plays the result in Updating. An unsolved board is refreshed and becomes
 * Interactable again, while a solved one goes on to the character, the reward and Hiding, after
 * which the columns are destroyed and the parent is told.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Blast.Screens;

/// <summary>Draws the board, takes taps, and plays each blast as a break and then a fall.</summary>
public sealed class BlastEventPuzzleView : Behaviour
{
    public enum BlastEventPuzzleState
    {
        None = 0,
        Showing = 1,
        Interactable = 2,
        Updating = 3,
        Complete = 4,
        Hiding = 5,
    }

    public sealed class BlastEventPuzzleColumns(Node transform)
    {
        public Node m_Transform = transform;
        public List<BlastEventBlockView> m_Blocks = [];
    }

    private readonly Node m_PuzzleContainer;
    private readonly List<BlastEventPuzzleColumns> m_Columns = [];
    /// <summary>
    /// Holds cell views, not blocks. That works because a macguffin on the bottom row can neither
    /// be blasted nor fall further, so its cell stays the same until the board is cleared.
    /// </summary>
    private readonly List<BlastEventBlockView> m_RescuedMacguffins = [];
    private BlastEventView m_BlastEventView = null!;
    private List<FinalizedReward> m_FinalizedRewards = [];
    private bool m_solved;
    /// <summary>
    /// The tier this board was built for. OnBlockBreak compares it with the event's current tier to
    /// see whether the blast ended the board.
    /// </summary>
    private int? m_tierLocal;
    private float m_AnimationTimer;

    private BlastEventPuzzleView(Node container) => m_PuzzleContainer = container;

    /// <summary>
    /// These durations time the phases, while the block views have their own fixed clip lengths
    /// (0.25 s show, 0.45 s break, 0.25 s hide). A shorter value here would cut those clips off.
    /// </summary>
    public float m_ShowDuration { get; set; } = 0.25f;
    public float m_BreakDuration { get; set; } = 0.5f;
    public float m_FallDuration { get; set; } = 0.15f;
    public float m_HideDuration { get; set; } = 0.25f;

    public BlastEventPuzzleState m_PuzzleState { get; private set; }

    public IReadOnlyList<BlastEventPuzzleColumns> Columns => m_Columns;

    public static Node Build()
    {
        var container = Ui.Layers().Named("Board");
        return Ui.Layers(container).With(new BlastEventPuzzleView(container));
    }

    public void Setup(BlastEventView parentView)
    {
        m_BlastEventView = parentView;
        m_Columns.Clear();
        m_RescuedMacguffins.Clear();
        m_PuzzleState = BlastEventPuzzleState.None;
    }

    /// <summary>
    /// Adds to m_Columns without emptying it, so Setup or Clear has to come first. With a finished
    /// event or an empty grid it returns with state and timer untouched, and no board appears.
    /// </summary>
    public void InitializePuzzle()
    {
        var screen = m_BlastEventView;
        int columns = screen.GetPuzzleColumnCount(),
            rows = screen.GetPuzzleRowCount();
        if (screen.IsEventComplete() || columns == 0 || rows == 0)
            return;
        m_RescuedMacguffins.Clear();
        m_tierLocal = screen.GetCurrentTier()?.Number;
        const float size = BlastEventBlockView.Size;
        m_PuzzleContainer.Sized(columns * size, rows * size);
        for (var column = 0; column < columns; column++)
        {
            var holder = Ui.Layers().Sized(size, rows * size).At(Anchor.TopLeft, column * size, 0);
            m_PuzzleContainer.AddChild(holder);
            var entry = new BlastEventPuzzleColumns(holder);
            m_Columns.Add(entry);
            for (var row = 0; row < rows; row++)
            {
                var block = BlastEventBlockView.Build(row, column);
                // Row 0 is at the top and y grows upwards, so row 3 sits at -186. Index in
                // m_Blocks equals row, which BlockViewFromBlockObject relies on.
                holder.AddChild(block.Node.At(Anchor.TopLeft, 0, -row * size));
                block.Setup(this);
                entry.m_Blocks.Add(block);
                block.PlayShowAnimation();
            }
        }
        UpdatePuzzle();
        foreach (var column in m_Columns)
        {
            // Relies on UpdatePuzzle just above having set the local types. Macguffins that start
            // on the bottom row count as rescued at once and get their goal animation when Showing
            // ends.
            if (column.m_Blocks[^1].GetBlockType() == BlastEventPuzzle.BlockType.Macguffin)
                m_RescuedMacguffins.Add(column.m_Blocks[^1]);
        }
        m_PuzzleState = BlastEventPuzzleState.Showing;
        m_AnimationTimer = m_ShowDuration;
    }

    /// <summary>
    /// Brings each view in line with the event's blocks and puts its picture back at rest. After a
    /// fall this causes no jump: the picture that fell from row 1 to row 3 goes back to row 1 just
    /// as row 3 takes over that block.
    /// </summary>
    public void UpdatePuzzle()
    {
        var screen = m_BlastEventView;
        foreach (var block in screen.GetBlocks() ?? [])
        {
            if (BlockViewFromBlockObject(block) is not { } view)
                continue;
            var color = m_BlastEventView.GetColorOfBlockType(block.m_type);
            switch (block.m_type)
            {
                case BlastEventPuzzle.BlockType.Empty:
                    view.SetBlock(block, null, null, Color.Black.WithAlpha(0));
                    break;
                case BlastEventPuzzle.BlockType.Macguffin:
                    view.SetBlock(block, screen.GetMacguffinSpritePath(), null, color);
                    break;
                default:
                    view.SetBlock(block, screen.GetBlockSpritePath(), screen.GetBlockOrnamentSpritePath(), color);
                    break;
            }
            view.UpdateBlockLocal();
            view.ResetImageContainer();
        }
    }

    public BlastEventBlockView? BlockViewFromBlockObject(BlastEventPuzzle.Block block) =>
        block.m_column >= 0
        && block.m_column < m_Columns.Count
        && block.m_row >= 0
        && block.m_row < m_Columns[block.m_column].m_Blocks.Count
            ? m_Columns[block.m_column].m_Blocks[block.m_row]
            : null;

    /// <summary>
    /// Taps outside Interactable are dropped, so a second blast cannot start while pictures are
    /// still falling.
    /// </summary>
    public void OnBlockClicked(BlastEventPuzzle.Block block)
    {
        if (m_PuzzleState == BlastEventPuzzleState.Interactable)
            m_BlastEventView.BreakBlock(block);
    }

    public void OnBlockBreak(List<BlastEventPuzzle.Block> destroyedBlocks, List<FinalizedReward> finalizedRewards)
    {
        if (destroyedBlocks.Count == 0)
            return;
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.BlastHit);
        foreach (var block in destroyedBlocks)
        {
            if (BlockViewFromBlockObject(block) is { } view)
            {
                view.PlayBreakAnimation();
                // The broken cell must count as empty from now on: a solved board gets no
                // UpdatePuzzle, and OnPuzzleComplete would otherwise show the block again.
                view.OverrideBlockLocal(BlastEventPuzzle.BlockType.Empty);
            }
        }
        var phase = m_BreakDuration;
        for (var column = 0; column < m_Columns.Count; column++)
        {
            var blocks = m_Columns[column].m_Blocks;
            // The bottom row is left out, as nothing below it can open a gap.
            for (var row = 0; row < blocks.Count - 1; row++)
            {
                // A cell falls by the number of destroyed cells beneath it in its column. With
                // rows 2 and 4 destroyed, row 3 falls by 1 and rows 0 and 1 fall by 2, matching
                // BlastEventPuzzle.RepositionBlocks.
                var distance = destroyedBlocks.Count(block => block.m_column == column && block.m_row > row);
                if (distance == 0)
                    continue;
                var duration = m_FallDuration * distance;
                // Positions are relative to each cell's own node, so the target is the rest
                // position moved down by whole cells: a fall of 2 ends 124 lower.
                var target =
                    blocks[row + distance].GetImagePosition() + new Vector2(0, -distance * BlastEventBlockView.Size);
                TovanAnim
                    .Get()
                    .AnchoredTranslate(
                        blocks[row].GetImageContainer(),
                        target,
                        duration,
                        startDelay: m_BreakDuration,
                        curveType: TovanAnimEaseType.Linear
                    );
                phase = Math.Max(phase, m_BreakDuration + duration);
            }
        }
        m_FinalizedRewards = finalizedRewards;
        // A tier whose reward group gives nothing still ends its board: the event has moved on to the next tier.
        m_solved = finalizedRewards.Count > 0 || m_BlastEventView.GetCurrentTier()?.Number != m_tierLocal;
        // The phase lasts until the longest fall has ended, plus a small margin so that the
        // refresh does not overtake it. With the defaults a fall of 2 gives 0.5 + 0.3 + 0.05 =
        // 0.85 s.
        m_AnimationTimer = phase + 0.05f;
        m_PuzzleState = BlastEventPuzzleState.Updating;
    }

    /// <summary>The board gives way to the next one behind the prize, which is ready as the prize is collected.</summary>
    public void ShowRewardScreen()
    {
        if (m_FinalizedRewards.Count > 0)
            RewardScreenView.InstantiateWindowView(m_FinalizedRewards, ScreenType.Default, null).Show();
        // A new list instead of Clear, since the old one was handed to the reward window.
        m_FinalizedRewards = [];
        m_solved = false;
        HidePuzzle(true);
    }

    /// <summary>
    /// With updateState false only the hide clips play; state and timer stay as they are, so this
    /// call leads to neither Clear nor OnPuzzleHidden.
    /// </summary>
    public void HidePuzzle(bool updateState)
    {
        foreach (var column in m_Columns)
        {
            foreach (var block in column.m_Blocks)
                block.OnPuzzleHide();
        }
        if (!updateState)
            return;
        m_PuzzleState = BlastEventPuzzleState.Hiding;
        m_AnimationTimer = m_HideDuration;
    }

    public void Clear()
    {
        foreach (var column in m_Columns)
            column.m_Transform.Destroy();
        m_Columns.Clear();
        m_RescuedMacguffins.Clear();
    }

    protected override void OnUpdate()
    {
        if (m_AnimationTimer <= 0 || m_Columns.Count == 0 || m_Columns[0].m_Blocks.Count == 0)
            return;
        m_AnimationTimer -= Clock.Delta;
        if (m_AnimationTimer > 0)
            return;
        // Zeroed before the switch, because a branch may start the next phase and set the timer
        // itself, as HidePuzzle does when reached through ShowRewardScreen.
        m_AnimationTimer = 0;
        switch (m_PuzzleState)
        {
            case BlastEventPuzzleState.Showing:
                foreach (var rescued in m_RescuedMacguffins)
                    rescued.PlayGoalAnimation();
                m_PuzzleState = BlastEventPuzzleState.Interactable;
                break;
            case BlastEventPuzzleState.Updating when !m_solved:
                m_BlastEventView.UpdateMacguffinCounter();
                UpdatePuzzle();
                var bottom = m_Columns[0].m_Blocks.Count - 1;
                foreach (var column in m_Columns)
                {
                    for (var row = 0; row < column.m_Blocks.Count; row++)
                    {
                        var view = column.m_Blocks[row];
                        // Already rescued cells are skipped so that their goal animation does not
                        // play again after each blast.
                        if (m_RescuedMacguffins.Contains(view))
                            continue;
                        if (row == bottom && view.GetBlockType() == BlastEventPuzzle.BlockType.Macguffin)
                        {
                            view.PlayGoalAnimation();
                            m_RescuedMacguffins.Add(view);
                        }
                        else
                            view.PlayIdleAnimation();
                    }
                }
                m_PuzzleState = BlastEventPuzzleState.Interactable;
                break;
            case BlastEventPuzzleState.Updating:
                // No UpdatePuzzle here: the event may already hold the next tier's blocks, which
                // would replace the solved board on screen. The state stays Updating, so taps are
                // ignored until ShowRewardScreen starts the hiding.
                m_BlastEventView.OnPuzzleComplete();
                foreach (var column in m_Columns)
                {
                    foreach (var block in column.m_Blocks)
                        block.OnPuzzleComplete();
                }
                m_BlastEventView.ShowCharacter(ShowRewardScreen);
                break;
            case BlastEventPuzzleState.Hiding:
                // Clear comes before the notice, so that the parent can build the next board into
                // an empty container.
                Clear();
                m_BlastEventView.OnPuzzleHidden();
                break;
        }
    }
}
