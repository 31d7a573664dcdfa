using Plinkset.Game.Flow;
using Plinkset.Game.Lobby.Screens;
using Plinkset.Game.Lobby.Screens.Hub;
using Plinkset.Game.Lobby.Screens.Hud;
using Plinkset.Game.Modes.RushBingo;
using Plinkset.Game.Modes.RushBingo.Screens;
using Plinkset.Game.Modes.Scratch.Screens;
using Plinkset.Game.RefData.Records.Presentation;
using Plinkset.Game.UI.Tutorials;

namespace Plinkset.Tools.Play;

internal sealed partial class Player
{
    private const int MostMovesInAnEvent = 8;

    // The hub lists every running event; a visit plays one, and a day has room for so many.
    private const int MostHubVisits = 12;

    // Below this many cherries the rooms come first.
    private const int RushBudget = 1000;

    // A ticket of the daily scratcher costs 200 coins; below this the coins are kept for power-ups.
    private const int ScratcherBudget = 1000;

    /// <summary>What a player presses to take a turn in an event's own screen, or in a minigame, best first.</summary>
    private static readonly string[] s_moves =
    [
        "Start",
        "Let's play!",
        "Open Box x1",
        "Open All",
        "Open crates",
        "Open",
        "Plant",
        "Build",
        "Climb Now",
        "Spin",
        "PULL",
        "Free",
        "Claim",
        "Collect",
    ];

    /// <summary>Moves of controls that show a picture rather than a word.</summary>
    private static readonly string[] s_namedMoves = ["Attack", "Summon", "Capsule"];

    private static readonly (FeatureType Feature, string Scene, string Name)[] s_dockGames =
    [
        (FeatureType.Gacha, "GachaReworkScene", "capsule machine"),
        (FeatureType.BingoBattle, "BingoBattleBuildScene", "bingo battle"),
        (FeatureType.Headlines, "HeadlineScene", "star race standings"),
    ];

    private bool IsInEvent => !IsQuietlyAt<LobbySceneController>() || game.IsWindowOpen;

    /// <summary>Opens running events from their icons and takes turns there: all of them, or those not played yet.</summary>
    /// <returns>The events played.</returns>
    private HashSet<string> PlayEvents(bool onlyNew = false)
    {
        HashSet<string> played = [];
        var icons = game.FindAll<PXHudIconView>().Select(icon => icon.Node.Name).ToList();
        foreach (var name in icons)
        {
            if (game.FindAll<PXHudIconView>().Find(icon => icon.Node.Name == name) is not { } icon)
                continue;
            var gameEvent = icon.m_resource;
            diary.NoteEventRunning(gameEvent.m_reference);
            if (onlyNew && diary.HasPlayed(gameEvent.m_reference))
                continue;
            PlayEvent(icon);
            played.Add(gameEvent.m_reference);
        }
        return played;
    }

    /// <summary>
    /// The events that the lobby's strip has no room for, or all of them when the lobby shows the hub's button in its
    /// place, opened from the event hub, one visit each.
    /// </summary>
    private void PlayHubEvents(HashSet<string> played, bool onlyNew = false)
    {
        for (var visits = 0; visits < MostHubVisits && OpenEventHub(); visits++)
        {
            var icons = game.FindAll<PXHudIconView>();
            icons.ForEach(icon => diary.NoteEventRunning(icon.m_resource.m_reference));
            // Those never played come first, so that a day of few visits still meets each event in turn.
            // The hub scrolls; a tap brings its icon into view first.
            var next = icons
                .Where(icon => !played.Contains(icon.m_resource.m_reference))
                .Where(icon => !onlyNew || !diary.HasPlayed(icon.m_resource.m_reference))
                .OrderBy(icon => diary.HasPlayed(icon.m_resource.m_reference))
                .FirstOrDefault();
            if (next is null)
            {
                GoToLobby();
                return;
            }
            played.Add(next.m_resource.m_reference);
            PlayEvent(next);
        }
    }

    private bool OpenEventHub()
    {
        if (game.Find<LobbyEventHubViewItem>() is not { } hub || !game.IsReachable(hub.Node))
            return false;
        game.Tap(hub);
        return game.TryWaitUntil(() => game.SceneName == EventHubSceneController.SCENE_NAME && !game.IsWindowOpen, 10);
    }

    private void PlayEvent(PXHudIconView icon)
    {
        var gameEvent = icon.m_resource;
        game.Tap(icon);
        // A window of its own (an alert, a booster) counts, over the lobby or over the hub.
        if (
            !game.TryWaitUntil(
                () => game.IsWindowOpen || (IsInEvent && game.SceneName != EventHubSceneController.SCENE_NAME),
                5
            )
        )
        {
            GoToLobby();
            return;
        }
        game.Wait(1.5f);
        if (game.Find<RushBingoSceneController>() is { } rush)
            PlayRushBingo(rush);
        else
            TakeTurns();
        diary.NoteEvent(gameEvent.m_reference);
        GoToLobby();
    }

    /// <summary>The games of the dock: the capsule machine, the monuments of the bingo battle and the daily scratcher.</summary>
    private void PlayDockGames()
    {
        foreach (var (feature, scene, name) in s_dockGames)
        {
            if (!OpenFeature(feature, scene))
                continue;
            TakeTurns();
            diary.NoteDeed(name);
            GoToLobby();
        }
        if (OpenFeature(FeatureType.Scratcher, FlowScenes.Scratchers))
        {
            ScratchDaily();
            GoToLobby();
        }
    }

    /// <summary>Presses the screen's moves until it offers none, reading its help and answering what they bring up.</summary>
    private void TakeTurns()
    {
        for (var moves = 0; moves < MostMovesInAnEvent; moves++)
        {
            if (game.Find<HelpWindowController>() is not null)
                game.PressBack();
            else if (
                !TapFirstOf(s_moves)
                && !s_namedMoves.Any(name => TapIfReachable(Named(name)))
                && !(game.IsWindowOpen && Answer())
            )
                return;
            game.Wait(2);
        }
    }

    /// <summary>One game of four cards, when the cherries allow it, collecting what it pays.</summary>
    private void PlayRushBingo(RushBingoSceneController scene)
    {
        var games = scene.m_gameController;
        // A first visit walks round the screen first.
        if (game.CanTap("Skip"))
            game.Tap("Skip");
        if (!game.TryWaitUntil(() => game.CanTap("Play"), 10) || Cherries < RushBudget)
            return;
        game.Wait(2.5f);
        game.Tap("Play");
        game.WaitUntil(() => games.GetState() != RushBingoGameLogic.GameState.InProgress, 30);
        GoOnUntil(() => game.CanTap("Play") || !IsInEvent, "the next rush");
        diary.NoteDeed("rush bingo");
    }

    /// <summary>The daily scratcher: a ticket for coins when none is free, then every foil rubbed.</summary>
    private void ScratchDaily()
    {
        if (game.Find<ScratcherSceneController>() is not { ActiveView: { } view })
            return;
        if (game.CanTap("Buy") && game.Root.userController.Coins >= ScratcherBudget)
        {
            game.Tap("Buy");
            game.Tap("Confirm Purchase");
            game.WaitUntil(() => !game.IsWindowOpen);
        }
        var card = view.Card;
        foreach (var cell in card.scratchableNumbers.Where(cell => !cell.IsRevealed()).ToList())
            TapIfReachable(cell.Node);
        game.Wait(2);
        diary.NoteDeed("daily scratcher");
    }
}
