using Plinkset.Game.Progression.Pets.Screens;

namespace Plinkset.Game.Minigames.Gacha.Screens;

/// <summary>The active gacha event's box as a capsule machine. It needs the server, and leaves when it is lost.</summary>
public sealed partial class GachaReworkSceneController : PXSceneController
{
    public const string sceneName = "GachaReworkScene";
    private const string BackgroundPath = "Sprites/Gacha/Background";

    private bool m_exiting;
    private float m_nextNetworkCheckTime;
    private bool m_offlinePopupShowing;

    public override void Initialize()
    {
        TryAwardDefaultTickets();
        base.Initialize();
        AnimateToActiveBackground(Art.Load(BackgroundPath), 0.3f);
    }

    public override void HandleBackButtonPress()
    {
        base.HandleBackButtonPress();
        if (m_exiting)
            return;
        m_exiting = GoToScene(Game.lobbyController.GetLastLobbyScene(), Art.Load(BackgroundPath));
    }

    public void OnPetsButtonPressed()
    {
        if (m_exiting)
            return;
        m_exiting = true;
        Game.viewStackController.TransitionTo(PetCollectionSceneController.sceneName);
    }

    public void TryAwardDefaultTickets() => Game.m_gachaEvents.GetActiveEvent()?.TryAwardDefaultTickets();

    public GachaBox? GetActiveGacha() => Game.m_gachaEvents.GetActiveGacha();

    public int GetMaxPurchasableSpins() => GetActiveGacha()?.GetMaxPurchasableSpins() ?? 0;

    public List<FinalizedReward>? PurchaseAll() => GetActiveGacha()?.PurchaseAll();

    protected override void OnUpdate()
    {
        if (m_exiting)
            return;
        CheckNetworkStatus();
        base.OnUpdate();
    }

    private void CheckNetworkStatus()
    {
        if (m_offlinePopupShowing || Clock.Time <= m_nextNetworkCheckTime)
            return;
        m_nextNetworkCheckTime = Clock.Time + 1;
        if (Game.IsOnlineAndTimeValid())
            return;
        m_offlinePopupShowing = true;
        ShowOfflinePopup();
    }

    private void ShowOfflinePopup()
    {
        var window = GenericWindowView.Create(
            "PX#You need an internet connection\nto access this feature!",
            "Sprites/Icons/iconNoConnection"
        );
        window.SetOnHidden(HandleBackButtonPress);
        window.Show();
    }

    [Template("Scenes/" + sceneName)]
    private static Node Build(GachaReworkSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            Kit.Cover(BackgroundPath),
            GachaReworkViewController.Build(scene)
        );
}
