/*
 * Walks customers into and out of a row of places, with one customer built per place in Setup and
 * reused until the next Setup. UpdateProgressLine works out a target length, then places everyone
 * at once, walks newcomers in one by one, or sends the surplus off together. The animated routes
 * end in CheckTierComplete, which runs the fade, drive and slide first if the parent reports a
 * pending rollover. OnAnimationComplete then reports back to the parent. The steps are chained
 * through tween callbacks that share m_currentNode and m_tierProgress, so Setup has to come first.
 */
namespace Plinkset.Game.Store.Gamified.Screens.FoodTruck;

/// <summary>
/// The queue at the truck, one place a node of the level. Progress walks customers in, a step back sends them off,
/// and a full queue ends the level: the customers fade, the truck drives off and the line slides away.
/// </summary>
public sealed class FoodTruckSaleProgressLineView : Behaviour
{
    public const float Width = 600;
    private const float Height = 66;
    private const float OffscreenX = Width + 60;

    /// <summary>
    /// This list, m_slots and m_offscreen share one index per place, so Setup clears and fills them
    /// together.
    /// </summary>
    private readonly List<FoodTruckSaleCharacter> m_lineItems = [];
    private readonly List<Vector2> m_slots = [];
    private readonly List<Vector2> m_offscreen = [];
    private Node m_line = null!;
    private FoodTruckSaleLevelIndicator m_levelIndicator = null!;
    private FoodTruckProgressBackgroundView m_lineBackground = null!;

    public FoodTruckProgressBackgroundView Background => m_lineBackground;
    private FoodTruckSaleProgressView m_parentView = null!;
    /// <summary>
    /// One more than the longest queue allowed, because RemoveLineItems also needs a customer just
    /// past the queue's end.
    /// </summary>
    private int m_maxNodes;
    /// <summary>
    /// Both the number of customers in line and the index of the next one to walk in; it stays
    /// within 0 to m_maxNodes - 1.
    /// </summary>
    private int m_currentNode;
    private int m_realStartingIndex;
    /// <summary>
    /// The length the current step is heading for, already clamped, with the head start included.
    /// </summary>
    private int m_tierProgress;
    private int m_currentAnimatingNode;
    private Vector2 m_lineAnchorStartPosition;

    public int QueueLength => m_currentNode;

    public int Positions => m_maxNodes;

    public static Node Build()
    {
        var view = new FoodTruckSaleProgressLineView();
        return Ui.Box(
                Width + 90,
                Height,
                FoodTruckProgressBackgroundView
                    .Build(Width, 12)
                    .At(Anchor.BottomLeft, 90, 4)
                    .Into(out view.m_lineBackground),
                Ui.Box(Width, Height).At(Anchor.Left, 90, 0).Into(out view.m_line),
                FoodTruckSaleLevelIndicator.Build().At(Anchor.Left, 0, 6).Into(out view.m_levelIndicator)
            )
            .Named("Queue")
            .With(view);
    }

    /// <summary>The templates follow 0, 1, 2, 3, 5, 8, ..., taken modulo their count as the sequence goes.</summary>
    public static List<int> TemplateOrder(int positions, int templates)
    {
        // With 6 positions and 4 templates the result is 0, 1, 2, 3, 1, 0: the fourth is (1 + 2) %
        // 4, the fifth (2 + 3) % 4 and the sixth (3 + 1) % 4. Reducing at each step gives the same
        // remainders as the full sums and keeps the numbers small. A template count of zero throws
        // on the first remainder.
        List<int> order = [];
        int previous = 1 % templates,
            current = 2 % templates;
        for (var i = 0; i < positions; i++)
        {
            if (i < 3)
                order.Add(i % templates);
            else
            {
                (previous, current) = (current, (previous + current) % templates);
                order.Add(current);
            }
        }
        return order;
    }

