/*
 * Drives one plate through a spin. Setup gives it the pool to flick through, SetPulledReward
 * stores the real result before the cooking starts, and StartCycling lets OnUpdate swap random
 * prizes from the pool. Stop then shows the stored result, reports any progress at once, and calls
 * OnReelComplete on the prize area after a two-part pop. The random prizes are for show only and
 * have no bearing on the pull.
 */
namespace Plinkset.Game.Store.Gamified.Screens.FoodTruck;

/// <summary>One plate of prizes: it flicks through what it could give while the food cooks, then pops the pull.</summary>
public sealed class FoodTruckSalePrizeReel : Behaviour
{
    private static readonly Vector2 m_selectedPrizeMinScale = new(0.8f, 0.8f);
    private static readonly Vector2 m_selectedPrizeMaxScale = new(1.3f, 1.3f);

    private FoodTruckSaleRewardItem m_itemVis = null!;
    private Node m_placeholder = null!;
    private Node m_starburstAnim = null!;
    private Node m_fadeGroup = null!;
    private FoodTruckSalePrizeAreaView m_parentView = null!;
    private List<GamifiedSale.PullResult> m_possibleResults = [];
    /// <summary>
    /// Set by the prize area before each spin and kept after Stop. While it is null, Stop leaves
    /// the last flicked prize showing and reports no progress.
    /// </summary>
    private GamifiedSale.PullResult? m_pulledReward;
    /// <summary>
    /// Seconds between two swaps, despite the name: a larger value means slower flicking.
    /// </summary>
    private float m_animationSpeed = 0.1f;
    private bool m_cycleAnimation;
    private float m_currentInterval;

    public static Node Build(string placeholder)
    {
        var view = new FoodTruckSalePrizeReel();
        return Ui.Box(
                120,
                130,
                Kit.Shape(Looks.Well).Fill(),
                Kit.Sunburst(150, Palette.Gold.WithAlpha(0.6f)).Into(out view.m_starburstAnim),
                Kit.Icon(placeholder, 72).Into(out view.m_placeholder),
                FoodTruckSaleRewardItem.Build(FoodTruckSalePrizeAreaView.ProgressImage, 60).Into(out view.m_itemVis)
            )
            .Into(out view.m_fadeGroup)
            .Named("Plate")
            .With(view);
    }

    public void Setup(FoodTruckSalePrizeAreaView parentView, List<GamifiedSale.PullResult> possibleResults)
    {
        m_parentView = parentView;
        m_possibleResults = possibleResults;
        ShowPlaceholder();
    }

    /// <summary>
    /// Ends the cycling too, or OnUpdate would go on changing a prize that is now hidden behind the
    /// placeholder.
    /// </summary>
    public void ShowPlaceholder()
    {
        m_cycleAnimation = false;
        m_placeholder.Active = true;
        m_itemVis.Node.Active = false;
        m_starburstAnim.Active = false;
        m_fadeGroup.GetOrAdd<Group>().Alpha = 0.65f;
    }

    public void ClearHighlight() => m_starburstAnim.Active = false;

    public void SetPulledReward(GamifiedSale.PullResult pulled) => m_pulledReward = pulled;

    public void StartCycling()
    {
        // The placeholder and the prize share the same spot, so one has to go as the other
        // appears.
        m_placeholder.Active = false;
        m_itemVis.Node.Active = true;
        m_starburstAnim.Active = false;
        m_fadeGroup.GetOrAdd<Group>().Alpha = 0.65f;
        m_animationSpeed = 0.1f;
        m_cycleAnimation = true;
    }

    public void SlowDown() => m_animationSpeed = 0.2f;

    protected override void OnUpdate()
    {
        // An empty pool has nothing to pick from, so the plate simply waits for Stop to show its
        // pull.
        if (!m_cycleAnimation || m_possibleResults.Count == 0)
            return;
        // The gap grows by 0.6 for each second that passes, at any frame rate, up to 0.3. Starting
        // from 0.1 it reaches that cap after about a third of a second.
        m_animationSpeed = MathF.Min(0.3f, m_animationSpeed + 0.02f * Clock.Delta * 30);
        m_currentInterval += Clock.Delta;
        if (m_currentInterval <= m_animationSpeed)
            return;
        // Back to zero rather than less the gap, so a long frame causes one swap and not a run of
        // them.
        m_currentInterval = 0;
        m_itemVis.UpdatePulledReward(Rng.Decor.Pick(m_possibleResults));
    }

    /// <summary>Lands on the pull, pops it, and reports once it has settled.</summary>
    public void Stop()
    {
        // Cycling ends before the pull is shown, since a later swap would replace it with a random
        // prize.
        m_cycleAnimation = false;
        m_starburstAnim.Active = true;
        m_fadeGroup.GetOrAdd<Group>().Alpha = 1;
        if (m_pulledReward is { } pulled)
            m_itemVis.UpdatePulledReward(pulled);
        // The queue takes the plate's progress as it lands, while it pops.
        if (m_pulledReward is { m_isProgressItem: true } progress)
            m_parentView.AddProgress(progress.m_progressAmount);
        var anim = TovanAnim.Get();
        var item = m_itemVis.Node;
        // The prize swells from 0.8 to 1.3, and only when that ends does the second tween settle
        // it to full size. Chaining them keeps two tweens from setting the scale at once.
        anim.Scale(
            item,
            m_selectedPrizeMinScale,
            m_selectedPrizeMaxScale,
            0.5f,
            () =>
                anim.Scale(
                    item,
                    m_selectedPrizeMaxScale,
                    Vector2.One,
                    0.3f,
                    () =>
                    {
                        // The plate dims again but its sunburst stays lit, until ClearHighlight,
                        // ShowPlaceholder or the next StartCycling puts it out.
                        m_fadeGroup.GetOrAdd<Group>().Alpha = 0.65f;
                        // Reported last, because the final plate's report may start the next spin
                        // from inside this call.
                        m_parentView.OnReelComplete();
                    },
                    0.7f,
                    TovanAnimEaseType.EaseOutSin
                ),
            curveType: TovanAnimEaseType.EaseInOutElastic
        );
    }
}
