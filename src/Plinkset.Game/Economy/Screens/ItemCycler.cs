/*
 * Rotates one ItemVis through a list of rewards by squashing it flat, swapping the content and
 * widening it again. Initialize filters the rewards and shows the first; OnUpdate then times each
 * hold and starts the flip, whose tween callback ShowCurrentItem does the swap and the regrowth.
 * With fewer than two items nothing rotates. The optional dot row follows the same index.
 */
namespace Plinkset.Game.Economy.Screens;

/// <summary>Shows several rewards in turn, flipping from one to the next.</summary>
public sealed class ItemCycler(ItemVis vis, Node? dots = null) : Behaviour
{
    // Edged in ink, so that the dots read on a light picture as on a dark panel.
    private static readonly Plate Dot = new(Palette.Lilac)
    {
        Radius = Plate.Round,
        EdgeWidth = 2,
        Edge = Palette.Ink,
    };
    private static readonly Plate LitDot = new(Palette.GoldTop, Palette.GoldBottom)
    {
        Radius = Plate.Round,
        EdgeWidth = 2,
        Edge = Palette.Ink,
    };

    private List<CycledItem> m_items = [];
    /// <summary>
    /// Grows to the longest list seen and is reused; surplus dots are switched off rather than
    /// removed.
    /// </summary>
    private readonly List<Surface> m_dots = [];
    private int m_currentItemIndex;
    private float m_accumulatedTime;
    private float m_visualScaleMultiplier = 1;
    /// <summary>
    /// True from the start of the squash until the regrowth ends, which keeps OnUpdate from timing
    /// or starting another flip meanwhile.
    /// </summary>
    private bool m_isImageSquished;
    private bool m_isPaused;
    private Material? m_cachedMaterial;

    public float m_holdDuration { get; set; } = 3;
    /// <summary>
    /// Covers the whole flip, half for the squash and half for the regrowth. With the defaults a
    /// picture changes about every four seconds.
    /// </summary>
    public float m_transitionDuration { get; set; } = 1;
    /// <summary>
    /// The amount shows when it exceeds this: -1 lets even zero through, while 1 hides single
    /// items.
    /// </summary>
    public int m_showQuantityGreaterThan { get; set; } = -1;
    public bool m_useCommas { get; set; }
    public string m_preText { get; set; } = "";

    /// <param name="size">Of the picture.</param>
    public static Node Build(float size = 64) =>
        Ui.Layers(ItemVis.Build(size).Into(out ItemVis vis)).With(new ItemCycler(vis) { m_useCommas = true });

    /// <summary>
    /// As <see cref="Build"/>, with a dot under the picture for each reward and the shown one lit, so that a prize of
    /// several rewards reads as several rather than as one that changes.
    /// </summary>
    public static Node BuildCounted(float size = 64)
    {
        var dots = Ui.Row(Space.Tiny).Named("Dots");
        return Ui.Column(Space.Tiny, ItemVis.Build(size).Into(out ItemVis vis), dots)
            .With(new ItemCycler(vis, dots) { m_useCommas = true });
    }

    public void Initialize(RewardGroup rewardsToDisplay, float visualScaleMultiplier = 1) =>
        Initialize(rewardsToDisplay.GetRewards(), visualScaleMultiplier);

    /// <summary>Rewards that the catalogue does not know, or that have no picture, are left out.</summary>
    public void Initialize(IEnumerable<Reward> rewardsToDisplay, float visualScaleMultiplier = 1)
    {
        var catalogue = Plinkset.Get().m_items;
        m_items =
        [
            .. rewardsToDisplay
                .Where(reward =>
                    catalogue.Knows(reward.ItemName) && !string.IsNullOrEmpty(catalogue.Get(reward.ItemName).SmallImage)
                )
                .Select(reward => new CycledItem(reward.ItemName ?? "", reward.QuantityMin)),
        ];
        (m_currentItemIndex, m_visualScaleMultiplier) = (0, visualScaleMultiplier);
        // Must precede ShowCurrentItem, which lights the current dot; dots built afterwards would
        // stay unlit until the next flip.
        BuildDots();
        if (m_items.Count > 0)
            ShowCurrentItem();
    }

