/*
 * Builds the table of VIP tiers and, when shown, scrolls to the tier that applies to the player.
 * Initialize takes the tiers and benefits from the parent VipView, adds one row per tier and fills
 * the headers. OnShow then marks the matching row as active and starts the scroll. The rows in
 * m_tierRowViews come only from Initialize, so without it there is nothing to mark or scroll to.
 */
namespace Plinkset.Game.Progression.Vip.Screens;

/// <summary>The table of tiers and benefits, which scrolls to the tier that applies now.</summary>
public sealed class VipTierBottomView : CasualViewFadeItem
{
    public const int Columns = 5;

    private const float HeaderHeight = 58;
    private const float m_newTierScrollDuration = 1.5f;

    private readonly List<VipTierRowView> m_tierRowViews = [];
    private Node m_tabHeaders = null!;
    private ScrollView m_scrollRect = null!;
    private VipView m_vipView = null!;

    public static Node Build()
    {
        var view = new VipTierBottomView { ShowAnimationDuration = 0.2f, HideAnimationDuration = 0.1f };
        return Ui.Page(
                Ui.Row(Space.Small, Kit.Heading("PX#Tier").Wide(VipTierRowView.NameWidth))
                    .Padded(Space.Medium, 0)
                    .FillWidth(Space.Tiny, Space.Medium - 2)
                    .High(HeaderHeight)
                    .At(Anchor.Top)
                    .Into(out view.m_tabHeaders),
                Kit.List().Fill(new Insets(0, HeaderHeight, 0, 0)).Into(out view.m_scrollRect)
            )
            .Fill(Space.Medium)
            .With(view);
    }

    public override void Initialize(CasualViewBase? parentView)
    {
        base.Initialize(parentView);
        // This view works only under a VipView: another kind of parent fails at this cast, and
        // null fails on the line after it.
        m_vipView = (VipView)parentView!;
        ConstructTierList(m_vipView.GetSortedTiers(), m_vipView.GetVIPBenefits());
        SetupTabHeaders(m_vipView.GetVIPBenefits());
    }

    protected override void OnShow(Action? onShowComplete)
    {
        base.OnShow(onShowComplete);
        AnimateScrollToCurrAnimTier();
    }

    private void ConstructTierList(List<VIPSystemTier> tiers, List<VipSceneController.VIPBenefit> benefits)
    {
        // Read once for the whole list, so each row is set up with the same boost and end time;
        // with no boost the end is passed as 0.
        var boost = Plinkset.Get().m_vipTierBoostEvents.GetActiveVIPTierBoost();
        foreach (var tier in tiers)
        {
            m_scrollRect.Content.AddChild(VipTierRowView.Build().Into(out VipTierRowView row));
            row.Setup(tier, benefits, boost is not null, boost?.End() ?? 0);
            m_tierRowViews.Add(row);
        }
    }

    private void SetupTabHeaders(List<VipSceneController.VIPBenefit> benefits)
    {
        // The header count is fixed: with three benefits the last two read Coming Soon, and a
        // sixth benefit gets no header.
        for (var i = 0; i < Columns; i++)
        {
            var name = i < benefits.Count ? benefits[i].m_name : "Coming Soon";
            m_tabHeaders.AddChild(
                Ui.Box(0, HeaderHeight - Space.Small, Kit.Text(name, TextStyles.Strong with { Size = 17 }).Fill())
                    .Growing()
            );
        }
    }

    private void AnimateScrollToCurrAnimTier()
    {
        var tiers = m_vipView.GetSortedTiers();
        if (tiers.Count == 0)
            return;
        var tier = Plinkset.Get().m_vipController.GetCurrentVIPTier(useVIPTierBoostEvent: true);
        // FindIndex gives -1 when the current tier is null or not in the list, and Max turns that
        // into 0, so the first tier is used instead.
        var index = Math.Max(0, tiers.FindIndex(other => other.Tier == tier?.Tier));
        var number = tiers[Math.Min(index, tiers.Count - 1)].Tier;
        VipTierRowView? current = null;
        foreach (var row in m_tierRowViews)
        {
            // If several rows share the number, all of them are marked active, but the scroll goes
            // to the first.
            var isCurrent = row.m_tier.Tier == number;
            row.EnableActiveTier(isCurrent);
            if (isCurrent)
                current ??= row;
        }
        if (current is not null)
            ScrollToRow(current);
    }

    /// <summary>
    /// Progress runs from 0 to 1 and scales the row's offset, so a row at 400 puts the list at 200
    /// when progress is 0.5. An offset worked out once before the start would miss the layout that
    /// is still to come.
    /// </summary>
    private void ScrollToRow(VipTierRowView row)
    {
        // The target is read as it goes, because the rows are not laid out yet.
        tovanAnim.AnimateFloat(0, 1, m_newTierScrollDuration, Scroll, curveType: TovanAnimEaseType.EaseInOutQuad);

        void Scroll(float progress)
        {
            // The animation may outlast the view, hence the Exists test. Steps are also skipped
            // while the list is already moving, so the two do not pull against each other.
            if (Exists && !m_scrollRect.IsMoving)
                m_scrollRect.JumpTo(m_scrollRect.OffsetOf(row.Node) * progress);
        }
    }
}
