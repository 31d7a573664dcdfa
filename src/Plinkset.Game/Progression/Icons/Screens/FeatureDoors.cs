/*
 * Maps each feature type to the title, click action, badge count, caption and availability test of
 * its icon. Of builds a new door on each call, and the door's callbacks read the game root when
 * they are invoked, so they follow its current state. The inbox count is the exception: it is
 * bound to the inbox controller present when the door is made, which must exist by then. The only
 * state kept here is the jackpot caption, shared by all doors that one instance makes.
 */
using Plinkset.Game.Events.Calendars.Screens;
using Plinkset.Game.Events.Climbs.Screens;
using Plinkset.Game.Events.Collection.Screens;
using Plinkset.Game.Events.Goals.Screens;
using Plinkset.Game.Events.Rooms.Screens;
using Plinkset.Game.Lobby.Screens.Options;
using Plinkset.Game.Lobby.Screens.Popups;
using Plinkset.Game.Minigames.Gacha.Screens;
using Plinkset.Game.Minigames.Shell.Screens;
using Plinkset.Game.Progression.Pets.Screens;
using Plinkset.Game.Social.Clubs.Screens;
using Plinkset.Game.Social.Inbox.Screens;

namespace Plinkset.Game.Progression.Icons.Screens;

/// <summary>What each feature's icon opens.</summary>
public sealed class FeatureDoors(Plinkset game)
{
    /// <summary>
    /// Serves both as the item reference of the ticket and as the key of the minigame, so the two
    /// must stay equal.
    /// </summary>
    private const string JackpotMinigameTicket = "jackpot_minigame";

    /// <summary>
    /// The minigame that m_topJackpot was worked out for; the two fields change together in
    /// TopJackpot.
    /// </summary>
    private Minigame? m_jackpotOf;
    private string m_topJackpot = "";

    /// <summary>The icon of a feature without a row here opens nothing.</summary>
    public FeatureDoor? Of(FeatureType type) =>
        type switch
        {
            FeatureType.Goals => new("PX#Goals", _ => OpenGoals(), CountGoalRewards),
            FeatureType.RewardCalendars => new("PX#Calendar", _ => OpenCalendars()),
            FeatureType.Settings => new("PX#Options", _ => OptionsWindowView.Open()),
            FeatureType.Gacha => new(
                "PX#Capsules",
                _ => OpenGacha(),
                CountGachaSpins,
                IsAvailable: () => game.m_gachaEvents.GetActiveGacha() is not null
            ),
            FeatureType.Inbox => new("PX#Inbox", OpenInbox, game.m_casualInbox.GetUnreadInboxMessageCount),
            FeatureType.JackpotMinigame => new("PX#Boxes", _ => OpenJackpotMinigame(), SpecialText: TopJackpot),
            FeatureType.Scratcher => new("PX#Scratcher", _ => OpenScratcher()),
            // Without a clubs service there is no club scene to open.
            FeatureType.Clubs => new(
                "PX#Clubs",
                _ => OpenClubs(),
                CountClubNews,
                IsAvailable: () => game.m_casualClubs.IsAvailable
            ),
            FeatureType.Pets => new("PX#Pets", _ => OpenPets(), CountPetNews),
            FeatureType.BingoBattle => new(
                "PX#Builders",
                _ => OpenBingoBattle(),
                CountUpgradableMonuments,
                IsAvailable: () => game.m_battles.GetActiveBattle() is not null
            ),
            FeatureType.SeasonalStageEvents => new("PX#Seasons", _ => SeasonalStageEventsSceneController.Open()),
            FeatureType.Headlines => new(
                "PX#Star Race",
                _ => HeadlineSceneController.Open(game.lobbyController.GetLastLobbyScene())
            ),
            _ => null,
        };

    private void OpenGoals()
    {
        game.m_analyticsAV2.LogGoalsOpen();
        game.m_sceneManager.LoadScene(GoalSceneController.SCENE_NAME);
    }

    /// <summary>
    /// Passes the scene the click came from as a parameter, so that the inbox knows its previous
    /// scene.
    /// </summary>
    private void OpenInbox(string previousSceneName) =>
        game.m_sceneManager.LoadScene(
            InboxSceneController.sceneName,
            parameters: new() { [CasualSceneController.PARAM_PREV_SCENE] = previousSceneName }
        );

    private void OpenClubs() => game.viewStackController.TransitionTo(ClubSceneController.SCENE_NAME);

    private void OpenCalendars()
    {
        // No window opens when there is no current calendar to put in it.
        if (game.m_rewardCalendars.GetCurrentRewardCalendars().Count > 0)
            RewardCalendarWindowView.Open(RDRewardCalendarData.CalendarType.Standard);
    }

