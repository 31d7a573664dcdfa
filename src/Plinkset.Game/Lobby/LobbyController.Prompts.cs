namespace Plinkset.Game.Lobby;

public sealed partial class LobbyController
{
    public static GenericWindowView ShowCrashMessage() =>
        GenericWindowView.ShowMessage(
            "Oops! We detected a crash in your last game. Not to worry, your cherries and coins have been restored. Happy Bingos!",
            "Sprites/Icons/iconGiantCherry"
        );

    // There is no store to open, so those who ask for it go on at once.
    public void ShowCashStore(Action? onHidden = null)
    {
        if (!lobbyIsTransitioning)
            onHidden?.Invoke();
    }

    public void ShowCherryStore(Action? onHide = null) => onHide?.Invoke();

    public void ShowImpulseCashStore() => ShowNotEnoughCurrencyWarning(StoreType.Cash);

    public void ShowImpulseCherryStore(Action? onHide = null)
    {
        ShowNotEnoughCurrencyWarning(StoreType.Tokens);
        onHide?.Invoke();
    }

    public GenericWindowView ShowNotEnoughCurrencyWarning(StoreType storeType) =>
        GenericWindowView.ShowMessage(
            storeType == StoreType.Cash ? "PX#You do not have enough coins." : "PX#You do not have enough cherries.",
            "Sprites/Icons/iconNoMoney"
        );

    public void ShowFinishTutorialPopup()
    {
        if (game.AreBasicTutorialsComplete())
            GenericWindowView.ShowMessage(
                "Please try the High Roller lobby before exploring Plinkset!",
                "Sprites/Lobby/StageBubbles/stage17HighRollerBubble"
            );
        else
            GenericWindowView.ShowMessage(
                $"PX#Please play a round on {game.m_customLobbyFTUE.GetFirstStageName()}\nbefore exploring Plinkset!",
                "Sprites/Lobby/StageBubbles/stage1Bubble"
            );
    }

    /// <summary>Whether a tap that leads away from the lobby may go ahead. If the tutorial is in the way, says so.</summary>
    public bool AllowsNavigation()
    {
        if (lobbyIsTransitioning)
            return false;
        if (!game.m_tutorialController.IsLobbyLocked())
            return true;

        ShowFinishTutorialPopup();
        return false;
    }
}
