/*
 * Keeps the strip's icons in step with the sorted events: it destroys the views of ended events,
 * makes views for new ones and shows those whose picture has loaded, up to the limit. The scroll
 * view is told just when something changed, because UpdateScrollView slides back to the top.
 */
namespace Plinkset.Game.Lobby.Screens.Hud;

/// <summary>Event icons in a strip that scrolls.</summary>
public sealed class PXHudIconListController : PXHudIconViewController
{
    private HudIconScrollView m_scrollView = null!;

    public static Node Build()
    {
        var bar = new PXHudIconListController();
        return HudIconScrollView.Build(bar).Into(out bar.m_scrollView).With(bar);
    }

    public override void Initialize(HudIconLocation location, int maxIcons, float refreshInterval)
    {
        // Comes first because the base call refreshes at once and may replace this size with a
        // measured one.
        m_scrollView.SetInitialWidth(PXHudIconView.Height);
        base.Initialize(location, maxIcons, refreshInterval);
    }

    protected override void RefreshViews()
    {
        var hasChanged = false;
        foreach (var ended in m_hudIconViews.Keys.Except(m_sortedEvents).ToList())
        {
            m_hudIconViews.Remove(ended, out var view);
            view!.Node.Destroy();
            hasChanged = true;
        }

        var shown = 0;
        foreach (var (index, gameEvent) in m_sortedEvents.Index())
        {
            if (!m_hudIconViews.TryGetValue(gameEvent, out var view))
            {
                view = CreateHudIconView(gameEvent);
                m_scrollView.m_content.AddChild(view.Node.Hidden()).SiblingIndex = index;
                hasChanged = true;
            }
            // An unloaded picture takes no slot. With a limit of 3 and the second of five still
            // loading, the first, third and fourth show.
            var shows = view.m_spriteLoadComplete && shown < m_maxIcons;
            hasChanged |= view.Node.Active != shows;
            view.Node.Active = shows;
            shown += shows ? 1 : 0;
            view.Refresh();
        }
        if (hasChanged)
            m_scrollView.UpdateScrollView();
    }
}
