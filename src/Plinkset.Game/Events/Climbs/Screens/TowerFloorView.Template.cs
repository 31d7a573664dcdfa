/*
 * Builds the node tree of one tower floor and fills the fields that the rest of the class works
 * with. Build creates the view first, so that each part can be stored in it while the tree is put
 * together, and then binds the animation clips to the finished nodes. Pictures, texts and the real
 * wall colours are left blank here; Setup and SetFloorState supply them, so a floor has to be set
 * up before it is shown. The clip name constants tie the clips declared here to the Play calls in
 * the other half of the class.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

public sealed partial class TowerFloorView
{
    private const string m_activeStateAnim = "Active";
    private const string m_completedStateAnim = "Completed";
    private const string m_lockedStateAnim = "Locked";
    private const string m_cooldownStateAnim = "Cooldown";
    /// <summary>
    /// Played in two situations: for an active floor while the tower is time-locked, and for a
    /// floor that has just been lost.
    /// </summary>
    private const string m_darkRoomAnim = "DarkRoom";
    private const string m_SavedAnim = "Saved";
    private const string m_FallAnim = "Fall";

    // The owl's walk, as offsets from where it stands at the floor's left.
    private readonly Vector2 m_pointA = Vector2.Zero;
    /// <summary>
    /// With Width at 470 the walk ends 320 to the right of its start, so a progress of 0.5 stops
    /// the owl at 160.
    /// </summary>
    private readonly Vector2 m_pointB = new(Width - 150, 0);

    private Node m_floorContainer = null!;
    private TowerProgressIndicatorView m_indicatorView = null!;
    private HudTimer m_cooldownTimer = null!;
    private Node m_cooldownBox = null!;
    private ClipPlayer m_floorStateController = null!;
    /// <summary>
    /// Position in this list matters: SetDecorations gives sprite k the path at k of the shuffled
    /// list.
    /// </summary>
    private readonly List<Image> m_floorDecorations = [];
    private readonly List<Image> m_wallDecorations = [];
    private Graphic m_doorInteriorLeft = null!;
    private Graphic m_doorInteriorRight = null!;
    private Graphic m_wallpaperBack = null!;
    private readonly List<Graphic> m_wallpaperSides = [];
    private readonly List<TowerTiledSprite> m_patternedWallpaper = [];
    private Node m_lockedShade = null!;
    /// <summary>
    /// Serves both the cooldown and the darkened room, which is why two clips fade the same node.
    /// </summary>
    private Node m_darkShade = null!;
    private Node m_check = null!;
    private PXText m_floorNumber = null!;
    private PXText m_progressText = null!;
    private Node m_progressBox = null!;

    /// <summary>
    /// The index goes into the node's name and nowhere else; which tier the floor stands for is
    /// decided later by Setup.
    /// </summary>
    public static Node Build(int index)
    {
        var view = new TowerFloorView { ShowAnimationDuration = 0.01f, HideAnimationDuration = 0.01f };
        var slab = Color.Hex(0x8A4B1F);
        Node Side(Vector2 anchor, out Graphic door)
        {
            // The wall is 150 - 16 = 134 high and is raised by 16 below, so it stands on the slab
            // and ends level with the floor's top.
            var wall = Kit.Shape(new Plate(Palette.Cream, Palette.Cream)).Sized(34, Height - 16);
            view.m_wallpaperSides.Add(wall.Graphic!);
            var doorNode = Kit.Shape(new Plate(Palette.Cream, Palette.Cream) { Radius = 8 }).Sized(20, 70);
            door = doorNode.Graphic!;
            return Ui.Layers(wall, doorNode.At(Anchor.Bottom, 0, 4)).At(anchor, 0, 16);
        }
        var wallDecos = Ui.Layers();
        var floorDecos = Ui.Layers();
        // Five slots of each kind, as many as the wall and floor paths that the scene hands out
        // for a tower.
        for (var k = 0; k < 5; k++)
        {
            // Below the strip along the top that the floor's number, progress, tick and cooldown take.
            var wallDeco = Kit.Icon("", 36).At(Anchor.TopLeft, 80 + k * 72, -46);
            view.m_wallDecorations.Add((Image)wallDeco.Graphic!);
            wallDecos.AddChild(wallDeco);
            var floorDeco = Kit.Icon("", 50).At(Anchor.BottomLeft, 60 + k * 76, 14);
            view.m_floorDecorations.Add((Image)floorDeco.Graphic!);
            floorDecos.AddChild(floorDeco);
        }
        var pattern = Kit.Picture("", 0, 0).Fill().With(new TowerTiledSprite(), out var tiled);
        // Mostly transparent, so that the wall colour set by SetWallpaper still shows through the
        // pattern.
        pattern.Graphic!.Color = Color.White.WithAlpha(0.35f);
        ((Image)pattern.Graphic).Mode = ImageMode.Tiled;
        view.m_patternedWallpaper.Add(tiled);
        // Order matters in this list: the shades come after the wallpaper, furniture and owl,
        // while the tick, timer, number and progress come after the shades, so that they stay
        // readable on a darkened floor.
        var content = Ui.Layers(
                Kit.Shape(new Plate(Palette.Cream, Palette.Cream)).Fill().Into(out view.m_wallpaperBack),
                pattern,
                wallDecos.Fill(),
                floorDecos.Fill(),
                Side(Anchor.BottomLeft, out view.m_doorInteriorLeft),
                Side(Anchor.BottomRight, out view.m_doorInteriorRight),
                Kit.Shape(new Plate(slab, Color.Hex(0x5E3212))).High(16).FillWidth().At(Anchor.Bottom),
                TowerProgressIndicatorView.Build().At(Anchor.BottomLeft, 40, 12).Into(out view.m_indicatorView),
                Kit.Shape(new Plate(Palette.Dim, Palette.Dim)).Fill().Into(out view.m_darkShade),
                Ui.Layers(Kit.Shape(new Plate(Palette.Dim, Palette.Dim)).Fill(), Kit.Icon("icon/locked", 56))
                    .Fill()
                    .Into(out view.m_lockedShade),
                Kit.Tick(44).At(Anchor.TopRight, -44, -10).Into(out view.m_check),
                Ui.Layers(HudTimer.Build().Into(out view.m_cooldownTimer))
                    .At(Anchor.Top, 0, -8)
                    .Into(out view.m_cooldownBox),
                Kit.Chip("", ButtonColor.Purple).At(Anchor.TopLeft, 40, -8).Into(out view.m_floorNumber),
                Ui.Row(Space.Tiny, Kit.Icon("icon/cherries", 28), Kit.Number("", 24).Into(out view.m_progressText))
                    .OnSurface(Looks.Track)
                    .At(Anchor.TopRight, -44, -8)
                    .Into(out view.m_progressBox)
            )
            .Sized(Width, Height)
            .Into(out view.m_floorContainer);
        // Has to follow the tree above, because the clips take nodes that the tree's out arguments
        // have only just assigned.
        view.m_floorStateController = new ClipPlayer(
            new Clip(m_activeStateAnim, 0.3f).Scale(content, (0, 0.96f), (0.15f, 1.03f), (0.3f, 1)),
            new Clip(m_completedStateAnim, 0.3f).Scale(view.m_check, (0, 0), (0.3f, 1, Ease.Back)),
            new Clip(m_lockedStateAnim, 0.3f).Fade(view.m_lockedShade, (0, 0), (0.3f, 1)),
            new Clip(m_cooldownStateAnim, 0.3f).Fade(view.m_darkShade, (0, 0), (0.3f, 1)),
            new Clip(m_darkRoomAnim, 0.4f).Fade(view.m_darkShade, (0, 0), (0.4f, 1)),
            new Clip(m_SavedAnim, 0.5f).Scale(content, (0, 1), (0.25f, 1.06f), (0.5f, 1, Ease.Back)),
            new Clip(m_FallAnim, 0.5f).Rotate(content, (0, 0), (0.1f, 2), (0.2f, -2), (0.3f, 1.5f), (0.5f, 0))
        );
        // The view and its player sit on this outer node, not on content, so SetFloorState can
        // switch the container off and later on again without deactivating the node that carries
        // them.
        return Ui.Layers(content)
            .Sized(Width, Height)
            .Named("floor " + index)
            .With(view)
            .With(view.m_floorStateController);
    }
}
