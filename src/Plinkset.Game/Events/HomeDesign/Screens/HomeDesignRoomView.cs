/*
 * Shows a single floor large, with its wallpaper, wall decoration, furniture slots and two buttons
 * to move between floors. Setup takes the controller and the starting floor and must come first,
 * since the drawing methods read both from fields. From then on m_currentFloor is the one piece of
 * state that decides what is seen: ChangeRooms moves it, then redraws the walls, buttons and slots
 * from it. The same slot objects serve all floors and are merely set up again, while furniture and
 * wallpaper are asked of the controller on each redraw.
 */
using System.Globalization;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>One floor of the house being furnished, with its five places for furniture.</summary>
public sealed class HomeDesignRoomView : CasualView
{
    /// <summary>
    /// Floors are numbered from 0, so valid values run from 0 to 2. ChangeRooms and the up button
    /// both depend on this bound.
    /// </summary>
    private const int Floors = 3;

    private readonly List<HomeDesignFurnitureSlot> m_furnitureSlots = [];
    private PXUIButton m_floorDownButton = null!;
    private PXUIButton m_floorUpButton = null!;
    private PXText m_floorText = null!;
    private Solid m_backgroundWallpaperColour = null!;
    private Solid m_roomWallpaperColour = null!;
    private PXDynamicImage m_backgroundWallpaperPattern = null!;
    private PXDynamicImage m_roomWallpaperPattern = null!;
    private PXDynamicImage m_floorImage = null!;
    private Group m_canvasBlocker = null!;
    private PXDynamicImage m_wallDecoration = null!;

    // What hangs on the wall, so that each floor is a room of its own.
    private static readonly string[] WallDecorations =
    [
        "icon/world-map",
        "icon/spiral-calendar",
        "icon/tear-off-calendar",
    ];
    private HomeDesignViewController m_viewController = null!;
    private int m_currentFloor;

    public static Node Build()
    {
        var view = new HomeDesignRoomView { ShowAnimationDuration = 0.25f, HideAnimationDuration = 0.2f };
        var slots = Ui.Row(Space.Large);
        // Slots are built and listed in slot order, and each learns its number within the room
        // here. The floor comes later, through RefreshFurniture.
        for (var slot = 0; slot < HomeDesignViewController.SLOTS_PER_ROOM; slot++)
        {
            slots.AddChild(HomeDesignFurnitureSlot.Build(slot, out var furnitureSlot));
            view.m_furnitureSlots.Add(furnitureSlot);
        }
        var room = Ui.Box(
                860,
                400,
                Ui.Of(view.m_roomWallpaperColour = new Solid()).Fill().Floating(),
                Kit.Cover().Into(out view.m_roomWallpaperPattern),
                Ui.Box(860, 130, Kit.Cover().Into(out view.m_floorImage)).At(Anchor.Bottom),
                Kit.Picture("icon/window", 120, 120).At(Anchor.Top, -260, -40),
                Kit.Picture("", 90, 90).Into(out view.m_wallDecoration).At(Anchor.Top, 240, -50),
                slots.At(Anchor.Bottom, 0, 46)
            )
            .Clipped();
        var framed = Ui.Box(872, 412, room.At(Anchor.Center)).OnSurface(Looks.GoldFrame);
        var floorButtons = Ui.Column(
                Space.Medium,
                Kit.IconButton(Signs.Up, ButtonColor.Blue, view.OnFloorUpClicked)
                    .Named("FloorUp")
                    .Into(out view.m_floorUpButton),
                Kit.IconButton(Signs.Down, ButtonColor.Blue, view.OnFloorDownClicked)
                    .Named("FloorDown")
                    .Into(out view.m_floorDownButton)
            )
            .At(Anchor.Right, -Space.Large, 0);
        return Ui.Page(
                Ui.Of(view.m_backgroundWallpaperColour = new Solid()).Fill().Floating(),
                Kit.Cover().Into(out view.m_backgroundWallpaperPattern).Faded(0.6f),
                Ui.Column(Space.Small, Kit.Title("").Into(out view.m_floorText), framed).At(Anchor.Center, 0, -20),
                floorButtons
            )
            .With(view.m_canvasBlocker = new Group())
            .With(view);
    }

