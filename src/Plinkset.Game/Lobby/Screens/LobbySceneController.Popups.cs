using Plinkset.Game.Events.Calendars.Screens;
using Plinkset.Game.Lobby.Screens.Account;
using Plinkset.Game.Lobby.Screens.DynamicViews;
using Plinkset.Game.Lobby.Screens.Popups;
using Plinkset.Game.Progression.Screens;
using Plinkset.Game.Social.Leagues.Screens;
using Plinkset.Game.Store.Screens;

namespace Plinkset.Game.Lobby.Screens;

public sealed partial class LobbySceneController
{
    /// <summary>The checks that may open a window over the lobby. A later window lies on top of an earlier one.</summary>
    private Action[] PopupChain =>
        [
            () => Game.userProfiler.UpdateUserLocation(UserLocationState.Lobby),
            RefreshInbox,
            CheckForLimitedOffers,
            () => Game.QueryScoreboardResults(null),
            QueryHeadlineLeaderboard,
            CheckLapsedSpenderTriggers,
            CheckForEventActivations,
            CheckPromptForStoreRating,
            CheckForTeamLeaderboardEvents,
            CheckForRewardCalendar,
            CheckForEmailConfirm,
            CheckForLeagueWindow,
            CheckForBingoBattlesToasters,
            CheckForDeepLinkResults,
            CheckForBuyoutBoxToasters,
            CheckForBattleRoyaleIteration,
            PerformClubHarmonyEventChecks,
            () => CheckEventsOnArrival(LobbyArrivalPlace.RushBingoRecovery),
            CheckForLaunchAlert,
            ShowRewardAlerts,
            ShowAlerts,
            () => Game.m_inventory.SendInventory(),
        ];

    // Each event's own check runs apart, so that one that throws leaves the others to run.
    private void CheckEventsOnArrival(LobbyArrivalPlace place)
    {
        foreach (var arrival in Game.Events.Hooks<ILobbyArrival>())
            if (arrival.ArrivalPlace == place)
                Log.Guard(() => arrival.OnLobbyArrival(this));
    }

    private void QueryHeadlineLeaderboard() => CheckEventsOnArrival(LobbyArrivalPlace.Leaderboards);

    // The team events' assignments, then the first of them that has ended.
    private void CheckForTeamLeaderboardEvents() => CheckEventsOnArrival(LobbyArrivalPlace.Teams);

    private void CheckForBingoBattlesToasters() => CheckEventsOnArrival(LobbyArrivalPlace.BattleToasters);

    private void CheckForBuyoutBoxToasters() => CheckEventsOnArrival(LobbyArrivalPlace.BuyoutBoxToasters);

    private void CheckForBattleRoyaleIteration() => CheckEventsOnArrival(LobbyArrivalPlace.BattleRoyaleIteration);

    private void PerformClubHarmonyEventChecks() => CheckEventsOnArrival(LobbyArrivalPlace.ClubHarmonyIteration);

    /// <summary>Shows the events that have started since the HUD was drawn; a purchase may have started some.</summary>
    public void CheckForEventActivations()
    {
        if (Game.IsOnlineAndTimeValid())
            Game.m_teamLeaderboardEvents.DownloadAssetBundles();
        m_lobbyViewController.RefreshHUDControllers();
    }

    private void ShowRewardAlerts() =>
        Game.m_rewardAlerts.GetRewardAlertsToShow().ForEach(alert => RewardAlertWindow.Open(alert));

    private void CheckForDeepLinkResults()
    {
        if (Game.m_deepLinks.CheckDeeplinkResult(out var result) && result != DeepLinks.Result.VALID)
            GenericWindowView.ShowMessage(
                "The offer you are trying to redeem is no longer valid.",
                "Sprites/Dialogs/Modals/somethingWentWrong"
            );
    }

    private bool IsFirstVisit => Game.userProfiler.GetUserLocation() == UserLocationState.LobbyFirstLogin;

    private void ShowCollectionEventPopups()
    {
        var collections = Game.m_collectionEvents;
        if (collections.ShouldConsolidateBannersAndIcons())
            return;
        foreach (var collection in collections.GetReadyEvents())
        {
            if (
                !collection.showDynamicPopup
                || collection.distributorEndTime <= Game.GetTime()
                || collection.HasSeenPopup()
                || Game.m_tutorialController.IsLobbyLocked()
            )
                continue;
            if (DynamicCollectionEventPopupView.Open(collection) is null)
                continue;
            collection.UpdatePopupViewed();
            Game.m_analyticsAV2.LogCollectionEventPopup(collection.reference);
        }
    }

    /// <summary>The windows that events bring as templates of their own.</summary>
    private void ShowPopups()
    {
        foreach (var window in Game.m_prefabPopups.GetReadyEvents().Select(PrefabPopupWindowController.CreateWindow))
        {
            if (window?.ShouldSkip() == true)
                window.GetViewTransform().Destroy();
            else
                window?.Show();
        }
    }

    // A check that throws must not keep the later ones from running.
    private void ShowTheStupidPopupsInABadWay() => Array.ForEach(PopupChain, check => Log.Guard(check));

