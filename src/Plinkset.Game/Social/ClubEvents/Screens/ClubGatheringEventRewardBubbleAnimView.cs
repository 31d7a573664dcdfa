namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>
/// The prizes of the tiers before, at and after the one worked on, and their slide on to the next tier once one is
/// passed.
/// </summary>
public sealed class ClubGatheringEventRewardBubbleAnimView : Behaviour
{
    private readonly List<ClubGatheringEventRewardBubbleView> m_rewardBubbles = [];
    private readonly List<Node> m_rewardBubbleAnchors = [];
    private Queue<Reward?> m_rewards = new();
    private bool haveShown;

    public static Node Build(out ClubGatheringEventRewardBubbleAnimView view)
    {
        view = new ClubGatheringEventRewardBubbleAnimView();
        var bubbles = Ui.Row(Space.Large);
        for (var bubble = 0; bubble < 3; bubble++)
        {
            var each = ClubGatheringEventRewardBubbleView.Create();
            view.m_rewardBubbles.Add(each);
            // A place of its own keeps the row still when a bubble hides, so the bubbles can slide between places.
            var anchor = Ui.Box(
                ClubGatheringEventRewardBubbleView.Size,
                ClubGatheringEventRewardBubbleView.Size,
                each.Node
            );
            view.m_rewardBubbleAnchors.Add(anchor);
            bubbles.AddChild(anchor);
        }
        return bubbles.With(view);
    }

    /// <summary>Takes the rewards of the previous, current, next and following tiers, in that order.</summary>
    public void SetRewards(Queue<Reward?> rewards)
    {
        m_rewards = new(rewards);
        SetRewardBubbles();
    }

    /// <summary>Each bubble goes back to its own place, shrunk, with the next prize of the queue.</summary>
    private void SetRewardBubbles()
    {
        m_rewardBubbles.Sort(
            (a, b) =>
                m_rewardBubbleAnchors.IndexOf(a.Node.Parent!).CompareTo(m_rewardBubbleAnchors.IndexOf(b.Node.Parent!))
        );
        foreach (var bubble in m_rewardBubbles)
        {
            bubble.Node.Position = Vector2.Zero;
            bubble.Setup(m_rewards.Count > 0 ? m_rewards.Dequeue() : null, bubble == m_rewardBubbles[0]);
        }
        haveShown = false;
    }

    /// <summary>Pops the laid-out bubbles in one after another, once per lay-out.</summary>
    public void ShowRewardBubbles()
    {
        if (haveShown)
            return;
        haveShown = true;
        float[] scales = [1, 1.5f, 1];
        for (var bubble = 0; bubble < m_rewardBubbles.Count; bubble++)
            m_rewardBubbles[bubble].PopIn(scales[bubble], 0.1f * (bubble + 1));
    }

    /// <summary>
    /// The prize just won bursts into the collected place and the next one grows into the middle, while the collected
    /// one comes back in the last place with the prize of the tier after. The bubbles stay in their own places and are
    /// moved by offsets, which the next lay-out puts back.
    /// </summary>
    public void AnimateRewardBubbles()
    {
        var (old, won, next) = (m_rewardBubbles[0], m_rewardBubbles[1], m_rewardBubbles[2]);
        Vector2 Home(ClubGatheringEventRewardBubbleView bubble) => bubble.Node.Parent!.LocalPosition;
        var shown = m_rewardBubbles.Select(bubble => Home(bubble) + bubble.Node.Position).ToArray();
        m_rewardBubbles.Clear();
        m_rewardBubbles.AddRange([won, next, old]);
        var anim = TovanAnim.Get();
        won.Burst();
        anim.AnchoredTranslate(
            won.Node,
            shown[0] - Home(won),
            1,
            won.MarkCollected,
            curveType: TovanAnimEaseType.EaseOutCubic
        );
        anim.Scale(next.Node, Vector2.One, new(1.5f), 0.5f);
        anim.AnchoredTranslate(next.Node, shown[1] - Home(next), 1, curveType: TovanAnimEaseType.EaseOutCubic);
        old.Node.Position = shown[2] - Home(old);
        old.Setup(m_rewards.Count > 0 ? m_rewards.Dequeue() : null, false);
        old.PopIn(1, 1, duration: 0.5f);
    }
}
