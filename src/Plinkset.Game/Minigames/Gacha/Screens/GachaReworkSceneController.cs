using Plinkset.Game.Progression.Pets.Screens;

namespace Plinkset.Game.Minigames.Gacha.Screens;

/// <summary>The active gacha event's box as a capsule machine. It needs the server, and leaves when it is lost.</summary>
public sealed partial class GachaReworkSceneController : EventSceneController
{
    public const string sceneName = "GachaReworkScene";
    private const string BackgroundPath = "Sprites/Gacha/Background";

    // Its own mark rather than the base's: a way back that the scene manager refused may be tried again.
    private bool m_exiting;
    private float m_nextNetworkCheckTime;
    private bool m_offlinePopupShowing;

    private GachaEvents Gachas => Game.Events.Get<GachaEvents>();

    /// <summary>Only one gacha event runs at a time, so the scene is not told which.</summary>
    protected override GameEvent? ActiveEvent => Gachas.GetActiveEvent();

    public override void Initialize()
    {
        TryAwardDefaultTickets();
        base.Initialize();
        AnimateToActiveBackground(Art.Load(BackgroundPath), 0.3f);
    }

    public override void HandleBackButtonPress()
    {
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

    public void TryAwardDefaultTickets() => Gachas.GetActiveEvent()?.TryAwardDefaultTickets();

    public GachaBox? GetActiveGacha() => Gachas.GetActiveGacha();

    public int GetMaxPurchasableSpins() => GetActiveGacha()?.GetMaxPurchasableSpins() ?? 0;

    public List<FinalizedReward>? PurchaseAll() => GetActiveGacha()?.PurchaseAll();

    public override bool CanShowToasterNotifications() => !m_exiting;

    /// <summary>
    /// Never at once, and not when the box is gone: once a second it looks whether time can be kept, and offline it
    /// shows its warning once and goes back when the player closes it.
    /// </summary>
    protected override bool MustLeave()
    {
        if (!m_exiting)
            CheckNetworkStatus();
        return false;
    }

    public void CheckNetworkStatus()
    {
        if (m_offlinePopupShowing || Clock.Time <= m_nextNetworkCheckTime)
            return;
        m_nextNetworkCheckTime = Clock.Time + 1;
        if (Game.IsOnlineAndTimeValid())
            return;
        m_offlinePopupShowing = true;
        ShowOfflinePopup();
    }

    public void ShowOfflinePopup()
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