    public void Setup(FoodTruckSaleProgressView parentView, int headStartRoll, int numNodes)
    {
        m_parentView = parentView;
        // The count passed in already includes the head start. A roll of 3 and a level of 10 nodes
        // give 13 here, so 14 places are built and the queue can reach 13.
        m_maxNodes = numNodes + 1;
        m_realStartingIndex = headStartRoll;
        m_line.DestroyChildren();
        m_lineItems.Clear();
        m_slots.Clear();
        m_offscreen.Clear();
        // A float division, since Width is a float. With 14 places the spacing is about 42.9 and a
        // customer about 40.9 wide, which leaves a gap of 2; the 44 cap takes over once the
        // spacing passes 46.
        var spacing = Width / m_maxNodes;
        var size = MathF.Min(44, spacing - 2);
        var order = TemplateOrder(m_maxNodes, FoodTruckSaleCharacter.Templates.Length);
        for (var i = 0; i < m_maxNodes; i++)
        {
            var node = m_line.AddChild(
                FoodTruckSaleCharacter.Build(order[i], size).On(Anchor.BottomLeft, spacing * (i + 0.5f), Height / 2)
            );
            // Its home is its place in the queue; it waits off to the side until it walks there.
            m_slots.Add(node.LocalPosition);
            // Subtracting the customer's own offset cancels it out, so they all wait at the same
            // x, 60 past the line's width. Both positions must be read before the node is moved on
            // the next line.
            m_offscreen.Add(node.LocalPosition + new Vector2(OffscreenX - spacing * (i + 0.5f), 0));
            node.LocalPosition = m_offscreen[i];
            node.Active = false;
            m_lineItems.Add(node.Get<FoodTruckSaleCharacter>()!);
        }
        m_currentNode = 0;
        m_levelIndicator.Setup();
        // StopTierCompletedAnimationSequence returns the line to this spot, so Setup must run
        // while the line is at home and not after it has slid away.
        m_lineAnchorStartPosition = m_line.LocalPosition;
    }

