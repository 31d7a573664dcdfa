namespace Plinkset.Game.Lobby.Screens;

/// <summary>The lobby's experience bar, with the player's dauber and VIP tier beside it.</summary>
public sealed class LobbyXPProgressBar : BaseXPProgressBar
{
    private Plinkset m_game = null!;
    private Label m_amount = null!;
    private PXDynamicImage m_DauberImage = null!;
    private PXDynamicImage m_VIPImage = null!;

    public static Node BuildWithIcons()
    {
        var view = new LobbyXPProgressBar();
        var bar = view.Build(150)
            .Holding(Kit.Heading("", 16).Fill(new Insets(26, 0, Space.Small, 0)).Into(out view.m_amount));
        return Ui.Row(
            Space.Tiny,
            bar,
            Kit.Icon(size: 36).Into(out view.m_DauberImage),
            Kit.Pressable(Kit.Icon(size: 44).Hidden().Into(out view.m_VIPImage), view.OpenVipScene).Named("Vip")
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
        if (!initialized || m_game.userController.Xp == currentXP)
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

    private void SetupDauberIcon()
    {
        var (daubers, active) = (m_game.m_dauberItems, m_game.userController.GetActiveDauberName());
        m_DauberImage.Node.Active = daubers.Get(active) is not null;
        if (m_DauberImage.Node.Active)
            m_DauberImage.SetBaseSprite(
                m_game.m_items.Get(daubers.CanSeeItem(active) ? active : DauberItems.DefaultDauber).SmallImage
            );
    }

    private void SetVipTierIcon()
    {
        if (m_game.m_vipController.GetCurrentVIPTier(useVIPTierBoostEvent: true) is not { } tier)
            return;

        m_VIPImage.Node.Active = true;
        m_VIPImage.SetBaseSprite(tier.SmallIconPath);
    }

    private void OpenVipScene()
    {
        if (m_game.lobbyController.AllowsNavigation() && OfflineWarningHelper.RequireOnline())
            VipSceneController.Open(m_game.lobbyController.GetLastLobbyScene());
    }

    private void OnLevelUp(int level)
    {
        if (m_game.userController.StageUnlockedAtLevel(level) is { } stage)
            Prefs.SetString(HacksToKill.FOCUS_STAGE, stage.reference);
    }
}
