/*
 * Drives a running game through its video player scene: a streaming video on the way to the lobby,
 * a scene loaded without a usable reference, the film offered on a lobby banner, and the help film
 * of a mode. Each test owns and disposes its GameDriver, so no state passes between them. Tests
 * that need the scene directly call Open, which passes the reference as a scene parameter and
 * returns once the scene is up.
 */
using Plinkset.Game.Lobby.Screens.Video;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Lobby.Options;

public sealed class VideoTests
{
    private const string Film = "video_how_to_play";

    [Theory]
    [InlineData("/videos/how_to_play.webp", true)]
    [InlineData("/videos/missing.webp", false)]
    [InlineData("/status", false)]
    [InlineData("file:///etc/passwd", false)]
    public void A_lobby_video_comes_once_and_gives_the_lobby_back(string url, bool plays)
    {
        using var game = new GameDriver();
        game.PutRecords(
            new RDStreamingVideo
            {
                reference = "intro",
                url = url,
                triggerPoint = (int)PXStreamingVideoTriggerPoint.Lobby,
            }
        );
        game.Start();
        game.WaitForScene(VideoPlayerSceneController.SceneName);
        var start = Clock.Time;
        Assert.False(game.Shows("Skip"));

        game.WaitForLobby();
        // Elapsed time tells a film that played from one that was given up: over ten seconds for
        // the one good path, ten at most for the other addresses.
        Assert.Equal(plays, Clock.Time - start > 10);
        // One is held in the unplayable cases too, so a video that fails is spent just like one
        // that played.
        Assert.Equal(1, game.Holds("intro"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("unknown")]
    public void The_scene_is_left_at_once_without_a_video(string? reference)
    {
        using var game = OptionsDriving.InLobby();
        Open(game, reference);

        game.WaitForLobby();
    }

    [Fact]
    public void The_lobby_offers_the_shipped_film_on_a_banner()
    {
        using var game = new GameDriver();
        // The street's banner would take the film's place on the drawer's first page.
        game.EditRecords<RDHomeDesignEvent>(events => events.Clear());
        game.Start();
        game.OpenLobbyAtLevel(5);
        game.DismissPopups();
        game.Tap("What's On");
        // Events with banners of their own may put the film on the drawer's next page.
        if (!game.TryWaitUntil(() => game.CanTap("Watch"), 2))
            game.TapNamed("LaterBanners");
        game.Tap("Watch");
        game.Tap("Skip");
        game.WaitForLobby();

        Assert.Equal(1, game.Holds(Film));
    }

    [Fact]
    public void Closing_the_game_during_a_video_does_not_leave_the_music_muted()
    {
        using var game = OptionsDriving.InLobby();
        Open(game, Film);
        game.Wait(1);
        game.Restart();

        Assert.False(game.Root.audioManager.CategoryMuted(SoundCategory.BGM));
    }

    [Fact]
    public void A_help_video_stays_past_its_end_and_gives_bet_selection_back()
    {
        // With the film on every mode, it does not matter which mode bet selection opens on.
        using var game = OptionsDriving.InLobby(fresh =>
            fresh.EditRecords<RDMode>(modes => modes.ForEach(mode => mode.helpVideo = Film))
        );
        game.OpenBetSelect();
        var player = game.WaitFor<CasualVideoPlayer>();
        game.WaitUntil(player.IsEnded);
        // Two seconds after the end the Skip button must still be there, which shows that the
        // player does not leave by itself.
        game.Wait(2);
        game.Tap("Skip");

        game.Wait(1);
        // This tap is the check: it needs bet selection to be back and taking input.
        game.Tap(game.CardButton(2));
    }

    internal static void Open(GameDriver game, string? reference)
    {
        game.Root.m_sceneManager.LoadScene(
            VideoPlayerSceneController.SceneName,
            parameters: new() { [VideoPlayerSceneController.PARAM_STREAMING_VIDEO_REF] = reference }
        );
        game.WaitForScene(VideoPlayerSceneController.SceneName);
    }
}