    // The key is released when the inbox opens, so unread mail is announced again on a later visit.
    private void RefreshInbox() =>
        Game.m_casualInbox.QueryInbox(success =>
        {
            Game.m_gifts.ProcessGiftMessages();
            if (success && Game.m_casualInbox.GetUnreadInboxMessageCount() > 0)
                Game.m_toasterManager.ShowToaster(
                    Game.m_gameSettings.GetString("toaster_inbox_new") ?? "inbox_new_message",
                    "unread_inbox"
                );
        });

    // The popup's data comes with the finished season's results, so it may only show at a later visit.
    private void CheckForLeagueWindow()
    {
        if (Game.m_leagues.GetCurrentLeague(Social.Leaderboards.EntityType.Club) is not { } league)
            return;
        league.CheckSeasonRollover(
            Game.overlayManager.Queued<bool>(_ =>
            {
                if (
                    !Node.Exists
                    || league.GetRolloverPopupData() is not { previousTier: { } previous, newTier: { } next }
                )
                    return;
                LeagueSeasonRollOverView.Open(league, next, previous);
                league.SetRolloverPopupPending(false);
            })
        );
    }

    private void CheckForLimitedOffers()
    {
        // The lobby's own sales are offered only to a player who is in the lobby.
        if (Game.userProfiler.GetUserLocation() is UserLocationState.LobbyFirstLogin or UserLocationState.Lobby)
        {
            TriggerSales(PXDynamicOfferSurfacePoint.Lobby);
            if (
                Parameter<string>(PARAM_PREV_SCENE) == StoreSceneController.SCENE_NAME
                && Parameter<bool?>(PARAM_NO_STORE_PURCHASE) == true
            )
                TriggerSales(PXDynamicOfferSurfacePoint.StoreClosedWithoutPurchase);
            if (Game.m_gameDataController.m_roundsPlayed > 0)
                TriggerSales(PXDynamicOfferSurfacePoint.LobbyAfterOneRound);
        }
        ShowLinkedOfferSets();
    }

    /// <summary>
    /// A running event's own sale, under its view limits. Its run lasts as long as the window that the event gives
    /// the set; a set that the event gives no window does not open.
    /// </summary>
    private void ShowLinkedOfferSets()
    {
        foreach (var depot in Game.m_eventsControllers)
        foreach (var gameEvent in depot.GetActiveGameEvents())
        {
            if (gameEvent.GetLinkedOfferSet() is not { } set)
                continue;
            set.SetLinkedParent(gameEvent);
            set.ShowOffer(true, set.End(), gameEvent.GetUniqueEventReference(), null, LTOOpenMethod.SurfacePoint);
        }
    }

    private void CheckLapsedSpenderTriggers()
    {
        if (Game.userProfiler.IAPTotal() > 0 && IsFirstVisit)
            Game.m_TSOs.ReportTrigger(
                RDGameTrigger.GameTriggerType.LapsedSpenderMinutes,
                0,
                Game.userProfiler.MinutesSinceLastPurchase()
            );
    }

    private void TriggerSales(PXDynamicOfferSurfacePoint point)
    {
        Game.m_TSOs.TriggerSalesAtSurfacePoint((int)point, null);
        Game.m_ltos.TriggerSalesAtSurfacePoint((int)point, null);
    }

    private void CheckPromptForStoreRating()
    {
        if (Game.m_ratingPrompt.ShouldPromptForRating())
            Game.m_ratingPrompt.TryPromptForRating();
    }

    private void CheckForRewardCalendar()
    {
        var calendars = Game.m_rewardCalendars;
        var isOffered = Game.IsOnlineAndTimeValid() && calendars.IsUnlocked() && calendars.FeatureEnabled();
        if (calendars.HasShownThisSession || IsFirstVisit || !isOffered)
            return;

        calendars.DownloadAssetBundles();
        if (calendars.GetCurrentRewardCalendars().Find(calendar => calendar.RewardAvailable()) is not { } due)
            return;

        calendars.HasShownThisSession = true;
        RewardCalendarWindowView.Open(due.calendarType);
    }

    private void CheckForEmailConfirm()
    {
        if (IsFirstVisit && Game.emailConfirmController.CanShowEmailConfirmPopup(Game))
            EmailConfirmWindow.Open();
    }

    private void CheckForLaunchAlert() =>
        ShowAlertOf(
            Game.m_alertEvents.GetActiveEvents()
                .Find(alertEvent => alertEvent.forceShowOnLaunch && alertEvent.m_alert?.CanShowUser() == true)
        );

    private void ShowAlerts()
    {
        List<GameEvent> events =
        [
            .. Game.m_stageEvents.GetReadyEvents(),
            .. Game.m_collectibleCardEvents.GetReadyEvents(),
            .. Game.tileBoosterEvents.GetReadyEvents(),
        ];
        events.ForEach(ShowAlertOf);
        ShowCollectionEventPopups();
        ShowPopups();
        // The sales come last, so that their windows lie on top.
        Game.m_orderedSales.GetReadyEvents().ForEach(ShowAlertOf);
    }

    private static void ShowAlertOf(GameEvent? gameEvent)
    {
        if (gameEvent?.GetAlert() is { } alert && alert.CanShowUser())
            AlertWindowController.Open(alert, usesOwnTemplate: gameEvent is AlertEvent);
    }
}
