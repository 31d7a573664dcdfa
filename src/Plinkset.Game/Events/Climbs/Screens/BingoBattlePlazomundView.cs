/*
 * Fills a horizontal scroller with one card per land, asking the scene controller for the names,
 * icon paths, locks and the player's position. Setup runs once the pictures are ready and drives
 * the rest: it hides the selector, builds the cards, and starts the pulse. The selector begins as
 * a child of the page and moves onto the card of the player's land.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>Every land of the season in a row to scroll, the ones ahead locked, the player's own marked.</summary>
public sealed class BingoBattlePlazomundView : CasualView
{
    private Node m_content = null!;
    private BingoBattlePlazomundSelector m_selector = null!;
    private BingoBattlePlazomundSceneController m_sceneController = null!;
    private ScrollView m_scroll = null!;

    public static Node Build()
    {
        var view = new BingoBattlePlazomundView { ShowAnimationDuration = 0.3f };
        var content = Ui.Row(Space.Large).Padded(Space.Large).Into(out view.m_content);
        var map = ScrollView.Around(content, ScrollAxis.Horizontal).FillWidth().High(400).At(Anchor.Center, 0, -30);
        view.m_scroll = map.Find<ScrollView>()!;
        return Ui.Page(
                Kit.Backdrop("Sprites/BingoBattles/MapBackground"),
                Kit.BackButton(view.OnBackPressed).At(Anchor.TopLeft, Space.Large, -Space.Medium),
                Kit.Banner("PX#World Map", 48).At(Anchor.Top, 0, -Space.Medium),
                map,
                BingoBattlePlazomundSelector.Build().Into(out view.m_selector)
            )
            .Named("WorldMap")
            .With(view);
    }

    /// <summary>
    /// The order matters: the controller is stored first because building the cards reads it, and
    /// the selector is hidden before the cards because anchoring it to one shows it again.
    /// </summary>
    public void Setup(BingoBattlePlazomundSceneController sceneController)
    {
        m_sceneController = sceneController;
        m_selector.Initialize();
        SetupPlazomundLevels(sceneController.GetTotalNumberOfPlazomundLevels());
        m_selector.Play();
    }

    /// <summary>
    /// Appends cards without clearing the row, so a second call would add the lands again.
    /// </summary>
    public void SetupPlazomundLevels(int howManyPlazomundLevelsToGenerate)
    {
        BingoBattlePlazomundLevel? current = null;
        for (var levelIndex = 0; levelIndex < howManyPlazomundLevelsToGenerate; levelIndex++)
        {
            m_content.AddChild(BingoBattlePlazomundLevel.Build().Into(out BingoBattlePlazomundLevel level));
            level.Node.Name = "Land" + levelIndex.AsString();
            level.ChangeDisplayName(m_sceneController.GetPlazomundLevelName(levelIndex));
            // The icons come with the world map's bundle, which the view controller waited for.
            CasualGame
                .Get()
                .Resources.LoadSprite(
                    m_sceneController.GetPlazomundLevelSpritePath(levelIndex),
                    (loaded, icon) =>
                    {
                        // The icon may arrive after the card is gone, or not at all; in either
                        // case the card is left as it is.
                        if (loaded && icon is not null && level.Exists)
                            level.ChangeSprite(icon);
                    }
                );
            // The lock compares the land's own Level with the player's index: at index 2, a land
            // of Level 3 is locked and one of Level 2 is open.
            if (m_sceneController.IsPlazomundLevelLocked(levelIndex))
                level.Lock();
            // The marker goes by position in the list. If no position matches, the selector stays
            // hidden and the map doesn't jump.
            if (levelIndex == m_sceneController.GetUserLandIndex())
            {
                m_selector.AnchorTo(level);
                current = level;
            }
        }
        // Room at the end, so that the last land can scroll clear of the edge.
        m_content.AddChild(BingoBattlePlazomundLevel.Build().Named("LandEnd").Faded(0));
        // The jump waits on a zero timer, so it comes after this method has added the closing
        // spacer; the view may be gone by then, hence the check inside.
        if (current is not null)
            TovanTimer.SetTimeout(
                0,
                () =>
                {
                    if (Exists)
                        m_scroll.JumpTo(m_scroll.OffsetOf(current.Node));
                }
            );
    }

    private void OnBackPressed() => m_sceneController.ReturnToPreviousScene();
}
