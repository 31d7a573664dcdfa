/*
 * Moves the player between the lobby, the season's lobby and the bet screen of a room. GoToLobby
 * is the common way back: it answers prompts until the lobby is quiet, and plays any free round
 * that holds the player on the way. Enter goes the other way, choosing the right lobby, scrolling
 * to the room's tile and tapping it until the bets show. CollectInLobby builds on both ideas,
 * returning first and then visiting what has something to give.
 */
using Plinkset.Game.Events.Rooms.Screens;
using Plinkset.Game.Flow.Screens.BetSelect;
using Plinkset.Game.Lobby;
using Plinkset.Game.Lobby.Screens;
using Plinkset.Game.Lobby.Screens.Hud;
using Plinkset.Game.Lobby.Screens.Menu;
using Plinkset.Game.Lobby.Screens.Rooms;
using Plinkset.Game.RefData.Records.Presentation;
using Plinkset.Game.RefData.Records.Rooms;
using Plinkset.Game.Round.Rooms;

namespace Plinkset.Tools.Play;

internal sealed partial class Player
{
    private const int MostWheelTurns = 100;

    /// <summary>
    /// Doubles as the list of lobbies reachable from the menu: OpenRooms offers rooms with these
    /// keys, and ChangeLobby taps the title. Seasonal is absent because OpenSeason handles it.
    /// </summary>
    private static readonly Dictionary<RDStage.LobbyKey, string> s_lobbyTitles = new()
    {
        [RDStage.LobbyKey.CommonLobby] = "Bingo Hall",
        [RDStage.LobbyKey.HighRollerLobby] = "High Rollers",
        [RDStage.LobbyKey.Event] = "Event Rooms",
    };

    /// <summary>
    /// The transition check keeps the player from tapping while one lobby is still giving way to
    /// another.
    /// </summary>
    private bool IsInLobby => IsQuietlyAt<LobbySceneController>() && !game.Root.lobbyController.lobbyIsTransitioning;

    private bool IsQuietlyAt<TScene>() =>
        game.Root.m_sceneManager is { m_PendingSceneName: "", m_ActiveSceneController: TScene } && !game.IsWindowOpen;

    /// <summary>A free round that the player holds takes them from the lobby into its room until it is played.</summary>
    private Stage? FreeRoundRoom =>
        IsAtBetScreen && game.Find<BetSelectReworkSceneController>()?.Room.GetFreeBingoRound() is { } free
            ? free.m_stage
            : null;

    /// <summary>
    /// Must be reached with the game at some screen that prompts or a "Back" button can lead out
    /// of, since GoOnUntil throws when it stalls.
    /// </summary>
    private void GoToLobby()
    {
        GoOnUntil(() => IsInLobby || FreeRoundRoom is not null, "the lobby");
        // PlayRound may end at the bet screen or in the lobby, and another free round may be
        // waiting, so the room is looked up afresh on each pass.
        while (FreeRoundRoom is { } room)
        {
            diary.NoteDeed("free round");
            PlayRound(room);
            if (IsAtBetScreen)
                game.TapNamed("Back");
            GoOnUntil(() => IsInLobby || FreeRoundRoom is not null, "the lobby");
        }
    }

    /// <summary>Returns to the lobby, and collects whatever waits there.</summary>
    private void CollectInLobby()
    {
        if (IsAtBetScreen)
            game.TapNamed("Back");
        GoToLobby();
        // While the tutorial locks the lobby, icons, dailies and events are left alone, but the
        // ledger is still checked.
        if (!game.Root.m_tutorialController.IsLobbyLocked())
        {
            if (game.FindAll<PXHudIconView>().Find(icon => icon.m_resource.GetNotificationCount() > 0) is { } icon)
                Visit(icon.Node);
            if (Named("DailiesButton") is { } dailies)
                Visit(dailies);
            // A new event is tried as soon as its icon shows, since some run for a day only.
            PlayEvents(onlyNew: true);
            if (game.Find<LobbyEventHubViewItem>() is not null)
                PlayHubEvents([], onlyNew: true);
        }
        ledger.Check();
    }