    private void OpenScratcher()
    {
        // The room is needed for both the lobby position and the flow, so a missing stage ends the
        // click before anything is logged.
        if (game.stages.Get(Modes.Scratch.Screens.ScratcherSceneController.RoomReference) is not { } room)
            return;
        game.m_analyticsAV2.LogScratcherOpen();
        // Moves the lobby to the scratcher's room before the flow starts from it.
        game.lobbyController.SnapToStage(room.reference);
        game.GameFlow.StartScratchersFlow(room, fromLobby: true);
    }

    /// <summary>
    /// Sums over the listed events, giving 0 when there are none.
    /// </summary>
    private int CountGoalRewards() => game.m_goalEvents.GetListedEvents().Sum(goals => goals.GetNotificationCount());

    /// <summary>
    /// Hands over the active scene's background, or null when no scene is active.
    /// </summary>
    private void OpenGacha() =>
        game.m_sceneManager.LoadScene(
            GachaReworkSceneController.sceneName,
            game.m_sceneManager.m_ActiveSceneController?.GetActiveBackground()
        );

    // A badge while the tickets buy at least one pull.
    private int CountGachaSpins() => game.m_gachaEvents.GetActiveGacha()?.GetMaxPurchasableSpins() > 0 ? 1 : 0;

    // The first ticket whose boxes have their art; without one, the alert that says how to win a ticket.
    private void OpenJackpotMinigame()
    {
        var minigames = game.m_minigames;
        // A ticket whose minigame is unknown or not yet downloaded is passed over, and the search
        // goes on to the next.
        foreach (var ticket in minigames.GetActiveTickets())
            if (
                ticket.ItemReference == JackpotMinigameTicket
                && minigames.Get(ticket.ItemReference) is { } minigame
                && minigame.IsBundleDownloaded()
            )
            {
                // The return keeps the loop from opening a further matching ticket and from
                // falling through to the alert.
                MinigameSceneController.Open(minigame, ticket);
                return;
            }
        AlertWindowController.Open(game.m_alerts.Get("jackpot_minigame_alert"));
    }

    // The battle returns to the lobby it was reached from, whatever the caller passed.
    private void OpenBingoBattle()
    {
        // When RequireOnline answers false, the click ends here and no scene is opened.
        if (OfflineWarningHelper.RequireOnline())
            BingoBattleSceneControllerBase.Open(
                game.lobbyController.GetLastLobbyScene(),
                game.m_sceneManager.m_ActiveSceneController?.GetActiveBackground()
            );
    }

    /// <summary>
    /// Tests each monument index from 0 up to, but not including, MaxMonuments. If only monuments 0
    /// and 3 can be upgraded, the badge shows 2; without an active battle it shows 0.
    /// </summary>
    private int CountUpgradableMonuments() =>
        game.m_battles.GetActiveBattle() is { } battle
            ? Enumerable.Range(0, Battle.MaxMonuments).Count(battle.CanUpgradeMonument)
            : 0;

    private void OpenPets() => game.viewStackController.TransitionTo(PetCollectionSceneController.sceneName);

    // One mark for a set to claim, or else for a pet not yet seen.
    private int CountPetNews() =>
        game.petController.HasUnclaimedSets() || game.petController.GetAllOwnedPets().Exists(pet => pet.IsNewItem())
            ? 1
            : 0;

    /// <summary>A player without a club is asked to join one; a member hears of a bonus, applicants and new lines.</summary>
    private int CountClubNews()
    {
        var clubs = game.m_casualClubs;
        // Comes before the club lookup, so that a player who has not unlocked clubs gets no badge
        // asking them to join one.
        if (!clubs.IsClubUnlocked())
            return 0;
        // The 1 is the invitation to join, not a count of anything.
        if (clubs.GetCurrentClub() is not { } club)
            return 1;
        // The bonus and the chat add at most 1 each, while each applicant counts singly: a bonus
        // to collect, 3 requests and unread chat make 5.
        return (game.m_clubsDailyBonusController.CanCollectBonus() ? 1 : 0)
            + club.GetPendingJoinRequestCount()
            + (clubs.DoesChatHaveNewMessages() ? 1 : 0);
    }

    /// <summary>The biggest prize of the jackpot boxes, as the icon's caption; asked every frame, so kept.</summary>
    private string TopJackpot()
    {
        var minigame = game.m_minigames.Get(JackpotMinigameTicket);
        // The caption is worked out again only when the lookup gives a different minigame, so a
        // prize that changes within the same one does not show. Both fields start out matching the
        // case of no minigame, where the caption is empty.
        if (minigame != m_jackpotOf)
        {
            m_jackpotOf = minigame;
            // Takes the largest minimum quantity among the prizes: 500 and 12000 give 12000,
            // written with thousands separators. A missing minigame or an empty prize list gives
            // an empty caption, and the count test also keeps Max from throwing on an empty list.
            m_topJackpot = minigame?.GetJackpotRewardGroup(1).Rewards is { Count: > 0 } prizes
                ? TextHelper.AddThousandsSeperators(prizes.Max(prize => prize.QuantityMin))
                : "";
        }
        return m_topJackpot;
    }
}
