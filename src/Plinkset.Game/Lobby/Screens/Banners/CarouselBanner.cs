/*
 * Fills a carousel tile from the banner record of its event. Create picks the template, then runs
 * Setup for texts, pictures and timer, and only then SetupBannerStyle, which reads the record that
 * Setup stores. From then on OnUpdate keeps the button in step with the event's readiness, and a
 * click is passed to the game's banner navigation controller.
 */
using Plinkset.Game.Lobby.Screens.Rooms;

namespace Plinkset.Game.Lobby.Screens.Banners;

/// <summary>A tile that advertises an event or a new room.</summary>
// Open to the banners that show their event's own state over the common face.
public partial class CarouselBanner : LobbyCarouselElement
{
    private const float OffsetPerPlace = 0.25f;

    private readonly TovanImageCacher m_cacher = new();
    private LobbyBanner m_bannerData = null!;
    /// <summary>
    /// The end that the timer was last started with; OnUpdate compares it with the event's to
    /// notice a change.
    /// </summary>
    private int m_endTime;

    public LobbyData m_gameEvent { get; private set; } = null!;

    internal PXText SecondaryText => m_SecondaryText;

    internal HudTimer Timer => m_HudTimer;

    internal PXUIButton Button => m_Button;

    private static Plinkset Game => Plinkset.Get();

    /// <param name="place">Among its neighbours, so that each shows another stretch of a shared background.</param>
    public static CarouselBanner? Create(LobbyData gameEvent, Node parent, int place)
    {
        // An event without a banner record gets no tile, so callers must expect null.
        if (gameEvent.GetLobbyBanner() is not { } data)
            return null;
        var banner = Templates.Create<CarouselBanner>(
            string.IsNullOrEmpty(data.m_prefabPath) ? TemplatePath : data.m_prefabPath,
            parent
        );
        banner?.Node.Name = "banner";
        banner?.Setup(gameEvent);
        banner?.SetupBannerStyle(BannerTheme.Load(data.m_themePath), place * OffsetPerPlace);
        return banner;
    }

    public void OnClick()
    {
        // The checks stop at the first that fails, so the online check is not made while
        // navigation is barred.
        if (Game.lobbyController.AllowsNavigation() && OfflineWarningHelper.RequireOnline() && m_gameEvent.IsReady())
            Game.m_lobbyBannerNavController.OnClick(m_gameEvent, Game.lobbyController.GetLastLobbyScene());
    }

    protected override void OnUpdate()
    {
        var isReady = m_gameEvent.IsReady();
        m_Button.SetState(isReady, PXButtonColor.PXButtonColors.Green);
        // Restarts only when the end has moved, not on every update.
        if (isReady && m_gameEvent.End() != m_endTime)
            StartTimer();
    }

    protected override void OnDestroy() => m_cacher.Dispose();

    private void ShowText(PXText label, string? text)
    {
        label.Node.Active = !string.IsNullOrEmpty(text);
        SetText(label, text);
    }

    // A banner record's texts are written for the screen as they stand; a feature that makes its banner in code
    // passes its own text keys.
    private void SetText(PXText label, string? text) => label.SetText(text, m_bannerData.m_isDynamic && LM.IsKey(text));

    protected virtual void Setup(LobbyData gameEvent)
    {
        (m_gameEvent, m_bannerData) = (gameEvent, gameEvent.GetLobbyBanner()!);
        var data = m_bannerData;
        m_HudTimer.Node.Active = data.m_showTimer;
        StartTimer();
        SetupBannerContent();
    }

    public void SetupBannerContent()
    {
        var data = m_bannerData;
        SetText(m_Title, data.m_primaryText);
        ShowText(m_SecondaryText, data.m_secondaryText);
        ShowText(m_TertiaryText, data.m_tertiaryText);
        m_Button.Node.Active = !string.IsNullOrEmpty(data.m_buttonText);
        // Only a banner made in code has its text tested for being a key; a record's text is shown
        // as written.
        m_Button.SetText(data.m_buttonText, data.m_isDynamic && LM.IsKey(data.m_buttonText));
        m_NotificationBadge.Active = m_gameEvent.GetNotificationCount() > 0;

        LoadPicture(m_FeatureImage, data.m_ImageType, data.m_imagePath);
        // Three cases: a custom background without a path uses the lobby's own as a sprite, one
        // with a path loads that, and with no custom background m_Bg is left alone.
        if (data.m_useCustomBackground && string.IsNullOrEmpty(data.m_backgroundImagePath))
            LoadPicture(m_Bg, (int)LobbyBannerImageType.Sprite, Game.lobbyController.LobbyBackground);
        else if (data.m_useCustomBackground)
            LoadPicture(m_Bg, data.m_backgroundImageType, data.m_backgroundImagePath);
    }

    private void StartTimer() =>
        m_HudTimer.Initialize(
            m_endTime = m_gameEvent.End(),
            true,
            Game.m_localization.TranslateString("banner_event_ended", "Event Ended")
        );

    public void SetupBannerStyle(BannerTheme theme, float offset)
    {
        m_Title.Node.Styled(_ => theme.m_TitleText);
        m_SecondaryText.Node.Styled(_ => theme.m_SecondaryText);
        m_TertiaryText.Node.Styled(_ => theme.m_TertiaryText);
        m_Gradient.Look = Looks.GoldFrame with
        {
            Top = theme.m_BGColorOne,
            Bottom = theme.m_BGColorTwo,
            Edge = theme.m_OutlineColor,
        };
        m_Accent.Color = theme.m_AccentColor;
        // The background is twice as wide as the tile and shifts left by part of one tile width.
        // Places 0 to 3 shift it by 0, 0.25, 0.5 and 0.75 of Width; place 4 gives 1, which the
        // remainder turns back to 0, so the picture still reaches the tile's right edge.
        if (!m_bannerData.m_disableBgOffset)
            m_Bg.Node.Wide(2 * Width).At(Anchor.Left, -Width * (offset % 1));
    }

    private void LoadPicture(Image image, int imageType, string? path)
    {
        if (imageType == (int)LobbyBannerImageType.URL)
            m_cacher.DownloadImage(path, Show);
        else if (!string.IsNullOrEmpty(path))
            Game.Resources.LoadSprite(path, Show);

        // A failed load clears the image instead of keeping the earlier sprite. An empty path that
        // is not of the URL type never gets here, so the image then stays as it was.
        void Show(bool success, Sprite? sprite) => image.Sprite = success ? sprite : null;
    }
}