    /// <param name="progress">The queue's length, before the head start is added.</param>
    public void UpdateProgressLine(int progress, bool immediate)
    {
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.BoardGameMoveToNodeStart);
        // At a rollover the parent passes the full count, so the head start is added on top of it:
        // 13 + 3 = 16, which the clamp below brings back to 13.
        var target = progress + m_realStartingIndex;
        if (target == m_currentNode)
        {
            // Nobody has to walk, but the parent still waits for its completion call, so the step
            // finishes at once.
            m_tierProgress = m_currentNode;
            OnAnimationComplete();
            return;
        }
        m_tierProgress = Math.Clamp(target, 0, m_maxNodes - 1);
        if (immediate)
        {
            // Customers with an index below the new length stand in their slots and the rest wait
            // hidden. This path returns without OnAnimationComplete, so the parent gets no
            // completion call from it.
            m_currentNode = m_tierProgress;
            for (var i = 0; i < m_lineItems.Count; i++)
                Place(i, i < m_currentNode);
            return;
        }
        if (m_tierProgress < m_currentNode)
            RemoveLineItems();
        else
            AddNextLineItem();
    }

    private void AddNextLineItem()
    {
        // Each arrival calls this method again, so customers come one at a time. Going from 2 to
        // 4, customers 2 and 3 walk in, and the third call finds the target reached and ends the
        // step.
        if (m_currentNode >= m_tierProgress)
        {
            CheckTierComplete();
            return;
        }
        var character = m_lineItems[m_currentNode];
        character.Node.Active = true;
        character.Node.LocalPosition = OffscreenOf(m_currentNode);
        character.Move();
        TovanAnim
            .Get()
            .TranslateTo(
                character.Node,
                SlotOf(m_currentNode),
                0.8f,
                () =>
                {
                    character.Idle();
                    // Raised only on arrival, so QueueLength counts customers who have reached
                    // their place.
                    m_currentNode++;
                    AddNextLineItem();
                },
                curveType: TovanAnimEaseType.EaseOutSin
            );
    }

    /// <summary>
    /// Everyone from the queue's end down to the target storms off together, the next one still off to the side too.
    /// Each arrival shortens the queue by one until it is down to the target; the arrival after that ends the step.
    /// </summary>
    private void RemoveLineItems()
    {
        // From 5 down to 2, customers 5, 4, 3 and 2 leave. Three arrivals lower the count to 2 and
        // the fourth calls CheckTierComplete, which is why the loop includes the customer past the
        // end.
        for (var i = m_currentNode; i >= m_tierProgress; i--)
        {
            var character = m_lineItems[i];
            // The loop variable is shared by the callbacks, which run after it has moved on, so
            // each one needs its own copy of the index.
            var index = i;
            character.Exit(() =>
            {
                character.Move();
                TovanAnim
                    .Get()
                    .TranslateTo(
                        character.Node,
                        OffscreenOf(index),
                        1f,
                        () =>
                        {
                            character.Idle();
                            character.Calm();
                            character.Node.Active = false;
                            if (m_currentNode > m_tierProgress)
                                m_currentNode--;
                            else
                                CheckTierComplete();
                        },
                        curveType: TovanAnimEaseType.Linear
                    );
            });
        }
    }

    private void CheckTierComplete()
    {
        // Asked only after the last walk has ended, so a rollover sequence starts with everyone
        // standing still.
        if (m_parentView.IsTierRolloverPending())
            StartTierCompletedAnimationSequence();
        else
            OnAnimationComplete();
    }

    private void StartTierCompletedAnimationSequence()
    {
        var anim = TovanAnim.Get();
        m_currentAnimatingNode = 0;
        var shown = m_lineItems.Where(item => item.Node.Active).ToList();
        // With nobody to shrink no callback would ever fire, so the sequence moves straight on to
        // the truck.
        if (shown.Count == 0)
        {
            OnProgressLineItemsAnimComplete();
            return;
        }
        foreach (var character in shown)
        {
            anim.ChangeColor(
                character.Figure.Graphic,
                new Color(0.5f, 0.5f, 0.5f, 1),
                0.8f,
                curveType: TovanAnimEaseType.Linear
            );
            anim.Scale(
                character.Node,
                Vector2.One,
                new Vector2(0.7f, 0.7f),
                0.8f,
                () =>
                {
                    // Every customer's tween lands here, and only the last one to finish starts
                    // the truck, so the next stage begins once.
                    if (++m_currentAnimatingNode == shown.Count)
                        OnProgressLineItemsAnimComplete();
                },
                curveType: TovanAnimEaseType.Linear
            );
        }
    }

    /// <summary>The truck drives off, then the queue slides after it.</summary>
    private void OnProgressLineItemsAnimComplete() => m_levelIndicator.PlayFoodTruckDriveAnim(OnLevelOutAnimComplete);

    private void OnLevelOutAnimComplete()
    {
        // The road scrolls while the line slides 720 to the left; the parent hears of the end only
        // when the slide is done.
        m_lineBackground.AnimateBackgroundScroll();
        TovanAnim
            .Get()
            .TranslateTo(
                m_line,
                m_line.LocalPosition + new Vector2(-Width - 120, 0),
                1f,
                OnAnimationComplete,
                curveType: TovanAnimEaseType.EaseInSin
            );
    }

    private void OnAnimationComplete()
    {
        // Settles the count on the target before the parent is told, because the parent may go on
        // to the rewards and the next step from that call.
        m_currentNode = m_tierProgress;
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.BoardGameMoveToNodeEnd);
        m_parentView.OnProgressUpdateComplete();
    }

    /// <summary>An empty queue, and the road and the truck as they stood before the level ended.</summary>
    public void ResetProgressLine()
    {
        // Only the count is cleared here and the customers stay where they stand, so callers
        // follow up with StopTierCompletedAnimationSequence to hide and move them.
        m_currentNode = 0;
        m_currentAnimatingNode = 0;
        m_lineBackground.ResetBackgroundAnimation();
        m_levelIndicator.ResetTriggers();
    }

    /// <summary>Every customer back off to the side as they were, and the queue back in its place.</summary>
    public void StopTierCompletedAnimationSequence()
    {
        for (var i = 0; i < m_lineItems.Count; i++)
        {
            var character = m_lineItems[i];
            character.Idle();
            character.Calm();
            // Undoes the 0.7 shrink and the grey tint of the level's end, as the same customers
            // are used again in the next level.
            character.Node.Scale = Vector2.One;
            character.Figure.Graphic?.Color = Color.White;
            Place(i, false);
        }
        m_lineBackground.ResetBackgroundAnimation();
        m_levelIndicator.ResetTriggers();
        m_line.LocalPosition = m_lineAnchorStartPosition;
    }

    private void Place(int index, bool inLine)
    {
        var character = m_lineItems[index];
        character.Node.Active = inLine;
        character.Node.LocalPosition = inLine ? SlotOf(index) : OffscreenOf(index);
    }

    private Vector2 SlotOf(int index) => m_slots[index];

    private Vector2 OffscreenOf(int index) => m_offscreen[index];
}
