/*
 * Lays a preview of each room over the windows of one house picture and feeds them from the house
 * view that owns it. Build makes one preview per entry of WindowTops and adds them to m_rooms from
 * the ground floor up, so an index in that list is the floor number. Setup has to run before the
 * other public methods, because clicks and questions from the previews are passed straight to
 * m_parentView.
 */
namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>The three floors of the house being furnished, laid over its windows.</summary>
public sealed class HomeDesignRoomSelectionView : Behaviour
{
    // Tops of the windows of the facade's picture, from the ground floor up.
    private static readonly float[] WindowTops = [172, 94, 14];

    private readonly List<HomeDesignRoomPreview> m_rooms = [];
    private GradientEffect m_backgroundGradient = null!;
    private HomeDesignHouseView m_parentView = null!;

    public static Node Build()
    {
        var view = new HomeDesignRoomSelectionView();
        var page = Ui.Page(Kit.GradientShape(0, out view.m_backgroundGradient).Fill().Floating().Faded(0.35f));
        for (var floor = 0; floor < WindowTops.Length; floor++)
        {
            // Offsets grow more negative further down the picture: floor 0 lands at -172 and floor
            // 2 at -14.
            page.AddChild(HomeDesignRoomPreview.Build(out var room).At(Anchor.TopLeft, 14, -WindowTops[floor]));
            view.m_rooms.Add(room);
        }
        return page.Named("Rooms").With(view);
    }

    public void Setup(HomeDesignHouseView parentView, int houseNumber, HomeDesignHouseStyle houseStyle)
    {
        // Stored before the loop below, whose wallpaper lookups go through this field.
        m_parentView = parentView;
        Node.Active = houseNumber == parentView.GetCurrentHouseNumber();
        // Houses other than the current one hide the whole page, so their previews and gradient
        // are left untouched.
        if (!Node.Active)
            return;
        m_backgroundGradient.m_ColorOne = houseStyle.m_houseRoofColour;
        m_backgroundGradient.m_ColorTwo = houseStyle.m_houseFacadeColour;
        m_backgroundGradient.RefreshGradient();
        for (var floor = 0; floor < m_rooms.Count; floor++)
            m_rooms[floor].Setup(this, floor, GetWallpaperColour(floor), GetWallpaperPattern(floor));
    }

    public void OnRoomClicked(int floor) => m_parentView.OnRoomClicked(floor);

    public HomeDesignEvent.Furniture? GetFurnitureForSlot(int slot) => m_parentView.GetFurnitureForSlot(slot);

    public Color GetWallpaperColour(int floor) => m_parentView.GetWallpaperColour(floor);

    public string GetWallpaperPattern(int floor) => m_parentView.GetWallpaperPattern(floor);

    public HomeDesignEvent.Furniture? GetFurniture(int number) => m_parentView.GetFurniture(number);
}
