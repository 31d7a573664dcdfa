/*
 * Runs the full show of one chest: it arrives, opens, sends its rewards out onto a ring, and
 * leaves. Setup must come before showing, as it builds the items and works out the exit time.
 * OnShowFinished starts the chest animation and the exit clock; OnUpdate then opens the box,
 * releases the items one by one and hides the screen. A second clock, m_currentInterval, times the
 * gaps within the item states. Once hidden, the view reports to its parent, also when it was
 * skipped.
 */
namespace Plinkset.Game.Economy.Screens.ChestRewards;

/// <summary>One chest on the whole screen, from its arrival until its contents have been shown.</summary>
public sealed class ChestRewardScreenView : CasualView
{
    private const float Radius = 195;

    private ChestRewardContainerView m_chestView = null!;
    private Func<Node> m_chestRewardItemTemplate = null!;
    private Node m_anchor = null!;
    private Node m_radiusMarker = null!;
    private PXText m_title = null!;

    private float m_rewardItemTranslateDuration = 0.5f;
    /// <summary>
    /// Replaced in Setup by the measured distance.
    /// </summary>
    private float m_radius = 50;
    private float m_openingDelay = 0.05f;
    private float m_rewardItemsHideDelay = 1.5f;
    /// <summary>
    /// Equal to the enter and open clips of the chest together, 0.6 + 1.4 seconds; change it along
    /// with them, or sound and particles will miss the opening.
    /// </summary>
    private float m_openBoxTime = 2.0f;

    private readonly List<ChestRewardItemView> m_chestRewardItemViews = [];
    private float m_currentInterval;
    private bool m_startExitTimer;
    private bool m_isBoxOpened;
    /// <summary>
    /// Seconds from the end of the show animation until the screen hides itself.
    /// </summary>
    private float m_exitTime;
    private float m_currentExitInterval;
    private int m_numChestRewards;
    private int m_currentRewardIndex;
    private ChestRewardViewStates m_currentViewState;
    private ChestRewardScreenWrapperView m_parentView = null!;
    private ChestRewardItem m_chest = null!;

    public ChestRewardViewStates CurrentViewState => m_currentViewState;
    public float ExitTime => m_exitTime;
    public IReadOnlyList<ChestRewardItemView> Items => m_chestRewardItemViews;

    public static Node Build()
    {
        var view = new ChestRewardScreenView
        {
            StartPosition = new(0, 0),
            HidePosition = new(0, -30),
            ShowAnimationDuration = 0.2f,
            HideAnimationDuration = 0.25f,
        };
        // Each call builds a new item; its trail bends 175.5 units above the chest.
        view.m_chestRewardItemTemplate = () => ChestRewardItemView.Build(Radius * 0.9f);
        return Ui.Page(
                Kit.Heading("", 40).At(Anchor.Top, 0, -Space.Huge).Into(out view.m_title),
                Ui.Box(0, 0, ChestRewardContainerView.Build().Into(out view.m_chestView))
                    .Moved(0, -30)
                    .Into(out view.m_anchor),
                Ui.Box(0, 0).Moved(0, Radius - 30).Into(out view.m_radiusMarker)
            )
            .With(view);
    }

    public void Setup(ChestRewardScreenWrapperView parentView, ChestRewardItem chest)
    {
        (m_parentView, m_chest) = (parentView, chest);
        m_chestView.m_parentView = this;
        OnHideDelay = 1;
        // The marker is built 195 units above the chest, both shifted down by 30. Measuring
        // between world positions makes the radius follow the page's actual scale.
        m_radius = Vector2.Distance(m_chestView.Node.WorldPosition, m_radiusMarker.WorldPosition);
        m_title.SetText(LM.Text(chest.chestItemView.GetName(1)), false);
        m_chestView.LoadChestSprite(chest.chestItemView.GetProductImage());
        // The first part of the exit time is 0.75 + 2.5 = 3.25 seconds. The last line of Setup
        // adds the stagger and one flight, so four rewards give 3.25 + 0.2 + 0.5 = 3.95.
        m_exitTime = m_rewardItemsHideDelay * 0.5f + m_chestView.GetTotalAnimDuration();

        var rewards = chest.chestRewards;
        m_numChestRewards = rewards.Count;
        for (var i = 0; i < rewards.Count; i++)
        {
            // Spreads the rewards evenly over the circle, starting on the right: of four, the
            // second has a quarter turn and lands straight above the chest. An empty list skips
            // the loop, so there is no division by zero.
            var angle = 2 * MathF.PI * i / rewards.Count;
            var target = m_anchor.LocalPosition + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * m_radius;
            var node = m_chestRewardItemTemplate();
            node.SetParent(m_anchor);
            var item = node.Get<ChestRewardItemView>()!;
            // The ring is measured around the anchor, which holds the items.
            item.Setup(rewards[i], m_rewardItemTranslateDuration, target - m_anchor.LocalPosition);
            m_chestRewardItemViews.Add(item);
        }
        m_exitTime += m_openingDelay * rewards.Count + m_rewardItemTranslateDuration;
    }

    public void SkipAnimation() => Hide();

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        // The base call is handed the completion callback, after which this view may no longer
        // exist.
        if (!Exists)
            return;
        m_startExitTimer = true;
        m_currentExitInterval = 0;
        m_chestView.PlayAnimations();
    }

    protected override void OnHideFinished(Action? onHideComplete)
    {
        base.OnHideFinished(onHideComplete);
        // Comes after the base class has finished hiding, so that the parent moves on only when
        // this chest is gone.
        m_parentView.OnChestRewardViewComplete();
    }

    protected override void OnUpdate()
    {
        var delta = Clock.Delta;
        if (m_currentViewState == ChestRewardViewStates.StaggerItems)
        {
            // Once the last item is out, the state changes and the block below already runs in
            // this same frame.
            if (m_currentRewardIndex >= m_numChestRewards)
                m_currentViewState = ChestRewardViewStates.AllItemsRevealed;
            else if ((m_currentInterval += delta) > m_openingDelay)
            {
                // At most one item starts per frame, and the rest of the interval is dropped. With
                // frames of 0.02 seconds the limit of 0.05 is passed at 0.06, so an item leaves
                // every third frame.
                m_chestRewardItemViews[m_currentRewardIndex++].StartRewardItemAnimation();
                m_currentInterval = 0;
            }
        }
        if (m_currentViewState == ChestRewardViewStates.AllItemsRevealed)
        {
            m_currentInterval += delta;
            // Counts 1.5 seconds from the start of the last item, as the interval was reset then.
            // Going back to Default makes the exit clips start just once.
            if (m_currentInterval > m_rewardItemsHideDelay)
            {
                (m_currentViewState, m_currentInterval) = (ChestRewardViewStates.Default, 0);
                foreach (var item in m_chestRewardItemViews)
                    item.PlayExitAnimation();
                m_chestView.PlayExitAnimation();
            }
        }
        if (!m_startExitTimer)
            return;
        m_currentExitInterval += delta;
        // The flag keeps the box from opening again on each later frame, which would restart the
        // stagger state.
        if (!m_isBoxOpened && m_currentExitInterval > m_openBoxTime)
        {
            m_isBoxOpened = true;
            m_chestView.OnOpenBox();
            m_currentViewState = ChestRewardViewStates.StaggerItems;
        }
        // With four rewards the items leave at about 3.7 seconds and the screen hides at 3.95.
        // Clearing the timer first keeps Hide from being called again on the next frame.
        if (m_currentExitInterval > m_exitTime)
        {
            m_startExitTimer = false;
            Hide();
        }
    }
}
