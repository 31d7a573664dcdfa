namespace Plinkset.Game.Lobby.Screens.Hud;

/// <summary>The lobby's dock.</summary>
public sealed class FeatureIconController(FeatureIconLayoutView gridView) : Behaviour
{
    private readonly Dictionary<string, FeatureIconView> m_featureIcons = [];

    public static Node Build() =>
        FeatureIconLayoutView.Create().Into(out FeatureIconLayoutView grid).With(new FeatureIconController(grid));

    /// <summary>Adds the icons that have become active. None is ever removed.</summary>
    public void SetupFeatures()
    {
        foreach (var icon in Plinkset.Get().m_featureEvents.GetActive().OrderBy(icon => icon.DisplayPriority))
        {
            if (!m_featureIcons.ContainsKey(icon.reference))
                gridView.AddIcon(m_featureIcons[icon.reference] = FeatureIconView.Create(icon));
        }
        gridView.SetNotificationBadge(m_featureIcons.Values.Sum(view => view.m_notificationCount));
    }

    public void UpdateLockedStates()
    {
        foreach (var view in m_featureIcons.Values)
            view.UpdateLockedState();
    }

    public void UpdateNotificationCounts()
    {
        foreach (var view in m_featureIcons.Values)
            view.RefreshNotificationCount();
        gridView.SetNotificationBadge(m_featureIcons.Values.Sum(view => view.m_notificationCount));
    }
}
