/*
 * Decides whether stores and other ways out of the lobby may open, and in most refusals tells the
 * player why. Regular store openings pass through IsStoreAvailable, which tests the connection,
 * the tutorial lock and the store's switch in that order; impulse stores take their own path with
 * an offline prompt. The store windows come from Stores, which must be set when the controller is
 * created. A running lobby transition blocks the store openings here.
 */
namespace Plinkset.Game.Lobby;

public sealed partial class LobbyController
{
    public required IStoreScreens Stores { get; init; }

    public static GenericWindowView ShowCrashMessage() =>
        GenericWindowView.ShowMessage(
            "Oops! We detected a crash in your last game. Not to worry, your cherries and coins have been restored. Happy Bingos!",
            "Sprites/Icons/iconGiantCherry"
        );

    private const string MaintenanceMessage =
        "The store is temporarily closed for maintenance.  Sorry for the inconvenience.";

    /// <summary>Whether a store of that type may open now. If not, tells the player why.</summary>
    public bool IsStoreAvailable(StoreType storeType)
    {
        // The first failing test gives the single message, so an offline player is told of the
        // connection even if the tutorial lock also holds.
        if (!game.IsOnlineAndTimeValid())
        {
            OfflineWarningHelper.ShowInternetRequiredMessage();
            return false;
        }
        if (game.m_tutorialController.IsLobbyLocked())
        {
            ShowFinishTutorialPopup();
            return false;
        }
        if (game.m_features.GetValue(StoreSwitch(storeType)))
            return true;
        ShowStoreClosedMessage();
        return false;
    }

    public static void ShowStoreClosedMessage() =>
        GenericWindowView.Create(MaintenanceMessage, "Sprites/Dialogs/Modals/somethingWentWrong").Show();

    public void ShowCashStore(Action? onHidden = null)
    {
        // The transition is tested first, so a tap during it shows no warning either.
        if (!lobbyIsTransitioning && IsStoreAvailable(StoreType.Cash))
            Stores.ShowStoreWindow(StoreType.Cash, onHidden);
    }

    /// <param name="calledFromGame">Asked from a round's screens rather than the lobby.</param>
    public void ShowCherryStore(Action? onHide = null, bool calledFromGame = false)
    {
        if (!IsStoreAvailable(StoreType.Tokens))
            return;
        // A caller may be waiting for the window to close. As none opens during a transition, the
        // callback runs at once to let it go on.
        if (lobbyIsTransitioning)
            onHide?.Invoke();
        else
            Stores.ShowStoreWindow(StoreType.Tokens, onHide);
    }

    /// <summary>Classic daubers are what the general store sells.</summary>
    public void ShowGeneralStore(Action? onHidden = null)
    {
        if (lobbyIsTransitioning || !IsStoreAvailable(StoreType.General))
            return;
        // The store found here is used for the log alone; the dauber store opens even if none is
        // found.
        var store = game.legacyStores.GetAvailableStoreByType(RDLegacyStore.StoreType.StandardDaubers);
        game.m_analyticsAV2.LogStoreOpen("Shop", store?.reference);
        Stores.ShowDauberStore(onHidden);
    }

    /// <param name="actionCost">What the player could not pay.</param>
    public void ShowImpulseCashStore(int actionCost = 0) => ShowImpulseStore(StoreType.Cash, null);

    public void ShowImpulseCherryStore(int actionCost = 0, Action? onHide = null) =>
        ShowImpulseStore(StoreType.Tokens, onHide);

    public void ShowStoreScene(StoreType storeType)
    {
        if (lobbyIsTransitioning || !IsStoreAvailable(storeType))
            return;
        Stores.LoadStoreScene(storeType, GetLastLobbyScene());
    }

    public GenericWindowView ShowNotEnoughCurrencyWarning(string warning, bool localized, StoreType storeType)
    {
        // The window is created unshown, so that the text mode and the store button are in place
        // before Show.
        var window = GenericWindowView.Create(warning, "Sprites/Icons/iconNoMoney", "PX#Yes!", null, "PX#Later");
        window.localizedMessage = localized;
        Stores.AddStoreButton(window, storeType);
        window.Show();
        return window;
    }

    /// <summary>Whether the switch of that store lets it open, without telling the player anything.</summary>
    public bool IsStoreSwitchedOn(StoreType storeType) => game.m_features.GetValue(StoreSwitch(storeType));

    /// <summary>
    /// Types other than cash and tokens share the general switch.
    /// </summary>
    private static string StoreSwitch(StoreType storeType) =>
        storeType switch
        {
            StoreType.Cash => "android_store_cash",
            StoreType.Tokens => "android_store_tokens",
            _ => "android_store_general",
        };

    /// <summary>
    /// Tests the transition and the connection, but not the tutorial lock or the store switch.
    /// Offline, it shows a prompt worded for the currency in place of the store.
    /// </summary>
    private void ShowImpulseStore(StoreType storeType, Action? onHide)
    {
        if (lobbyIsTransitioning)
            return;
        if (!game.IsOnlineAndTimeValid())
        {
            ShowNotEnoughCurrencyWarning(
                storeType == StoreType.Cash
                    ? "PX#You do not have enough coins.\nWould you like to buy more?"
                    : "PX#You do not have enough cherries.\nWould you like to buy more?",
                localized: true,
                storeType
            );
            return;
        }
        Stores.ShowStoreWindow(storeType, onHide);
    }

    public void ShowFinishTutorialPopup()
    {
        // The text depends on which tutorial is still open: with the basic ones complete it points
        // to the high roller lobby, otherwise to the first stage.
        var (message, icon) = game.AreBasicTutorialsComplete()
            ? (
                "Please try the High Roller lobby before exploring Plinkset!",
                "Sprites/Lobby/StageBubbles/stage17HighRollerBubble"
            )
            : (
                $"PX#Please play a round on {game.m_customLobbyFTUE.GetFirstStageName()}\nbefore exploring Plinkset!",
                "Sprites/Lobby/StageBubbles/stage1Bubble"
            );
        var window = WindowController.InstantiateWindowController<GenericWindowView>(
            GenericWindowView.windowViewGenericPrefab
        )!;
        window.Setup(message, icon, false, "PX#Ok", shiftContentUp: true);
        // The two messages differ in form, with a PX# prefix on one, so the flag is taken from the
        // chosen text.
        window.localizedMessage = LM.IsKey(message);
        // The room's bubble is a picture of its own size, and sits a little below the raised text.
        window.iconImage.Node.Scale = Vector2.One;
        // The drop is kept as a positive distance and negated here, so 12 becomes a y of -12.
        window.iconImage.Node.Position = new Vector2(0, -FinishTutorialBubbleDrop);
        window.SetAutoCloseOnConfirm(true);
        window.Show();
    }

    private const float FinishTutorialBubbleDrop = 12;

    /// <summary>Whether a tap that leads away from the lobby may go ahead. If the tutorial is in the way, says so.</summary>
    public bool AllowsNavigation()
    {
        // Refuses silently during a transition; the popup belongs to the tutorial lock.
        if (lobbyIsTransitioning)
            return false;
        if (!game.m_tutorialController.IsLobbyLocked())
            return true;

        ShowFinishTutorialPopup();
        return false;
    }
}
