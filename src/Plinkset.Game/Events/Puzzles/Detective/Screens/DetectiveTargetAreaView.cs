/*
 * Keeps a column of three target cards and the found count in step with the round. Setup links it
 * to the game view, OnRoundCountdownStart clears the cards, and OnRoundStart deals out the
 * targets. A find is routed through m_targetViewMap to the card that shows the object, which plays
 * its effects in its own time. When that card has hidden, it calls back here so that the column
 * can close up.
 */
using System.Globalization;

namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

/// <summary>The three objects being looked for, and how many have been found.</summary>
public sealed class DetectiveTargetAreaView : PXAnimatedViewItem
{
    public const string COUNT_INDICATOR_FORMAT = "{0}/{1} Objects";
    public const float OFF_SCREEN_VERTICAL_POSITION = -200.0f;
    private const float SlotStep = DetectiveTargetView.Height + Space.Small;

    private readonly List<DetectiveTargetView> m_targetViews = [];
    /// <summary>
    /// Resting places by position index, top first; they stay fixed while the cards trade places
    /// among them.
    /// </summary>
    private readonly List<Vector2> m_targetViewContainers = [];
    private RevealText m_countText = null!;
    private DetectiveGameView m_gameView = null!;
    /// <summary>
    /// Says which card answers for which target. Keys are compared by reference, so two objects
    /// with equal contents would still be separate targets.
    /// </summary>
    private Dictionary<DetectiveEvent.DetectiveObject, DetectiveTargetView> m_targetViewMap = new(
        ReferenceEqualityComparer.Instance
    );

    public float m_countTextRevealDuration { get; set; } = 0.4f;

    public bool IsHidden { get; private set; }

    public IReadOnlyList<DetectiveTargetView> TargetViews => m_targetViews;

    public static Node Build(out DetectiveTargetAreaView area)
    {
        var view = new DetectiveTargetAreaView { StartPosition = new(0, OFF_SCREEN_VERTICAL_POSITION) };
        area = view;
        var count = Kit.Heading("", 26);
        view.m_countText = count.Add(new RevealText());
        var slots = Ui.Layers().Sized(DetectiveTargetView.Width, 3 * SlotStep);
        for (var i = 0; i < 3; i++)
        {
            // Index 0 is at the top and each further place is one SlotStep lower, so index 2 lies
            // at minus two steps.
            var home = new Vector2(0, -i * SlotStep);
            view.m_targetViewContainers.Add(home);
            slots.AddChild(
                DetectiveTargetView.Build(out var target).At(Anchor.Top, 0, -DetectiveTargetView.Height / 2)
            );
            view.m_targetViews.Add(target);
        }
        return Ui.Column(Space.Small, Kit.Heading("PX#Find these", 22), slots, count).With(view);
    }

    public void Setup(DetectiveGameView gameView)
    {
        m_gameView = gameView;
        foreach (var target in m_targetViews)
            target.Initialize(this);
    }

    public void OnRoundCountdownStart()
    {
        IsHidden = false;
        // Last round's cards stay out of sight until OnRoundStart shows those that have a target.
        foreach (var target in m_targetViews)
            target.Node.Active = false;
        UpdateCountText(m_gameView.GetNumObjectsFound());
        m_countText.SetupReveal();
    }

    public void OnRoundStart()
    {
        m_targetViewMap = new(ReferenceEqualityComparer.Instance);
        var targets = m_gameView.GetTargetObjects();
        // Stops at the shorter list: with two targets left, the third card is not shown.
        for (var i = 0; i < m_targetViews.Count && i < targets.Count; i++)
        {
            var view = m_targetViews[i];
            view.Setup(targets[i]);
            view.SetPositionIndex(i, false);
            view.Show();
            m_targetViewMap[targets[i]] = view;
        }
    }

    public void OnValidFind(
        int objectImageId,
        DetectiveEvent.DetectiveObject foundObject,
        DetectiveEvent.DetectiveObject? nextTargetObject
    )
    {
        // An object that no card is waiting for changes nothing here, not even the count text.
        if (!m_targetViewMap.Remove(foundObject, out var view))
            return;
        // The card takes over the next target at once, though it still shows the old one. If that
        // target is found before the card has changed, the find reaches the same card and waits in
        // its queue.
        if (nextTargetObject is not null)
            m_targetViewMap[nextTargetObject] = view;
        view.OnValidFind(objectImageId, nextTargetObject);
        UpdateCountText(m_gameView.GetNumObjectsFound());
    }

    public void UpdateCountText(int numObjectsFound) =>
        m_countText.SetText(
            string.Format(
                CultureInfo.InvariantCulture,
                COUNT_INDICATOR_FORMAT,
                numObjectsFound,
                m_gameView.GetNumObjectsToFind()
            )
        );

    /// <summary>The views below move up a place, and the one that hid goes to the end of the list.</summary>
    public void OnTargetViewHideComplete(DetectiveTargetView hiddenTargetView)
    {
        // With cards A, B and C at 0, 1 and 2, hiding A slides B to 0 and C to 1. A's own index
        // must stay unchanged until the loop is done, as the filter compares against it.
        foreach (var view in m_targetViews.Where(view => view.PositionIndex > hiddenTargetView.PositionIndex))
            view.SetPositionIndex(view.PositionIndex - 1, true);
        // Jumps without a slide, because the card is hidden at this moment.
        hiddenTargetView.SetPositionIndex(m_targetViews.Count - 1, false);
    }

    public Vector2 GetTargetViewPosition(int positionIndex) => m_targetViewContainers[positionIndex];

    public Node? GetObjectImageRectTransform(int objectImageId) =>
        m_gameView.GetObjectImageRectTransform(objectImageId);

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        TovanAnim
            .Get()
            .AnimateFloat(0, 1, m_countTextRevealDuration, m_countText.UpdateReveal, () => m_countText.UpdateReveal(1));
    }

    protected override void OnHideFinished(Action? onHideComplete)
    {
        base.OnHideFinished(onHideComplete);
        // Set before the cards are told, and read by them to keep further find effects from
        // starting.
        IsHidden = true;
        foreach (var view in m_targetViews)
            view.OnTargetAreaHideComplete();
    }
}
