/*
 * Fills and runs a popup that sells early entry to one room. Open creates the window from its
 * template, Setup copies the room's name, price, art and opening time into it, and only then is it
 * shown. A press of the purchase button belongs to PurchaseStageOnClick, which asks the stage to
 * sell access and, on success, hides the popup and has the banner controller open the room. Setup
 * keeps the stage and the controller for that later step.
 */
namespace Plinkset.Game.Lobby.Screens.DynamicViews;

/// <summary>Sells a room before it opens for everyone, and opens it once bought.</summary>
public sealed partial class EarlyStageReleasePopupView : WindowController
{
    public const string TemplatePath = "Prefabs/LobbyView/DynamicViews/EarlyStageReleasePopupView";
    private const string m_lobbyIcon = "icon/house-with-garden";
    private const string m_highRollersIcon = "icon/crown";

    private PXText m_title = null!;
    private Image m_background = null!;
    private Image m_stageIcon = null!;
    private Image m_lobbyPath = null!;
    private GradientEffect m_centerBackdrop = null!;
    private HudTimer m_unlockTimer = null!;
    private PXUIButton m_purchaseButton = null!;
    private PXText m_priceLabel = null!;
    private PXText m_notice = null!;
    private LobbyBannerNavController? m_bannerNavController;
    private Stage? m_data;

    public static EarlyStageReleasePopupView? Open(LobbyBannerNavController controller, Stage stage)
    {
        var window = InstantiateWindowController<EarlyStageReleasePopupView>(TemplatePath);
        window?.Setup(controller, stage);
        window?.Show();
        return window;
    }

    public void Setup(LobbyBannerNavController controller, Stage stageData)
    {
        (m_bannerNavController, m_data) = (controller, stageData);
        m_title.SetText(stageData.name);
        m_purchaseButton.SetText(stageData.GetFormattedEarlyReleasePrice(), false);
        Show(m_background, stageData.BackgroundSpritePath);
        Show(m_stageIcon, stageData.StageViewSpritePath);
        // The badge shows which lobby the room belongs to. A key other than these two gives null,
        // and the badge's node is then switched off.
        var badge = stageData.lobbyKey switch
        {
            RDStage.LobbyKey.HighRollerLobby => m_highRollersIcon,
            RDStage.LobbyKey.CommonLobby => m_lobbyIcon,
            _ => null,
        };
        m_lobbyPath.Node.Active = badge is not null;
        if (badge is not null)
            m_lobbyPath.Sprite = Art.Load(badge);
        m_unlockTimer.Initialize(stageData.GetScheduleStart(), true, "00D 00H");
        m_centerBackdrop.m_ColorOne = new Color(0, 0, 0, 0.25f);
        m_centerBackdrop.m_ColorTwo = new Color(0, 0, 1, 0.25f);
        m_centerBackdrop.RefreshGradient();
        StoreNotice.Fill(m_priceLabel, m_notice);
        Setup();
    }

    // A room without art of its own keeps the frame's colours.
    private static void Show(Image image, string path)
    {
        if (path.Length > 0)
            image.Sprite = Art.Load(path);
    }

    private void PurchaseStageOnClick()
    {
        if (m_data is not { } stage)
            return;
        // Locked until the callback runs, so a second press cannot start another purchase. A
        // result other than success leaves the popup open with the button usable again.
        m_purchaseButton.Interactable = false;
        stage.PurchaseEarlyReleaseAccess(result =>
        {
            // The result can arrive after the window has gone; its controls are then left alone
            // and the room is not opened.
            if (!Exists)
                return;
            m_purchaseButton.Interactable = true;
            if (result != TovanPurchaseResult.Success)
                return;
            Hide();
            m_bannerNavController?.OpenStage(stage);
        });
    }
}
