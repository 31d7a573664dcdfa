/*
 * Follows the game from its start towards the lobby under different conditions: a new player, a
 * killed run, an update notice, no connection, a failed inventory load and several screen
 * densities. The driver in m_game is built but not started, because faults, the update header and
 * the density have to be in place before Start. Tests that need a second run use Restart after an
 * orderly end, or Kill and then Start.
 */
using Plinkset.Backend.Hosting;
using Plinkset.Game.Net.Updates.Screens;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Lobby;

public sealed class StartUpTests : IDisposable
{
    private readonly GameDriver m_game = new();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_new_player_is_led_to_the_first_room_and_kept_from_the_others()
    {
        m_game.Start();
        m_game.WaitForLobby();
        Assert.NotNull(m_game.Tile("stage1").Node.Find<TutorialPointerView>());

        m_game.TapRoom("stage15");
        m_game.WaitForText("Please play a round on Coconut Cove");
        // Calling DoOpenStage directly goes round the tile's tap handling, so the refusal has to
        // hold there as well.
        Assert.False(StageView.DoOpenStage(m_game.Root.stages.Get("stage15")!));

        m_game.EnterRoom("stage1");
        Assert.Equal("stage1", m_game.Root.GameFlow.m_currentStage?.reference);
    }

    [Fact]
    public void Only_a_run_that_was_killed_is_reported_as_a_crash()
    {
        m_game.Start();
        m_game.Restart();
        // This is checked before Kill, because afterwards exactly one entry must match.
        Assert.DoesNotContain(m_game.Log.Entries, IsCrashReport);

        m_game.Kill();
        m_game.Start();

        Assert.Single(m_game.Log.Entries, IsCrashReport);

        static bool IsCrashReport(LogEntry entry) => entry.Message.StartsWith("CrashRecovery Logged [BuildVersion:");
    }

    [Fact]
    public void A_suggested_update_can_be_skipped_and_a_forced_one_cannot()
    {
        // The header carries a version, a kind and an address, parted by semicolons; the version
        // is set far above the game's own so that the notice appears.
        m_game.Backend.Faults.UpdateHeader = "99.0.0;suggested;https://example.com/app";
        m_game.Start();
        m_game.Tap("Skip");
        m_game.Tap("Play");
        m_game.WaitForLobby();
        Assert.False(m_game.IsWindowOpen);

        m_game.Backend.Faults.UpdateHeader = "99.0.0;forced;https://example.com/app";
        m_game.Restart();
        m_game.Wait(1);
        // The back button is tried as a way round the forced notice; afterwards neither button may
        // be within reach.
        m_game.PressBack();
        m_game.Wait(1);

        Assert.False(m_game.CanTap("Skip") || m_game.CanTap("Play"));
    }

    [Fact]
    public void A_first_start_without_a_connection_asks_for_one_and_tries_again()
    {
        GoOffline();
        m_game.Start();
        m_game.WaitForText("connected to the internet the first time");

        // The faults go before the tap, because Ok starts the next attempt at once.
        m_game.Backend.Faults.Clear();
        m_game.Tap("Ok");
        m_game.WaitForScene(GameLauncher.StartUpScene);
        m_game.FinishLoading();

        m_game.WaitForLobby();
    }

    [Fact]
    public void A_known_player_plays_offline_and_reconnects_when_the_backend_is_back()
    {
        m_game.Start();
        // The first run is online, so the player is known by the time the backend goes down.
        m_game.Wait(6);
        GoOffline();
        m_game.Restart();
        m_game.WaitForText("Offline");
        m_game.EnterRoom();
        m_game.ExpectError("Error with CCPA query");
        m_game.PlayRoundByTaps();
        Assert.True(m_game.Root.userController.Xp > 0);
        m_game.OpenLobby();

        m_game.Backend.Faults.Clear();
        m_game.Tap("OK");
        m_game.FinishLoading();

        Assert.True(m_game.Root.IsOnlineAndTimeValid());
    }

    [Fact]
    public void A_failed_inventory_load_ends_in_a_logout_and_never_reaches_the_lobby()
    {
        m_game.ExpectOfflineErrors();
        // Only the inventory path fails, so the start gets past the rest of the backend and stops
        // at this step.
        m_game.Backend.Faults.Set(Fault.ServerError, "/inventory2");

        m_game.Start();

        m_game.WaitForText("new content");
        // Two more seconds show that the loading scene is where the game stays and not a scene it
        // is passing through.
        m_game.Wait(2);
        Assert.Equal(LoadingSceneController.sceneName, m_game.SceneName);
    }

    [Theory]
    [InlineData("https://example.com/app", 1)]
    [InlineData("file:///usr/bin/xterm", 0)]
    public void An_update_notice_opens_only_a_web_address(string address, int opened)
    {
        m_game.Backend.Faults.UpdateHeader = $"99.0.0;forced;{address}";
        m_game.Start();

        m_game.WaitFor<UpdatePopup>().OnUpdateClick();

        Assert.Equal(opened, m_game.Desktop.OpenedUrls.Count);
    }

    /// <summary>
    /// The threshold does not grow in proportion to the density: 100 gives 5 pixels, but ten times
    /// as much gives 30 and not 50. A density of 0 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 5)]
    [InlineData(375, 17)]
    [InlineData(1000, 30)]
    public void The_drag_threshold_follows_the_screens_density(float dpi, int pixels)
    {
        m_game.Desktop.Dpi = dpi;
        m_game.Start();
        m_game.WaitForText("Play");

        Assert.Equal(pixels, m_game.Host.Input.DragThresholdPixels);
    }

    /// <summary>
    /// Errors are announced as expected before the fault is set, so that none is logged
    /// unexpectedly in between. Faults.Clear brings the backend back.
    /// </summary>
    private void GoOffline()
    {
        m_game.ExpectOfflineErrors();
        m_game.Backend.Faults.Set(Fault.Down, "/");
    }
}