    /// <summary>
    /// The two seconds let the door's screen come up; without them GoToLobby could still see a
    /// quiet lobby and return before the visit began.
    /// </summary>
    private void Visit(Node door)
    {
        game.Tap(door);
        game.Wait(2);
        GoToLobby();
    }

    /// <summary>
    /// Needs a room whose key is in s_lobbyTitles, as the lookup throws for others; Enter sends
    /// seasonal rooms elsewhere.
    /// </summary>
    private void ChangeLobby(Stage room)
    {
        game.TapNamed("Lobbies");
        game.WaitFor<LobbyMenuView>();
        game.Tap(s_lobbyTitles[room.lobbyKey]);
        game.WaitForScene(LobbyController.defaultSceneName);
        GoToLobby();
    }

    /// <summary>
    /// Starts from the lobby or the season's lobby and ends at the room's bet screen, which
    /// PlayRound expects.
    /// </summary>
    private void Enter(Stage room)
    {
        var isSeasonal = room.lobbyKey == RDStage.LobbyKey.Seasonal;
        if (isSeasonal)
            OpenSeason();
        else if (game.Root.m_lobbies.GetCurrent()?.m_key != room.lobbyKey)
            ChangeLobby(room);
        var tile = ScrollTo(room);
        // The season's late room asks to be bought first, through the stand-in store, and is then tapped again.
        if (
            isSeasonal
            && game.Root.m_seasons.GetActiveSeason() is { } season
            && season.IsEarlyAccessStage(room.reference)
        )
        {
            season.CheckForEarlyAccess();
            if (!season.IsEarlyAccessStageAvailable())
            {
                game.Tap(tile);
                GoOnUntil(
                    () => season.IsEarlyAccessStageAvailable() && (IsInSeason || IsInLobby),
                    $"early access to {room.name}"
                );
                diary.NoteDeed("early access");
                OpenSeason();
                // The purchase may have led back through the lobby, so the tile is looked up again
                // rather than tapped through the old node.
                tile = ScrollTo(room);
            }
        }
        game.Tap(tile);
        GoOnUntil(() => IsAtBetScreen, $"the bets of {room.name}");
    }

    private bool IsInSeason => IsQuietlyAt<SeasonalStageEventsSceneController>();

    /// <summary>Whether the season's own lobby can be opened from the dock.</summary>
    private bool IsSeasonOpen =>
        game.Root.m_seasons.GetActiveSeason() is not null
        && game.FindAll<FeatureIconView>()
            .Exists(icon => icon.m_resource.featureType == FeatureType.SeasonalStageEvents && !icon.IsShownLocked);

    private void OpenSeason()
    {
        if (IsInSeason)
            return;
        GoToLobby();
        if (!OpenFeature(FeatureType.SeasonalStageEvents, SeasonalStageEventsSceneController.SCENE_NAME))
            throw new DriverException("The season's lobby did not open from the dock.");
    }

    /// <summary>
    /// Seasonal tiles are matched by stage key among the views on screen, and First throws if the
    /// room has none.
    /// </summary>
    private Node ScrollTo(Stage room)
    {
        var tile =
            room.lobbyKey == RDStage.LobbyKey.Seasonal
                ? game.FindAll<StageView>().First(view => view.stageKey == room.reference).Node
                : game.Tile(room.reference).Node;
        // Gives up after 100 turns, about 30 seconds of waiting, and returns the tile even if it
        // is still out of view.
        for (var turns = 0; turns < MostWheelTurns && !IsInPlainView(tile); turns++)
        {
            // The sign brings the tile towards the middle: with the centre at 800, a tile at 1500
            // gives -1 and one at 100 gives 1.
            game.TurnWheel(Screen.Bounds.Center, MathF.Sign(Screen.Bounds.Center.X - tile.WorldRect.Center.X));
            game.Wait(0.3f);
        }
        return tile;
    }

    /// <summary>
    /// Both tests are needed: a tile can lie wholly on screen and yet be covered by something else.
    /// </summary>
    private bool IsInPlainView(Node tile) => Screen.Bounds.Contains(tile.WorldRect) && game.IsReachable(tile);
}