    /// <summary>
    /// Also the way back to a clean state when the room is opened again: floor, furniture, buttons
    /// and input are all set anew. The floor picture is set here and not in ShowFloor because it is
    /// the same for every floor of the house.
    /// </summary>
    public void Setup(HomeDesignViewController homeDesignViewController, int currentFloor)
    {
        m_viewController = homeDesignViewController;
        m_currentFloor = currentFloor;
        m_floorImage.SetBaseSprite(m_viewController.GetRoomFloorSpritePath());
        ShowFloor();
        RefreshFurniture();
        HandleButtonStates();
        SetCanvasBlockerState(true);
    }

    public void OnFloorUpClicked() => ChangeRooms(+1);

    public void OnFloorDownClicked() => ChangeRooms(-1);

    public void OnBackButtonPressed() => m_viewController.OnBackButtonFromRoomPressed();

    /// <summary>
    /// Adds the floor to what the slot knows of itself, since a slot's number within the room does
    /// not say which room it is in.
    /// </summary>
    public void OpenInventoryView(int furnitureSlot, int furnitureSlotId)
    {
        m_viewController.OpenInventory(m_currentFloor, furnitureSlot, furnitureSlotId);
        SetCanvasBlockerState(true);
    }

    /// <summary>
    /// Despite the name, true lets the room take input and false shuts it off, as the value goes
    /// unchanged to the group's Interactable.
    /// </summary>
    public void SetCanvasBlockerState(bool state) => m_canvasBlocker.Interactable = state;

    public HomeDesignEvent.Furniture? GetFurnitureForSlot(int slotIndex) =>
        m_viewController.GetFurnitureForSlot(slotIndex);

    /// <summary>
    /// Moves by a signed number of floors and ignores a step that would leave the house. From floor
    /// 2 a step of +1 gives 3, which is refused, so the view stays as it is.
    /// </summary>
    public void ChangeRooms(int difference)
    {
        var floor = m_currentFloor + difference;
        if (floor is < 0 or >= Floors)
            return;
        // Has to be set before the three calls below, which all read the floor from this field.
        m_currentFloor = floor;
        ShowFloor();
        HandleButtonStates();
        RefreshFurniture();
    }

    /// <summary>
    /// Binds every slot to the floor now shown. Call it after the furniture changes too, because
    /// the slots are set up only from here.
    /// </summary>
    public void RefreshFurniture()
    {
        foreach (var slot in m_furnitureSlots)
            slot.Setup(this, m_currentFloor);
    }

    /// <summary>
    /// The down button is off on floor 0 and the up button on floor 2, matching the bounds that
    /// ChangeRooms enforces.
    /// </summary>
    public void HandleButtonStates()
    {
        m_floorDownButton.SetState(m_currentFloor > 0, PXButtonColors.Blue);
        m_floorUpButton.SetState(m_currentFloor < Floors - 1, PXButtonColors.Blue);
    }

    private void ShowFloor()
    {
        // Players count floors from one, so floor 0 reads "Floor 1".
        m_floorText.SetText("Floor " + (m_currentFloor + 1).ToString(CultureInfo.InvariantCulture), false);
        var colour = m_viewController.GetWallpaperColour(m_currentFloor);
        var pattern = m_viewController.GetWallpaperPattern(m_currentFloor);
        // Colour and pattern are each applied twice, once to the page behind and once to the
        // framed room, so the two must be changed together.
        m_backgroundWallpaperColour.Color = colour;
        m_roomWallpaperColour.Color = colour;
        m_backgroundWallpaperPattern.SetBaseSprite(pattern);
        m_roomWallpaperPattern.SetBaseSprite(pattern);
        // The remainder keeps the index inside the list whatever the floor count. With three
        // floors and three pictures, each floor gets its own.
        m_wallDecoration.SetBaseSprite(WallDecorations[m_currentFloor % WallDecorations.Length]);
    }
}
