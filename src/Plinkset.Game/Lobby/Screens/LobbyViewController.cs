using Plinkset.Game.Lobby.Screens.Rooms;

namespace Plinkset.Game.Lobby.Screens;

/// <summary>The lobby scene's hold on its one view; the scene reaches the view only through it.</summary>
public sealed class LobbyViewController : CasualViewController
{
    public LobbyView m_LobbyView { get; private init; } = null!;

    public static Node Build()
    {
        var view = LobbyView.Build();
        var controller = new LobbyViewController { m_LobbyView = view.Get<LobbyView>()! };
        controller.m_startingView = controller.m_LobbyView;
        return view.With(controller);
    }

    public void Setup(Plinkset game, LobbySceneController lobbySceneController) =>
        m_LobbyView.Setup(game, lobbySceneController);

    public void UpdateTick() => m_LobbyView.UpdateTick();

    public void RefreshHUDControllers() => m_LobbyView.RefreshHUDControllers();

    public void RefreshCurrencyAndStoreHud(bool hasCoins, bool hasCherries) =>
        m_LobbyView.RefreshCurrencyAndStoreHud(hasCoins, hasCherries);

    public void RefreshLobbyCarouselUI() => m_LobbyView.RefreshLobbyCarouselUI();

    public void HideLobbyUIForSceneTransition(Action? onComplete) =>
        m_LobbyView.HideLobbyUIForSceneTransition(onComplete);

    public void SetupStoreHiddenCallback(Action onStoreHidden) => m_LobbyView.SetupStoreHiddenCallback(onStoreHidden);

    public void AddStoreTutorialPointer() => m_LobbyView.AddStoreTutorialPointer();

    public void RemoveStoreTutorialPointer() => m_LobbyView.RemoveStoreTutorialPointer();

    public void UpdateFeatureBadges() => m_LobbyView.UpdateFeatureBadges();

    public bool CloseDrawer() => m_LobbyView.CloseDrawer();

    public string GetCurrentBackgroundPath() => m_LobbyView.GetCurrentBackgroundPath();

    public LobbyCarouselView? GetCurrentLobbyCarouselView() => m_LobbyView.GetCurrentLobbyCarouselView();

    public bool IsShown => m_LobbyView.m_currentState != ViewState.Inactive;

    /// <summary>The whole view, bars and carousel, as the lobby leaves.</summary>
    public void HideLobbyView(Action? onComplete = null) => m_LobbyView.Hide(onComplete);
}
