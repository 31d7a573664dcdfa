namespace Plinkset.Game.Lobby.Screens.Banners;

public partial class CarouselBanner
{
    public const string TemplatePath = "Prefabs/Lobby/Banners/CarouselBanner";

    // The layouts that a room's banners name: its early access for sale, and its first days.
    public const string EarlyReleaseCommonPath = "Prefabs/Lobby/Banners/EarlyStageReleaseBanner_Common";
    public const string EarlyReleaseHighRollersPath = "Prefabs/Lobby/Banners/EarlyStageReleaseBanner_HighRollers";
    public const string NewStagePath = "Prefabs/Lobby/Banners/NewStageAnnouncementBanner";

    /// <summary>The height of the coloured foot that holds the button; a layout adds above it.</summary>
    internal const float FootHeight = 116;

    private Surface m_Gradient = null!;
    private Surface m_Accent = null!;
    private Image m_Bg = null!;
    private Image m_FeatureImage = null!;
    private PXText m_Title = null!;
    private PXText m_SecondaryText = null!;
    private PXText m_TertiaryText = null!;
    private HudTimer m_HudTimer = null!;
    private PXUIButton m_Button = null!;
    private Node m_NotificationBadge = null!;

    /// <summary>The tile itself; an event whose banner has a layout of its own builds it from this.</summary>
    [Template(TemplatePath)]
    [Template(BannerLayouts.LargeImageCenter)]
    [Template(BannerLayouts.BadgeTopLeft)]
    internal static Node Build(CarouselBanner view) => Build(view, pictureOnly: false);

    /// <summary>
    /// A room's banners: its tile's picture is a whole scene, so it spans the card above the button as on the room's
    /// own tile, rather than floating as a small framed stamp over the room's background.
    /// </summary>
    [Template(EarlyReleaseCommonPath)]
    [Template(EarlyReleaseHighRollersPath)]
    [Template(NewStagePath)]
    internal static Node BuildRoom(CarouselBanner view) => Build(view, pictureOnly: false, roomPicture: true);

    /// <param name="pictureOnly">
    /// For a banner whose picture carries its name and its call to play: the picture fills the frame, with no foot.
    /// </param>
    internal static Node Build(CarouselBanner view, bool pictureOnly, bool roomPicture = false)
    {
        var frame = Looks.GoldFrame;
        var edge = frame.EdgeWidth - 0.5f;
        var background = pictureOnly
            ? Kit.Cover(radius: frame.Radius - edge).Into(out view.m_Bg).Fill(edge)
            : Ui.Page(
                    Kit.Cover().Into(out view.m_Bg),
                    Kit.Sunburst(330, Color.White.WithAlpha(0.55f)).Moved(0, Space.Small)
                )
                .Fill(new Insets(edge, frame.Radius, edge, frame.Radius + FootHeight / 2))
                .Clipped();
        var foot = Kit.Shape(new Plate(Color.White) { Radius = frame.Radius - edge })
            .FillWidth(edge)
            .High(FootHeight - edge)
            .At(Anchor.Bottom, 0, edge)
            .Into(out view.m_Accent);
        foot.Active = !pictureOnly;
        var face = Ui.Box(Width, Height)
            .OnSurface(frame)
            .Into(out view.m_Gradient)
            .Holding(
                background,
                foot,
                roomPicture
                    ? Kit.Cover(radius: frame.Radius - edge)
                        .Into(out view.m_FeatureImage)
                        .Fill(new Insets(edge, edge, edge, FootHeight - edge))
                    : Kit.Icon(size: 136).Moved(0, 56).Bobbing().Into(out view.m_FeatureImage),
                Kit.Heading().FillWidth(Space.Medium).High(40).At(Anchor.Top, 0, -20).Into(out view.m_Title),
                Kit.Heading()
                    .FillWidth(Space.Medium)
                    .High(58)
                    .At(Anchor.Bottom, 0, FootHeight + 6)
                    .Into(out view.m_SecondaryText),
                Ui.Column(
                        Space.Tiny,
                        Kit.Caption().AtMostWide(Width - 2 * Space.Medium).Into(out view.m_TertiaryText),
                        HudTimer.Build().Into(out view.m_HudTimer),
                        Kit.Button("", ButtonColor.Green, view.OnClick).Wide(176).Into(out view.m_Button)
                    )
                    .At(Anchor.Bottom, 0, Space.Medium),
                Kit.Badge().Pulsing(0.12f).Into(out view.m_NotificationBadge)
            );
        return Ui.Box(Width, Height, Kit.Pressable(face, view.OnClick));
    }
}
