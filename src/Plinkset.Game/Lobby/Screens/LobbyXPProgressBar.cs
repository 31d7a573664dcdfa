using Plinkset.Game.Progression.Vip.Screens;

namespace Plinkset.Game.Lobby.Screens;

/// <summary>The lobby's experience bar, with the player's dauber and VIP tier beside it.</summary>
public sealed class LobbyXPProgressBar : BaseXPProgressBar
{
    private const float refreshTime = 0.1f;

    private float timeSinceRefresh;
    private Plinkset m_game = null!;
    private Label m_amount = null!;
    private PXDynamicImage m_DauberImage = null!;
    private PXDynamicImage m_VIPImage = null!;
    private Node m_vipButton = null!;

    public static Node BuildWithIcons()
    {
        var view = new LobbyXPProgressBar();
        var bar = view.Build(150)
            .Holding(Kit.Heading("", 16).Fill(new Insets(26, 0, Space.Small, 0)).Into(out view.m_amount));
        var vip = Ui.Row(2, Kit.Icon(size: 42).Into(out view.m_VIPImage), Kit.Number("PX#VIP", 20).AtLeast(46));
        var badges = Ui.Row(
            Space.Small,
            Kit.Icon(size: 32).Into(out view.m_DauberImage),
            Kit.Pressable(vip, view.OpenVipScene).Named("Vip").Hidden().Into(out view.m_vipButton)
        );
        return Ui.Row(
            Space.Medium,
            bar,
            badges.Padded(new Insets(5, 0, Space.Medium, 0)).High(40).OnSurface(Looks.Pill)
        );
    }

    public void Setup(Plinkset game)
    {
        m_game = game;
        SetupDauberIcon();
        SetVipTierIcon();
        currentXP = game.userController.Xp;
        Setup(game.levelRequirements, OnLevelUp);
        ShowAmount();
    }

    protected override void OnUpdate()
    {
        if (!initialized || (timeSinceRefresh += Clock.Delta) <= refreshTime)
            return;

        timeSinceRefresh = 0;
        if (m_game.userController.Xp == currentXP)
            return;

        UpdateXPAmount(m_game.userController.Xp, animated: true);
        ShowAmount();
    }

    private void ShowAmount()
    {
        var levels = m_game.levelRequirements;
        var (low, high) = (levels.GetXPForLevel(newLevel), levels.GetXPForLevel(newLevel + 1));
        m_amount.Text = high > low ? $"{currentXP - low:N0} / {high - low:N0}" : "";
    }

    public void SetupDauberIcon()
    {
        var (daubers, active) = (m_game.m_dauberItems, m_game.userController.GetActiveDauberName());
        m_DauberImage.Node.Active = daubers.Get(active) is not null;
        if (m_DauberImage.Node.Active)
            m_DauberImage.SetBaseSprite(
                m_game.m_items.Get(daubers.CanSeeItem(active) ? active : DauberItems.DefaultDauber).SmallImage
            );
    }

    public void SetVipTierIcon()
    {
        if (
            !m_game.m_vipController.IsEnabled()
            || m_game.m_vipController.GetCurrentVIPTier(useVIPTierBoostEvent: true) is not { } tier
        )
            return;

        m_vipButton.Active = true;
        m_VIPImage.SetBaseSprite(tier.SmallIconPath);
    }

    private void OpenVipScene()
    {
        if (m_game.lobbyController.AllowsNavigation() && OfflineWarningHelper.RequireOnline())
            VipSceneController.Open(m_game.lobbyController.GetLastLobbyScene());
    }

    public void OnLevelUp(int newLevel)
    {
        if (m_game.userController.StageUnlockedAtLevel(newLevel) is { } stage)
            Prefs.SetString(HacksToKill.FOCUS_STAGE, stage.reference);
    }
}
