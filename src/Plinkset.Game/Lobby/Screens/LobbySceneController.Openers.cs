/*
 * Lets the lobby leave for another scene by itself. Each opener tests its own condition and
 * returns whether it left; ShowAutomatedSceneChanges tries them in the order of the list, on
 * arrival and again after the store is hidden. Some openers also record that they had their turn,
 * so calling one is more than a question.
 */
using Plinkset.Game.Economy.Spinner.Screens;
using Plinkset.Game.Minigames.Shell.Screens;
using Plinkset.Game.Progression.Vip.Screens;
using Plinkset.Game.Social.Clubs.Screens;
using Plinkset.Game.Store.Sales.Screens;

namespace Plinkset.Game.Lobby.Screens;

public sealed partial class LobbySceneController
{
    /// <summary>The scenes that the lobby may leave for by itself, most urgent first. The first that opens wins.</summary>
    private Func<bool>[] Openers =>
        [
            OpenClubSceneIfNecessary,
            OpenFreeBingoRoundIfNecessary,
            OpenVIPSceneIfNecessary,
            OpenAnnouncementsSceneIfNecessary,
            OpenMinigameSceneIfNecessary,
            OpenDailySpinnerSceneIfNecessary,
            OpenLapsedSpenderGiftSceneIfNecessary,
            OpenVaultRaidingSceneIfNecessary,
        ];

    /// <summary>
    /// The search stops at the first true, so the openers after it don't run and leave their own
    /// marks untouched for another time.
    /// </summary>
    public bool ShowAutomatedSceneChanges() => Array.Exists(Openers, open => open());

    // What the player bought may call for a scene, such as a new VIP tier; a lobby already on its way out stays put.
    private void OnStoreHidden()
    {
        if (Exists && !Controller.lobbyIsTransitioning)
            ShowAutomatedSceneChanges();
    }

    // A join reloads the whole game; the new member lands in their club rather than back in the lobby.
    private bool OpenClubSceneIfNecessary() =>
        Game.m_casualClubs is { IsAvailable: true } clubs && clubs.HasJustJoinedClub() && TransitionToClub();

    /// <summary>
    /// The constant true lets the transition stand as the last term of the opener's condition and
    /// ends the search.
    /// </summary>
    private bool TransitionToClub()
    {
        Game.viewStackController.TransitionTo(ClubSceneController.SCENE_NAME);
        return true;
    }

    private bool OpenFreeBingoRoundIfNecessary()
    {
        // A round without a stage, or whose stage is not downloaded, is passed over in favour of a
        // later one that can be entered.
        var round = Game
            .m_freeBingoRounds.GetActiveFreeBingoRounds()
            .Find(candidate => candidate.m_stage?.AreAssetBundlesDownloaded() == true);
        if (round?.m_stage is not { } stage)
            return false;

        StageDoor.Enter(stage);
        return true;
    }

    private bool OpenVIPSceneIfNecessary()
    {
        if (!Game.m_vipController.IsEnabled())
            return false;

        var tier = Game.m_vipController.GetCurrentVIPTier(useVIPTierBoostEvent: false)?.Tier ?? 0;
        // The current tier is also the default, so with nothing stored the two are equal and no
        // scene opens. With 2 stored and 3 reached the scene opens, and this method leaves the 2
        // in place; a fall to 1 is just stored when online.
        if (tier > Prefs.GetInt(VipSceneController.PREV_VIP_TIER_INDEX_KEY, tier))
            return VipSceneController.Open(Controller.GetLastLobbyScene());

        // Offline everybody counts as the lowest tier; to remember that would announce their own as new.
        if (Game.IsOnlineAndTimeValid())
            Prefs.SetInt(VipSceneController.PREV_VIP_TIER_INDEX_KEY, tier);
        return false;
    }

    private bool OpenDailySpinnerSceneIfNecessary()
    {
        var spinners = Game.m_dailySpinners;
        if (
            !spinners.IsSimplifiedSpinnerActive()
            || spinners.GetActive() is not { SeenThisSession: false } spinner
            || !spinner.IsFreeSpinAvailable()
        )
            return false;

        // Marked before the scene is requested, so this opener offers the spinner once a session
        // even if the change fails.
        spinner.SeenThisSession = true;
        return GoToScene(DailySpinnerSceneController.sceneName);
    }

    private bool OpenAnnouncementsSceneIfNecessary() =>
        AnnouncementOpener.OpenFirst(
            this,
            Game.m_announcements.GetActiveEvents(),
            RDAnnouncement.SurfacePoint.Lobby,
            LobbyController.defaultSceneName
        );

    private bool OpenLapsedSpenderGiftSceneIfNecessary() =>
        Game.m_lapsedSpenderGiftEvents.GetActiveEvents().Find(gift => gift.NeedsPopup(Game.GetTime())) is { } due
        && OpenLapsedGiftScene(due);

    private bool OpenLapsedGiftScene(LapsedSpenderGiftEvent gift)
    {
        // Marked before loading, so the gift counts as shown whatever LoadScene returns.
        gift.SetAsShown(Game.GetTime());
        return Game.m_sceneManager.LoadScene(
            LapsedSpenderGiftSceneController.sceneName,
            GetActiveBackground(),
            parameters: new() { [LapsedSpenderGiftSceneController.PARAM_EVENT_REF] = gift.Reference }
        );
    }

    /// <summary>
    /// Last in the list, so a raid gets its chance only after the other openers have declined.
    /// </summary>
    private bool OpenVaultRaidingSceneIfNecessary() =>
        Game.m_vaultRaidEvents.GetActiveEvent() is { } raid
        && raid.ShouldShowVaultRaid(true)
        && VaultRaidFlowStep.Open(raid, Controller.GetLastLobbyScene(), "");

    private bool OpenMinigameSceneIfNecessary()
    {
        var minigames = Game.m_minigames;
        // The first ticket whose minigame is found and downloaded decides the result: if Open
        // returns false for it, the later tickets are not tried.
        foreach (var ticket in minigames.GetActiveTickets())
            if (minigames.Get(ticket.ItemReference) is { } minigame && minigame.IsBundleDownloaded())
                return MinigameSceneController.Open(minigame, ticket);
        return false;
    }
}
