/*
 * Drives a booted game through its own interface to the club events' screens and stops there, so
 * that the attributed methods can be pictured and the tests can start from the same states. The
 * setup is layered: a computer club is joined, the lobby is reached with the boss ready, points or
 * rounds are added, time is skipped, and an opener taps the event's icon and waits for text on its
 * scene. The openers rely on a club having been joined earlier. State lives in the driver passed
 * in, so the order of calls is what decides the picture.
 */
using Plinkset.Game.Social.ClubEvents;
using Plinkset.Game.Social.ClubEvents.Screens;
using Plinkset.Game.Tests.Economy;
using Plinkset.Game.Tests.Social.Clubs;
using Plinkset.Game.UI.Widgets;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Social.ClubEvents;

public static class ClubEventShots
{
    [Shot("battle-royale")]
    public static void Royale(GameDriver game)
    {
        var royale = JoinAndOpenLobby(game);
        // Crediting the points straight to the inventory spares playing rounds for them, and it
        // comes before the scene opens so that they are there to spend.
        game.Root.m_inventory.Transaction(royale.m_attackPointsItemReference, 400, "test", "test");
        game.Skip(TimeSpan.FromHours(10));
        OpenRoyale(game);
        game.DismissToasters();
        game.Wait(1);
    }

    [Shot("battle-royale-help-film")]
    public static void RoyaleHelpFilm(GameDriver game)
    {
        JoinAndOpenLobby(game);
        OpenRoyale(game);
        game.DismissToasters();
        game.TapNamed("Help");
        game.WaitFor<Game.Lobby.Screens.Video.CasualVideoPlayer>();
        game.Wait(4);
    }

    [Shot("battle-royale-lobby-popup")]
    public static void RoyaleLobbyPopup(GameDriver game)
    {
        var royale = JoinAndOpenLobby(game);
        // The banner controller is clicked directly, with the lobby as the scene to return to, so
        // the popup comes up rather than the event's own scene.
        game.Root.m_lobbyBannerNavController.OnClick(royale, Game.Lobby.LobbyController.defaultSceneName);
        game.WaitFor<Game.Lobby.Screens.DynamicViews.DynamicBattleRoyalePopupView>();
        game.Wait(1);
    }

    [Shot("battle-royale-attack")]
    public static void RoyaleAttack(GameDriver game)
    {
        // Starting from the other shot leaves the 400 attack points in hand, without which the tap
        // would have nothing to spend.
        Royale(game);
        game.TapNamedAndSettle("Attack", settle: 0.6f);
    }

    [Shot("battle-royale-defeated")]
    public static void RoyaleDefeated(GameDriver game)
    {
        var royale = JoinAndOpenLobby(game);
        // Twice the boss's full health is credited, so one attack can finish it: a boss of 7500
        // gets 15000 points. The health can be read here because joining has already waited for
        // the event to be ready.
        game.Root.m_inventory.Transaction(
            royale.m_attackPointsItemReference,
            royale.m_bossData.m_maxBossHP * 2,
            "test",
            "test"
        );
        OpenRoyale(game);
        game.DismissToasters();
        game.TapNamedAndSettle("Attack", settle: 3);
    }

    [Shot("battle-royale-round")]
    public static void RoyaleRound(GameDriver game)
    {
        // Joining waits for the boss to load. A round started sooner would lay no attack tiles,
        // since a boss not yet loaded counts as complete.
        JoinAndOpenLobby(game);
        game.StartRound(new(Cards: 2));
        game.Wait(1.5f);
    }

    [Shot("club-harmony")]
    public static void Harmony(GameDriver game)
    {
        JoinAndOpenLobby(game);
        game.Skip(TimeSpan.FromHours(8));
        OpenHarmony(game);
        game.Wait(2);
        // The prize flips between its rewards; the picture shows one at rest, not squashed mid-flip.
        var prize = game.Find<ItemCycler>()!;
        game.WaitUntil(() => prize.Node.Children[0].Scale.X >= 1);
    }

    [Shot("club-harmony-won")]
    public static void HarmonyWon(GameDriver game)
    {
        FinishHarmonyGoals(game);
        // The player's own goals are finished before the three days pass, and the scene is opened
        // only afterwards, so it opens on the club's result.
        game.Skip(TimeSpan.FromDays(3));
        OpenHarmony(game);
        game.WaitForText("Your club did it!");
        game.Wait(3.3f);
    }

    /// <summary>A member of a computer club whose own goal chain is done.</summary>
    public static ClubHarmonyEvent FinishHarmonyGoals(GameDriver game)
    {
        JoinAndOpenLobby(game);
        var harmony = game.Root.m_clubHarmonyEvents.GetActiveEvent()!;
        var goals = harmony.m_goalEvent!;
        for (var round = 0; round < 5; round++)
            game.Root.m_goalEvents.SignalGoals(
                new GameFinishedSignal
                {
                    m_stageCompleted = "stage1",
                    m_numberOfDaubs = 200,
                    m_bingosAchieved = new Dictionary<int, int> { [0] = 5 },
                }
            );
        // The current goal is read afresh on each pass, because redeeming one brings up the next.
        // The pattern also fails on null, so the loop ends both at a goal that is not yet done and
        // at the end of the chain.
        while (goals.GetCurrentGoal() is { CanRedeem: true })
            harmony.RedeemCurrentGoal(out _);
        return harmony;
    }

