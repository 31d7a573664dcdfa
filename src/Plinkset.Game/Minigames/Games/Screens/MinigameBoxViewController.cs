/*
 * Runs the board: it deals out contents, locks and unlocks taps, and moves the boxes between
 * rounds. The contents are queued once per game, and a tap takes the next one whichever box was
 * tapped, so the order of results is fixed beforehand. OnNewGameStarted fills the queue, and
 * ResetBoxes leads, directly or after its animation, to StartRound, which opens the board for
 * taps. Finished reveals come back from the boxes and either start the next round or end the game.
 * Setup must come first, as it collects the boxes and the parent.
 */
namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>A board of fourteen boxes, laid out for one screen shape.</summary>
public sealed class MinigameBoxViewController : Behaviour
{
    private const float retractDuration = 0.35f;
    private const float retractDelayWithPulse = 0.9f;
    private const float retractDelayWithoutPulse = 0.1f;
    private const float extendDuration = 0.35f;
    private const float extendDelay = 0.15f;

    /// <summary>
    /// Spans the whole game: StartRound leaves it alone, so the next round carries on where the
    /// last one stopped.
    /// </summary>
    private readonly Queue<JackpotBoxViewContent> boxTimeline = new();
    private readonly List<MinigameBoxView> roundIncreaseBoxes = [];
    private readonly List<MinigameBoxView> finalRewardBoxes = [];
    private List<MinigameBoxView> m_boxes = [];
    private JackpotMinigameViewController parentViewController = null!;
    /// <summary>
    /// Lets only the first of the untapped boxes to finish opening end the round.
    /// </summary>
    private bool isRoundEnded;

    public bool allowInteractions { get; private set; }
    public IReadOnlyList<MinigameBoxView> boxes => m_boxes;

    public static Node Build(int columns)
    {
        var board = new MinigameBoxViewController();
        var grid = Ui.Grid(columns, Space.Medium);
        for (var i = 0; i < JackpotMinigameDeal.NUM_BOXES_PER_ROUND; i++)
            grid.AddChild(MinigameBoxView.Build());
        return grid.With(board);
    }

    public void Setup(JackpotMinigameViewController parent)
    {
        parentViewController = parent;
        m_boxes = [.. Node.FindAll<MinigameBoxView>()];
        m_boxes.ForEach(box => box.Setup(this));
        allowInteractions = false;
    }

    /// <param name="closeBoxes">Whether boxes of an earlier game are still open and must close first.</param>
    public void OnNewGameStarted(bool closeBoxes)
    {
        isRoundEnded = false;
        roundIncreaseBoxes.Clear();
        finalRewardBoxes.Clear();
        boxTimeline.Clear();
        // Queued before the reset, because without animation ResetBoxes opens the board for taps
        // within this very call.
        parentViewController.ConstructBoxTimeLine().ForEach(boxTimeline.Enqueue);
        ResetBoxes(closeBoxes, retractDelayWithoutPulse);
    }

    /// <summary>The content of a box just tapped; null when nothing is left to open.</summary>
    public JackpotBoxViewContent? OnBoxClicked(MinigameBoxView box)
    {
        if (!boxTimeline.TryDequeue(out var next))
            return null;
        if (next.BoxType == MinigamePrizeType.RoundIncrease)
            roundIncreaseBoxes.Add(box);
        if (next.IsFinalRewardMatch)
            finalRewardBoxes.Add(box);
        // Taken after the dequeue, so zero means that the content in hand was the last.
        var isLast = boxTimeline.Count == 0;
        // Taps are locked now rather than when the clip ends; otherwise further boxes could be
        // opened during the reveal. StartRound unlocks them.
        if (isLast || next.StartsNewRound)
            allowInteractions = false;
        // The box keeps this flag with its content and hands it back when the reveal ends.
        return next with { IsLastBox = isLast };
    }

    public void OnClickedBoxRevealFinished(JackpotBoxViewContent content)
    {
        if (content.IsLastBox)
        {
            Sfx.Play(PXSoundEvents.EventKey.JackpotMatch);
            parentViewController.OnLastBoxRevealed();
        }
        else if (content.StartsNewRound)
        {
            Sfx.Play(PXSoundEvents.EventKey.JackpotRoundIncrease);
            // This animated reset raises the round number only when the boxes are back in place.
            // The OnDoublerRevealed call below therefore still sees the old round: the second
            // arrow of round 1 lights tier index 1, which is x2.
            ResetBoxes(true, retractDelayWithPulse);
        }
        if (content.BoxType == MinigamePrizeType.RoundIncrease)
            parentViewController.OnDoublerRevealed();
    }

    /// <summary>
    /// Called by every box opened without a tap. With five such boxes the first call ends the round
    /// and the other four return early.
    /// </summary>
    public void OnUnclickedBoxRevealFinished()
    {
        if (isRoundEnded)
            return;
        isRoundEnded = true;
        Sfx.Play(PXSoundEvents.EventKey.JackpotAwardPrize);
        parentViewController.OnRoundEnded();
    }

    public void PulseFinalRewardBoxes() => finalRewardBoxes.ForEach(box => box.SetFinalPayoutPulse(true));

    /// <summary>Opens the shut boxes, in board order, with what they held; nothing when the counts disagree.</summary>
    public void RevealAllOtherRewards(IReadOnlyList<JackpotBoxViewContent> rest)
    {
        var shut = m_boxes.FindAll(box => box.boxState != MinigameBoxView.ClickedState.Clicked);
        // A mismatch would pair boxes with wrong prizes, so none are opened. The round is ended
        // directly, since no reveal will finish and do it.
        if (shut.Count != rest.Count)
        {
            Log.Error($"{shut.Count} shut boxes for {rest.Count} remaining prizes");
            parentViewController.OnRoundEnded();
            return;
        }
        for (var i = 0; i < shut.Count; i++)
            shut[i].Reveal(rest[i], tapped: false);
    }

    private void ResetBoxes(bool animated, float retractDelay)
    {
        allowInteractions = false;
        if (!animated)
        {
            StartRound();
            return;
        }
        var anim = TovanAnim.Get();
        var centre = Node.WorldRect.Center;
        // Two arrows mean a completed pair, and just those boxes pulse before closing. For a new
        // game the list has been cleared, so none do.
        var pulses = roundIncreaseBoxes.Count == 2;
        for (var i = 0; i < m_boxes.Count; i++)
        {
            var box = m_boxes[i];
            var node = box.Node;
            var home = node.LocalPosition - node.Position;
            // The board's centre is converted into the parent's coordinates, the space in which
            // the glide is given.
            var target = node.Parent!.ToLocal(centre);
            var isLast = i == m_boxes.Count - 1;
            box.Close(pulses && roundIncreaseBoxes.Contains(box));
            anim.Translate(
                node,
                home,
                target,
                retractDuration,
                () =>
                    anim.Translate(
                        node,
                        target,
                        home,
                        extendDuration,
                        isLast ? StartRound : null,
                        extendDelay,
                        TovanAnimEaseType.EaseInCubic
                    ),
                retractDelay,
                TovanAnimEaseType.EaseInCubic,
                () => box.SetPrizeVisible(false)
            );
        }
    }

    private void StartRound()
    {
        roundIncreaseBoxes.Clear();
        finalRewardBoxes.Clear();
        m_boxes.ForEach(box => box.ResetBox());
        allowInteractions = true;
        parentViewController.OnBoxesReset();
    }
}
