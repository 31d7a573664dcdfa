/*
 * Joins the hub's scroll view and back button to the scene. Build makes the nodes, and the scene
 * then calls Initialize to supply itself and start the list. After that the scroll view asks here
 * for categories, which come from the scene, while back presses and the scene's exit are passed
 * on.
 */
using Plinkset.Game.Lobby.Screens.Hud;

namespace Plinkset.Game.Lobby.Screens.Hub;

/// <summary>The hub's list of kinds and its way back, which the scene drives.</summary>
public sealed class EventHubViewController : Behaviour
{
    private EventHubCategoryScrollView m_categoryScrollView = null!;
    private Node m_backButtonViewItem = null!;
    private EventHubSceneController? m_eventHubSceneController;

    public static Node Build()
    {
        var view = new EventHubViewController();
        return Ui.Page(
                EventHubCategoryScrollView
                    .Build(view)
                    .Fill(new Insets(Space.Small, 70, Space.Small, 0))
                    .Into(out view.m_categoryScrollView),
                Kit.TopBar(
                    Kit.BackButton(view.OnBackButtonPress).Into(out view.m_backButtonViewItem),
                    Kit.Title("PX#Live Events").Growing(),
                    Ui.Gap(52)
                )
            )
            .With(view);
    }

    public void Initialize(EventHubSceneController sceneController)
    {
        // Must come before the scroll view is initialized, because GetSortedCategoryData gives an
        // empty list while this is null.
        m_eventHubSceneController = sceneController;
        m_categoryScrollView.Initialize(HudIconLocation.Top, int.MaxValue, 1);
        Show();
    }

    public void Show()
    {
        m_categoryScrollView.Node.Active = true;
        m_backButtonViewItem.Active = true;
    }

    public void OnBackButtonPress() => m_eventHubSceneController?.HandleBackButtonPress();

    public void OnSceneExit()
    {
        // Goes at once, so it cannot be pressed while the blocks play their hide clip.
        m_backButtonViewItem.Active = false;
        m_categoryScrollView.OnSceneExit();
    }

    /// <summary>Nothing until the scene has set the hub up.</summary>
    public List<EventHubCategoryData> GetSortedCategoryData() => m_eventHubSceneController?.SortedEventCategories ?? [];
}
