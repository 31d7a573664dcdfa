namespace Plinkset.Game.Lobby.Screens.Hud;

/// <summary>Event icons in rows that slide up.</summary>
public sealed class PXHudIconGridController(HudIconGridView gridView) : PXHudIconViewController
{
    public static Node Build() =>
        HudIconGridView.Create().Into(out HudIconGridView grid).With(new PXHudIconGridController(grid));

    protected override void RefreshViews()
    {
        var wanted = m_sortedEvents.Take(m_maxIcons).ToList();
        if (wanted.Count != m_hudIconViews.Count || !wanted.TrueForAll(m_hudIconViews.ContainsKey))
        {
            gridView.ClearHudIcons();
            m_hudIconViews.Clear();
            wanted.ForEach(gameEvent => gridView.AddHudIcon(CreateHudIconView(gameEvent)));
        }
        foreach (var view in m_hudIconViews.Values)
            view.Refresh();
        gridView.SetNotificationBadge(m_hudIconViews.Values.Sum(view => view.m_notificationCount));
    }
}