    /// <summary>
    /// Null when no reward passed the filter.
    /// </summary>
    public CycledItem? GetCurrentItem() => m_items.ElementAtOrDefault(m_currentItemIndex);

    public void SetQuantityText(int quantity)
    {
        // Runs at every swap, so a manual ShowQuantityText or HideQuantityText lasts until the
        // next item appears.
        vis.AmountText.Node.Active = quantity > m_showQuantityGreaterThan;
        SetQuantityText(m_preText + (m_useCommas ? TextHelper.AddThousandsSeperators(quantity) : quantity.ToString()));
    }

    public void SetQuantityText(string quantity) => vis.AmountText.SetText(quantity, true);

    public void SetQuantityTextColor(Color color) => vis.AmountText.SetColor(color);

    public void ShowQuantityText() => vis.AmountText.Node.Active = true;

    public void HideQuantityText() => vis.AmountText.Node.Active = false;

    /// <summary>
    /// Stops the hold timer, but a flip already under way runs to its end.
    /// </summary>
    public void PauseNewCycles() => m_isPaused = true;

    /// <summary>
    /// Clears the elapsed time, so the current item gets a full hold again.
    /// </summary>
    public void Play() => (m_isPaused, m_accumulatedTime) = (false, 0);

    public void HideNewLabel() => vis.SetNewLabel(false);

    /// <summary>
    /// Remembered because each swap gives the ItemVis a new frame without the material;
    /// ShowCurrentItem puts it back.
    /// </summary>
    public void ApplyMaterial(Material? mat) => vis.SetItemVisMaterial(m_cachedMaterial = mat);

    public void ClearMaterial() => ApplyMaterial(null);

    protected override void OnUpdate()
    {
        // The order matters: time is added in the last test, so it stands still while a flip runs,
        // while paused, or with a single item.
        if (
            m_items.Count < 2
            || m_isImageSquished
            || m_isPaused
            || (m_accumulatedTime += Clock.Delta) <= m_holdDuration
        )
            return;
        (m_accumulatedTime, m_isImageSquished) = (0, true);
        // Wraps at the end: three items go 0, 1, 2, 0.
        m_currentItemIndex = (m_currentItemIndex + 1) % m_items.Count;
        ScaleTo(0.001f, TovanAnimEaseType.EaseInExp, ShowCurrentItem);
    }

    private void BuildDots()
    {
        if (dots is null)
            return;
        while (m_dots.Count < m_items.Count)
        {
            var dot = new Surface(Dot);
            dots.AddChild(Ui.Box(12, 12).With(dot));
            m_dots.Add(dot);
        }
        // Going from four rewards to two leaves four dots with the last two off. A single reward
        // hides the row altogether.
        for (var k = 0; k < m_dots.Count; k++)
            m_dots[k].Node.Active = k < m_items.Count;
        dots.Active = m_items.Count > 1;
    }

    private void LightDot()
    {
        for (var k = 0; k < m_dots.Count; k++)
            m_dots[k].Look = k == m_currentItemIndex ? LitDot : Dot;
    }

    private void ShowCurrentItem()
    {
        // Also runs as a tween callback, by which time the node may be gone.
        if (!Exists)
            return;
        LightDot();
        ScaleTo(1, TovanAnimEaseType.BounceIn, () => m_isImageSquished = false);
        if (GetCurrentItem() is not { } item)
            return;
        vis.SetupRewardItemView(item.m_reference, item.m_quantity);
        if (m_cachedMaterial is not null)
            vis.SetItemVisMaterial(m_cachedMaterial);
        // Replaces the amount that SetupRewardItemView has just written, to apply the prefix, the
        // comma choice and the visibility threshold.
        SetQuantityText(item.m_quantity);
    }

    /// <summary>
    /// Starts from the present scale and narrows the width alone. A multiplier of 1.5 gives 1.5 by
    /// 1.5 at full size and 0.0015 by 1.5 when squashed.
    /// </summary>
    private void ScaleTo(float width, TovanAnimEaseType ease, Action onComplete) =>
        TovanAnim
            .Get()
            .Scale(
                vis.Node,
                vis.Node.Scale,
                new Vector2(width, 1) * m_visualScaleMultiplier,
                m_transitionDuration / 2,
                onComplete,
                0,
                ease
            );

    public sealed record CycledItem(string m_reference, int m_quantity);
}
