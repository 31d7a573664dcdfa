/*
 * Fills the lobby's dock with one view per active feature and keeps those views by the feature's
 * reference. SetupFeatures adds what is missing and hands each new view to the grid; the update
 * methods then walk the same dictionary to refresh locks and counts. A tap travels from a view to
 * OnClick, which passes it to the feature events with the last lobby scene.
 */
namespace Plinkset.Game.Lobby.Screens.Hud;

/// <summary>The lobby's dock.</summary>
public sealed class FeatureIconController(FeatureIconLayoutView m_gridView) : Behaviour
{
    private readonly Dictionary<string, FeatureIconView> m_featureIcons = [];

    public static Node Build() =>
        FeatureIconLayoutView.Create().Into(out FeatureIconLayoutView grid).With(new FeatureIconController(grid));

    /// <summary>Adds the icons that have become active. None is ever removed.</summary>
    /// <remarks>The grid's badge counts only the icons added by this call.</remarks>
    public void SetupFeatures()
    {
        var added = 0;
        var icons = Plinkset.Get().m_featureEvents.GetActive();
        foreach (var icon in icons.Order(Comparer<FeatureIcon>.Create(CompareEventsByPriority)))
        {
            // A known reference keeps its view, so a later call adds just the newcomers, behind
            // the icons already there.
            if (m_featureIcons.ContainsKey(icon.reference))
                continue;
            var view = m_featureIcons[icon.reference] = FeatureIconView.Create(icon, this);
            m_gridView.AddIcon(view);
            added += view.m_notificationCount;
        }
        m_gridView.SetNotificationBadge(added);
    }

    /// <summary>
    /// The lower number comes first: 10 against 30 gives -20.
    /// </summary>
    public static int CompareEventsByPriority(FeatureIcon? e1, FeatureIcon? e2) =>
        e1 is null || e2 is null ? 1 : e1.DisplayPriority - e2.DisplayPriority;

    public void OnClick(FeatureIcon featureIcon) =>
        Plinkset
            .Get()
            .m_featureEvents.OnFeatureClicked(featureIcon, Plinkset.Get().lobbyController.GetLastLobbyScene());

    public void UpdateLockedStates()
    {
        foreach (var view in m_featureIcons.Values)
            view.UpdateLockedState();
    }

    public void UpdateNotificationCounts()
    {
        foreach (var view in m_featureIcons.Values)
            view.RefreshNotificationCount();
        m_gridView.SetNotificationBadge(m_featureIcons.Values.Sum(view => view.m_notificationCount));
    }
}
