/*
 * Draws one house of the street and shows how it stands against the house being furnished: a lower
 * number means sold. Build creates the nodes once, and Setup can run repeatedly to show another
 * house in the same view. Clicks and lookups for furniture and wallpaper are passed on to the
 * street view. PlayHouseSoldAnim shows the moment of sale on top of the current state, and the
 * next Setup sets the colours and the stamp afresh.
 */
using System.Globalization;

namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>One house of the street, with its number, its sign and, for the house being furnished, its rooms.</summary>
public sealed class HomeDesignHouseView : Behaviour
{
    public const float Width = 200;
    public const float FacadeHeight = 240;
    private static readonly Color SoldTint = new(0.5f, 0.5f, 0.5f, 1);

    private readonly List<HomeDesignHouseStyle> m_houseStyles =
    [
        new(Color.Hex(0xFFE3B8), Color.Hex(0xE0244A)),
        new(Color.Hex(0xCFEFFF), Color.Hex(0x1B7FE8)),
        new(Color.Hex(0xE7F8C8), Color.Hex(0x35AD2B)),
        new(Color.Hex(0xF2E0FF), Color.Hex(0x8A3BE8)),
        new(Color.Hex(0xFFF1B0), Color.Hex(0xF58A0B)),
    ];

    private PXDynamicImage m_houseFacade = null!;
    private PXDynamicImage m_houseRoof = null!;
    private PXDynamicImage m_houseOrnament = null!;
    private PXText m_houseNumber = null!;
    private PXText m_houseStreet = null!;
    private HomeDesignRoomSelectionView m_roomSelectionView = null!;
    private HomeDesignRealtorSign m_realtorSign = null!;
    private ClipPlayer m_houseSoldAnim = null!;
    private HomeDesignStreetView m_parentView = null!;

    public static Node Build(out HomeDesignHouseView house)
    {
        var view = house = new HomeDesignHouseView();
        var sold = Kit.Picture("Sprites/HomeDesign/Sold", 150, 66);
        var facade = Ui.Box(
            Width,
            FacadeHeight,
            Kit.Picture("", Width, FacadeHeight).Into(out view.m_houseFacade).Floating(),
            Kit.Picture("", Width, FacadeHeight).Into(out view.m_houseOrnament).Floating(),
            HomeDesignRoomSelectionView.Build().Into(out view.m_roomSelectionView).Fill().Floating()
        );
        var content = Ui.Column(
            Space.None,
            Kit.Picture("", Width + 20, 100).Into(out view.m_houseRoof),
            facade,
            Ui.Row(
                    Space.Tiny,
                    Kit.Number("", 22).Into(out view.m_houseNumber),
                    Kit.Heading("", 18).Into(out view.m_houseStreet)
                )
                .Padded(Space.Medium, Space.Tiny)
                .OnSurface(Looks.Card)
                .Moved(0, 6),
            HomeDesignRealtorSign.Build().Into(out view.m_realtorSign)
        );
        var node = Ui.Layers(content, sold.At(Anchor.Center, 0, 30));
        // The stamp grows from nothing, overshoots to 1.2 at 0.4 seconds and settles at full size
        // after one second.
        view.m_houseSoldAnim = new ClipPlayer([
            new Clip("Sold", 1f).Scale(sold, (0, 0), (0.4f, 1.2f, Ease.Back), (1f, 1)),
            new Clip("Idle", 0.1f),
        ]);
        sold.Active = false;
        return node.Named("House").With(view.m_houseSoldAnim).With(view);
    }

    public void Setup(HomeDesignStreetView streetView, int houseNumber)
    {
        // Stored before anything else: GetCurrentHouseNumber reads it below, and the child views
        // that are handed this house reach the street through it.
        m_parentView = streetView;
        // Numbers beyond either end of the street are allowed: with 10 houses, -1 and 10 give a
        // house that is invisible and can't be tapped. The rest of the setup is skipped, so its
        // old pictures and texts stay in place unseen.
        if (houseNumber < 0 || houseNumber > streetView.GetMaxHouses() - 1)
        {
            Node.Faded(0);
            Node.GetOrAdd<Group>().Interactable = false;
            return;
        }
        // Undoes the hiding above, as this view may have stood for a number outside the street
        // before.
        Node.Faded(1);
        Node.GetOrAdd<Group>().Interactable = true;
        m_houseFacade.SetBaseSprite(streetView.GetHouseFacadeSpritePath());
        m_houseRoof.SetBaseSprite(streetView.GetHouseRoofSpritePath());
        m_houseOrnament.SetBaseSprite(streetView.GetHouseOrnamentLayerSpritePath());
        // The styles repeat along the street: with five of them, house 7 takes index 2, the same
        // as house 2.
        var style = m_houseStyles[houseNumber % m_houseStyles.Count];
        var current = GetCurrentHouseNumber();
        var isSold = houseNumber < current;
        // Set on each Setup, which also removes the grey left by PlayHouseSoldAnim when the view
        // is used again.
        m_houseFacade.image!.Color = style.m_houseFacadeColour;
        m_houseRoof.image!.Color = style.m_houseRoofColour;
        // Houses count from 0 in the code and from 1 for the player, so house 0 reads 1.
        m_houseNumber.SetText((houseNumber + 1).ToString(CultureInfo.InvariantCulture), false);
        m_houseStreet.SetText(streetView.GetStreetName(), false);
        m_roomSelectionView.Setup(this, houseNumber, style);
        m_realtorSign.Setup(this, streetView.GetHouseTier(), streetView.GetHouseValue(), isSold);
        SoldStamp.Active = isSold;
        // The clip changes the stamp's scale, so it is put back to full size for a house that is
        // shown as sold without the animation.
        SoldStamp.Scale = Vector2.One;
    }

    /// <summary>Greys the house down while the stamp lands.</summary>
    public void PlayHouseSoldAnim()
    {
        var anim = TovanAnim.Get();
        anim.ChangeColor(m_houseFacade.image, SoldTint, 1, curveType: TovanAnimEaseType.Linear);
        anim.ChangeColor(m_houseRoof.image, SoldTint, 1, curveType: TovanAnimEaseType.Linear);
        // Setup leaves the stamp off for an unsold house, so it has to be switched on or the clip
        // would play unseen.
        SoldStamp.Active = true;
        m_houseSoldAnim.Play("Sold");
    }

    public void OnSellHouseClicked() => m_parentView.OnSellHouseClicked();

    public void OnRoomClicked(int floor) => m_parentView.OnRoomClicked(floor);

    public int GetCurrentHouseNumber() => m_parentView.GetCurrentHouseNumber();

    public Color GetWallpaperColour(int floor) => m_parentView.GetWallpaperColor(floor);

    public string GetWallpaperPattern(int floor) => m_parentView.GetWallpaperPattern(floor);

    public HomeDesignEvent.Furniture? GetFurniture(int number) => m_parentView.GetFurniture(number);

    public HomeDesignEvent.Furniture? GetFurnitureForSlot(int slot) => m_parentView.GetFurnitureForSlot(slot);

    /// <summary>
    /// Depends on the layer order in Build, where the house is child 0 and the stamp child 1. A
    /// layer added before the stamp would make this return the wrong node.
    /// </summary>
    private Node SoldStamp => Node.Children[1];
}
