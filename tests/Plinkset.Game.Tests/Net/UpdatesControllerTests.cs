/*
 * Checks how the game reacts to update notices in a response header and to a forced logout. xUnit
 * builds a new instance for each test, so each starts with its own booted game and disposes of it.
 * Receive plants a header in the backend and provokes an answer that carries it, after which the
 * tests read or show what the updates controller kept.
 */
using Plinkset.Game.Net.Updates.Screens;

namespace Plinkset.Game.Tests.Net;

public sealed class UpdatesControllerTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// The steps build on one another, since the controller keeps its notice between them. A
    /// version that isn't newer, a two-part version and a missing address are ignored, spaces
    /// around the type are trimmed, and a lesser type doesn't displace a graver one.
    /// </summary>
    [Fact]
    public void The_gravest_notice_for_a_newer_version_is_kept()
    {
        (string Header, string? Kept)[] steps =
        [
            ("1.0.0;forced;https://example.org", null),
            ("99.0;forced;https://example.org", null),
            ("99.0.0;forced", null),
            ("99.0.0; suggested ;https://example.org", "suggested"),
            ("99.0.0;forced;https://example.org", "forced"),
            ("99.0.0;suggested;https://example.org", "forced"),
            ("99.0.0;maintenance;https://example.org;Back at noon", "maintenance"),
        ];

        foreach (var (header, kept) in steps)
        {
            Receive(header);
            Assert.Equal(kept, m_game.Root.updatesController.update?.updateType);
        }
        m_game.Root.updatesController.ShowForcedUpdates();
        m_game.Root.updatesController.ShowMaintenence();
        m_game.WaitForText("- Back at noon");
        // With maintenance in force, the earlier call to show forced updates has opened no popup.
        Assert.Null(m_game.Find<UpdatePopup>());
    }

    [Fact]
    public void A_closed_suggestion_rests_for_half_an_hour()
    {
        var updates = m_game.Root.updatesController;
        Receive("99.0.0;suggested;https://example.org");
        updates.ShowSuggestedUpdates();
        m_game.Tap("Update");
        m_game.Tap("Skip");
        m_game.WaitUntil(() => !updates.showingDialog);
        Assert.Single(m_game.Desktop.OpenedUrls);

        Clock.Scale = 1000;
        // At a scale of 1000 this is 1,700 seconds, short of the 1,800 in half an hour; the next
        // 0.2 brings it to 1,900.
        m_game.Wait(1.7f);
        Assert.False(updates.AreSuggestedUpdatesAvailable());
        m_game.Wait(0.2f);
        Assert.True(updates.AreSuggestedUpdatesAvailable());
    }

    [Fact]
    public void The_first_logout_waits_for_a_screen()
    {
        m_game.Quit();
        m_game.Launch();
        m_game.WaitUntil(() => Plinkset.Find()?.IsInitialized() == true);
        m_game.Root.updatesController.ShowForcedLogout("test", "first");
        m_game.Root.updatesController.ShowForcedLogout("test", "second");

        // Naming the active scene lets the pending logout appear. The first message is shown and
        // the second call adds no window.
        m_game.Host.Scenes.Active.Named("AnyScene");
        m_game.WaitForText("first");

        Assert.Single(m_game.FindAll<GenericWindowView>());
    }

    private void Receive(string header)
    {
        m_game.Backend.Faults.UpdateHeader = header;
        m_game.Root.m_time.PingServerForTime("users/server_time");
        m_game.Step();
    }
}
