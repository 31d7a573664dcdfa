/*
 * Draws a pressable preview of one floor, with its wallpaper and a count of furnished places.
 * Setup binds it to a floor of the room selection view and takes the count at that moment, so it
 * has to run again after furniture changes. A press hands the floor's index back to that view.
 */
using System.Globalization;

namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>A window onto one floor: its wallpaper and how many of its five places are furnished.</summary>
public sealed class HomeDesignRoomPreview : Behaviour
{
    public const float Width = 136;
    public const float Height = 56;

    private Solid m_wallpaperColour = null!;
    private PXDynamicImage m_wallpaperPattern = null!;
    private PXText m_furnitureCount = null!;
    private HomeDesignRoomSelectionView m_parentView = null!;
    private int m_floorIndex;

    public static Node Build(out HomeDesignRoomPreview preview)
    {
        var view = preview = new HomeDesignRoomPreview();
        var face = Ui.Box(
            Width,
            Height,
            Ui.Of(view.m_wallpaperColour = new Solid()).Fill().Floating(),
            Kit.Cover().Into(out view.m_wallpaperPattern),
            Ui.Row(Space.Tiny, Kit.Icon("icon/couch-and-lamp", 24), Kit.Number("", 22).Into(out view.m_furnitureCount))
                .At(Anchor.Center)
        );
        return Kit.Pressable(face.Clipped(), view.OnRoomClicked).Named("Room").With(view);
    }

    public void Setup(
        HomeDesignRoomSelectionView parentView,
        int floorIndex,
        Color wallpaperColor,
        string wallpaperPattern
    )
    {
        m_parentView = parentView;
        // Must be set before the count text below, because GetRoomFurnitureCount works from this
        // field.
        m_floorIndex = floorIndex;
        m_wallpaperColour.Color = wallpaperColor;
        m_wallpaperPattern.SetBaseSprite(wallpaperPattern);
        m_furnitureCount.SetText(
            string.Format(
                CultureInfo.InvariantCulture,
                "{0}/{1}",
                GetRoomFurnitureCount(),
                HomeDesignViewController.SLOTS_PER_ROOM
            ),
            false
        );
        // The node name counts floors from one, while the stored index and the one passed on a
        // press count from zero.
        Node.Name = "Room" + (floorIndex + 1).ToString(CultureInfo.InvariantCulture);
    }

    public int GetRoomFurnitureCount()
    {
        var count = 0;
        for (var slot = 0; slot < HomeDesignViewController.SLOTS_PER_ROOM; slot++)
        {
            if (
                m_parentView.GetFurnitureForSlot(m_floorIndex * HomeDesignViewController.SLOTS_PER_ROOM + slot)
                is not null
            )
                count++;
        }
        return count;
    }

    public void OnRoomClicked() => m_parentView.OnRoomClicked(m_floorIndex);
}
