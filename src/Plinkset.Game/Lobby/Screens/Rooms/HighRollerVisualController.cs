/*
 * Decorates the high-roller carousel with a gold glow and one spotlight per room tile. The glow is
 * a view item that Show and Hide animate, while the spotlights sit in a container of their own
 * that is switched on and off directly. That lets the carousel bring in the glow first and the
 * lights once it has finished showing. Hiding ends in the destruction of the whole node.
 */
namespace Plinkset.Game.Lobby.Screens.Rooms;

/// <summary>The high-roller look: a light over each room tile, and the glow of the rig that holds them.</summary>
public sealed class HighRollerVisualController : Behaviour
{
    private readonly List<CasualViewItem> m_ViewItems = [];
    private Node SpotlightContainer = null!;
    private bool initedSpotlights;
    private bool quickShow;

    /// <summary>
    /// True after QuickShowSpotlights, until a later InitSpotlights clears the quick flag.
    /// </summary>
    public bool WasQuickInit => initedSpotlights && quickShow;

    public static Node Build()
    {
        var controller = new HighRollerVisualController();
        var rig = new CasualViewItem { StartPosition = new Vector2(0, 160), HidePosition = new Vector2(0, 160) };
        controller.m_ViewItems.Add(rig);
        return Ui.Page(
                Ui.Page(Kit.Glow(1100, Palette.Gold.WithAlpha(0.16f))).Hidden().With(rig),
                Ui.Page().Hidden().Into(out controller.SpotlightContainer)
            )
            .With(controller);
    }

    /// <summary>
    /// Adds lights without removing earlier ones, so a second call with the same tiles doubles
    /// them. The container's visibility is left as it was.
    /// </summary>
    public void InitSpotlights(List<StageView> stages)
    {
        // Each light announces itself as it switches on.
        foreach (var stage in stages)
            SpotlightContainer.AddChild(HighRollerSpotlight.Build()).Get<HighRollerSpotlight>()!.Initialize(stage);
        (initedSpotlights, quickShow) = (true, false);
    }

    /// <summary>The lights at once, without waiting for the decoration to come in.</summary>
    public void QuickShowSpotlights(List<StageView> stages)
    {
        InitSpotlights(stages);
        // Has to follow InitSpotlights, which resets this flag.
        quickShow = true;
        ShowForeground();
    }

    public void Show(bool animated)
    {
        foreach (var item in m_ViewItems)
        {
            // Initialize runs on both paths; without animation the node is simply made active.
            item.Initialize(null);
            if (animated)
                item.Show();
            else
                item.Node.Active = true;
        }
    }

    public void Hide()
    {
        if (quickShow)
            SpotlightContainer.Active = false;
        // The first item alone carries the callback, so the node is destroyed once however many
        // items the list holds.
        for (var i = 0; i < m_ViewItems.Count; i++)
            m_ViewItems[i].Hide(i == 0 ? TransitionOutComplete : null);
    }

    public void HideForeground() => SpotlightContainer.Active = false;

    public void ShowForeground() => SpotlightContainer.Active = true;

    public void TransitionOutComplete()
    {
        // The callback arrives after a transition, by which time the node may already be gone.
        if (Exists)
            Node.Destroy();
    }
}
