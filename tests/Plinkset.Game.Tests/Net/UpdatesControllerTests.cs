namespace Plinkset.Game.Tests.Net;

public sealed class UpdatesControllerTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();
    private readonly RecordedUpdateScreens m_screens = new();

    public UpdatesControllerTests() => m_game.Root.updatesController.Screens = m_screens;

    public void Dispose() => m_game.Dispose();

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
        Assert.Equal(["Back at noon"], m_screens.Shown);
    }

    [Fact]
    public void A_closed_suggestion_rests_for_half_an_hour()
    {
        var updates = m_game.Root.updatesController;
        Receive("99.0.0;suggested;https://example.org");
        updates.ShowSuggestedUpdates();
        m_screens.Close!();

        Clock.Scale = 1000;
        m_game.Wait(1.7f);
        Assert.False(updates.AreSuggestedUpdatesAvailable());
        m_game.Wait(0.2f);
        Assert.True(updates.AreSuggestedUpdatesAvailable());
    }

    [Fact]
    public void The_first_logout_waits_for_a_screen()
    {
        m_screens.IsReady = false;
        m_game.Root.updatesController.ShowForcedLogout("test", "first");
        m_game.Root.updatesController.ShowForcedLogout("test", "second");

        m_screens.IsReady = true;
        m_game.Wait(0.2f);

        Assert.Equal(["first"], m_screens.Shown);
    }

    private void Receive(string header)
    {
        m_game.Backend.Faults.UpdateHeader = header;
        m_game.Root.m_time.PingServerForTime("users/server_time");
        m_game.Step();
    }
}
