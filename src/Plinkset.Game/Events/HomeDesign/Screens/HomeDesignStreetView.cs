/*
 * Shows three neighbouring houses with the current one in the middle, plus the sell button and a
 * badge for the largest reward. Setup stores the controller and numbers the houses around the
 * current one, and has to run before anything else is asked of the view. The house views then use
 * this view as their source, and their questions and room clicks are passed on to the controller.
 * Nothing about the houses is stored here, so Setup must be called again to show a change such as
 * a sale.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>The house sold last, the one being furnished and the next, side by side.</summary>
public sealed class HomeDesignStreetView : CasualView
{
    /// <summary>
    /// Kept from left to right, so index 1 is the house being furnished. Setup and
    /// PlayHouseSoldAnim both rely on that place.
    /// </summary>
    private readonly List<HomeDesignHouseView> m_houses = [];
    private PXUIButton m_sellButton = null!;
    private HomeDesignMaxRewardBadge m_rewardBadge = null!;
    private HomeDesignViewController m_viewController = null!;

    public static Node Build()
    {
        var view = new HomeDesignStreetView { ShowAnimationDuration = 0.25f, HideAnimationDuration = 0.2f };
        var houses = Ui.Row(Space.Large * 3);
        for (var i = 0; i < 3; i++)
        {
            houses.AddChild(HomeDesignHouseView.Build(out var house));
            view.m_houses.Add(house);
        }
        return Ui.Page(
                houses.At(Anchor.Center, 0, -10),
                Ui.Row(
                        Space.Large,
                        HomeDesignMaxRewardBadge.Build().Into(out view.m_rewardBadge),
                        Kit.Button(
                                "PX#Sell House",
                                ButtonColor.Green,
                                view.OnSellHouseClicked,
                                "icon/house-with-garden"
                            )
                            .Named("SellHouse")
                            .Into(out view.m_sellButton)
                    )
                    .At(Anchor.Bottom, 0, Space.Medium)
            )
            .With(view);
    }

    /// <summary>
    /// Numbers the houses from one below the current to one above: with house 5 current, the views
    /// get 4, 5 and 6. No bounds are checked here, so with house 1 current the left view gets 0,
    /// and the right one can go past GetMaxHouses. The house view has to cope with such numbers.
    /// </summary>
    public void Setup(HomeDesignViewController homeDesignViewController)
    {
        m_viewController = homeDesignViewController;
        var current = GetCurrentHouseNumber();
        for (var i = 0; i < m_houses.Count; i++)
            m_houses[i].Setup(this, current + i - 1);
        // The button's state is worked out only here, so it can fall behind the event until the
        // next Setup.
        m_sellButton.SetState(CanSellHouse(), PXButtonColors.Green);
        // Reward and tier are read afresh on each Setup, together with the houses.
        m_rewardBadge.Setup(m_viewController.GetMaxCherryReward(), m_viewController.GetMaxHouseTierNumber());
    }

    /// <summary>
    /// Plays on the middle view, the one Setup gave the current number.
    /// </summary>
    public void PlayHouseSoldAnim() => m_houses[1].PlayHouseSoldAnim();

    /// <summary>
    /// Asks again at the moment of the click, because the button shows what was true at the last
    /// Setup. A click that no longer holds does nothing.
    /// </summary>
    public void OnSellHouseClicked()
    {
        if (CanSellHouse())
            m_viewController.OnSellHouseClicked();
    }

    public void OnRoomClicked(int floor) => m_viewController.OnRoomClicked(floor);

    public string GetHouseFacadeSpritePath() => m_viewController.GetHouseFacadeSpritePath();

    public string GetHouseOrnamentLayerSpritePath() => m_viewController.GetHouseOrnamentLayerSpritePath();

    public string GetHouseRoofSpritePath() => m_viewController.GetHouseRoofSpritePath();

    public int GetCurrentHouseNumber() => m_viewController.GetCurrentHouseNumber();

    public int GetMaxHouses() => m_viewController.GetMaxHouses();

    public string GetStreetName() => m_viewController.GetStreetName();

    public int GetHouseValue() => m_viewController.GetHouseValue();

    public int GetHouseTier() => m_viewController.GetHouseTier();

    public Color GetWallpaperColor(int floor) => m_viewController.GetWallpaperColour(floor);

    public string GetWallpaperPattern(int floor) => m_viewController.GetWallpaperPattern(floor);

    public HomeDesignEvent.Furniture? GetFurniture(int number) => m_viewController.GetFurniture(number);

    public HomeDesignEvent.Furniture? GetFurnitureForSlot(int slot) => m_viewController.GetFurnitureForSlot(slot);

    public bool IsEventComplete() => m_viewController.IsEventComplete();

    private bool CanSellHouse() => m_viewController.CanSellHouse();
}
