namespace Plinkset.Game.Lobby.Screens.Hud;

/// <summary>Event icons in rows that slide up.</summary>
public sealed class PXHudIconGridController(HudIconGridView m_gridView) : PXHudIconViewController
{
    public static Node Build() =>
        HudIconGridView.Create().Into(out HudIconGridView grid).With(new PXHudIconGridController(grid));

    protected override void RefreshViews()
    {
        if (ShouldRecreate())
        {
            m_gridView.ClearHudIcons();
            m_hudIconViews.Clear();
            m_sortedEvents
                .Take(m_maxIcons)
                .ToList()
                .ForEach(gameEvent => m_gridView.AddHudIcon(CreateHudIconView(gameEvent)));
        }
        foreach (var view in m_hudIconViews.Values)
            view.Refresh();
        m_gridView.SetNotificationBadge(m_hudIconViews.Values.Sum(view => view.m_notificationCount));
    }

    // Events past the limit have no view, so a full grid is made again at each refresh.
    private bool ShouldRecreate() =>
        !m_hudIconViews.Keys.All(m_sortedEvents.Contains) || !m_sortedEvents.TrueForAll(m_hudIconViews.ContainsKey);
}