    public static void OpenHarmony(GameDriver game)
    {
        game.OpenLobby();
        game.DismissPopups();
        var harmony = game.Root.m_clubHarmonyEvents.GetActiveEvent()!;
        // The icon is tapped only once the event holds its data; the later wait for the asking
        // text to go covers the scene's own loading.
        game.WaitUntil(() => harmony.m_cachedData is not null);
        game.TapEventIcon(gameEvent => gameEvent is ClubHarmonyEvent);
        game.WaitForScene(ClubHarmonyEventSceneController.SCENE_NAME);
        game.WaitUntil(() => !game.Shows("Asking your club..."));
        // The help opens by itself on the first visit, once the bar has filled.
        if (game.TryWaitUntil(() => game.IsWindowOpen, 3))
            game.PressBack();
        game.Wait(0.5f);
    }

    [Shot("club-gathering")]
    public static void Gathering(GameDriver game)
    {
        PlayForGathering(game);
        game.Skip(TimeSpan.FromHours(30));
        OpenGathering(game);
        game.Wait(2);
    }

    [Shot("club-gathering-goals")]
    public static void GatheringGoals(GameDriver game)
    {
        PlayForGathering(game);
        game.Tap("Goals");
        game.WaitForScene(GoalSceneController.SCENE_NAME);
        game.Tap("Gathering Goals");
        game.Wait(2);
    }

    /// <summary>
    /// The first reward screen gets up to 15 seconds to appear and later ones 3, so two screens
    /// mean two passes and then a wait that runs out and ends the loop.
    /// </summary>
    [Shot("club-gathering-joined")]
    public static void GatheringJustJoined(GameDriver game)
    {
        JoinAndOpenLobby(game);
        OpenGathering(game);
        // The tiers that the club's computer players passed pay on entry.
        for (var wait = 15f; game.TryWaitUntil(() => game.Find<BasicRewardScreenView>() is not null, wait); wait = 3)
            game.CollectRewardScreen();
        game.Wait(2);
    }

    [Shot("club-gathering-help")]
    public static void GatheringHelp(GameDriver game)
    {
        JoinAndOpenLobby(game);
        OpenGathering(game);
        game.TapNamedAndSettle("Help", "How to Play");
    }

    [Shot("summary-club-gathering")]
    public static void SummaryWithGathering(GameDriver game)
    {
        JoinAndOpenLobby(game);
        game.PlayRoundThen(eGameFlowID.GameSummaryScene, new("stage1", 2), config => config.Plan(1));
        game.WaitForText("Round Summary");
        game.Wait(5);
    }

    [Shot("club-gathering-gate")]
    public static void GatheringGate(GameDriver game)
    {
        // The skip has to come before joining: Wednesday plus three days is Saturday, so the
        // gathering found active is the weekend's closed one.
        CloseGatheringBehindPurchase(game);
        JoinAndOpenLobby(game);
        OpenGathering(game);
        game.WaitForText("Limited Time Club Event!");
        game.Wait(1);
    }

    /// <summary>
    /// The weekend's gathering, closed behind a purchase of 1.99 until a member buys it. The game starts on a
    /// Wednesday, and the weekend's gathering runs from Friday to Sunday.
    /// </summary>
    public static void CloseGatheringBehindPurchase(GameDriver game) => game.Skip(TimeSpan.FromDays(3));

    /// <summary>A member of a computer club who has played one round for the club's gathering.</summary>
    public static ClubGatheringEvent PlayForGathering(GameDriver game)
    {
        // The club is joined before the round, since only a member's round can add to the club's
        // gathering.
        JoinAndOpenLobby(game);
        game.EnterRoom();
        game.PlayRoundByTaps();
        game.OpenLobby();
        game.DismissPopups();
        return game.Root.m_clubGatheringEvents.GetActiveEvent()!;
    }

    /// <summary>
    /// Reward screens for passed tiers may come up after this returns; callers that go on tapping
    /// have to collect them first.
    /// </summary>
    public static void OpenGathering(GameDriver game)
    {
        game.OpenLobby();
        game.DismissPopups();
        game.TapEventIcon(gameEvent => gameEvent is ClubGatheringEvent);
        game.WaitForScene(ClubGatheringEventSceneController.sceneName);
        game.WaitForText("Top members");
    }

    /// <summary>A player in a computer club, in the lobby, with the club's boss set up for the iteration.</summary>
    public static BattleRoyale JoinAndOpenLobby(GameDriver game)
    {
        JoinComputerClub(game);
        var royale = game.Root.m_battleRoyales.GetActive()!;
        // The wait that reports failure is used instead of the throwing one, so that a timeout
        // after 20 seconds names the state of the inventory, club and boss.
        if (!game.TryWaitUntil(() => royale.m_isEventReady, 20))
            throw new InvalidOperationException(
                $"shared ready {game.Root.m_sharedInventory.IsReadyForUse()} club {game.Root.GetClubID()} meta {royale.m_inventoryItem} data {royale.m_bossData.m_maxBossHP} out {royale.m_bossData.m_outOfDate} active {royale.IsActive()}"
            );
        return royale;
    }

    public static void JoinComputerClub(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        ClubShots.OpenClubs(game);
        game.Tap("Club name");
        game.Type("Bingo");
        game.Tap("Search");
        game.WaitForText("Bingo Buddies");
        // A search for "Bingo" can list several clubs with the same button, so the right one is
        // picked by the club's name in the node's path.
        game.Tap(game.NodesShowing("Join").First(node => node.Path.Contains("Bingo Buddies")));
        game.WaitForText("Club change successful!");
        ClubShots.ReloadAfterClubChange(game);
        game.WaitForText("Members:");
        game.OpenLobby();
        game.DismissPopups();
    }

    public static void OpenRoyale(GameDriver game)
    {
        game.OpenLobby();
        game.DismissPopups();
        // The icon is chosen by the event's type, not by a caption, so the other club events
        // beside it in the lobby are passed over.
        game.TapEventIcon(gameEvent => gameEvent is BattleRoyale);
        game.WaitForScene(BattleRoyaleSceneController.m_kSceneName);
        game.WaitForText("Club prizes");
    }
}
