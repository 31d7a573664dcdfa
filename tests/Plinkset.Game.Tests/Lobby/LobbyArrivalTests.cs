using Plinkset.Game.UI.Dialogs;

namespace Plinkset.Game.Tests.Lobby;

public sealed class LobbyArrivalTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    private List<DialogView> OpenWindows => m_game.FindAll<DialogView>().Where(view => view.dialog.Active).ToList();

    [Fact]
    public void The_windows_that_open_on_arrival_come_one_at_a_time_in_their_order()
    {
        LobbyShots.Arrival(m_game);

        var seen = new List<string>();
        var overlays = m_game.Root.overlayManager;
        for (var turn = 0; turn < 10; turn++)
        {
            m_game.Wait(1);
            var open = OpenWindows;
            Assert.True(open.Count <= 1, $"open at once: {string.Join(", ", open.Select(view => view.ContentName))}");
            if (open.Count == 0 && overlays.WaitingCount == 0)
                break;
            Assert.NotEmpty(open);
            seen.Add(open[0].ContentName);
            // The one waiting shows only once the player has closed the one before.
            Assert.Equal(open[0], overlays.TopDialog);
            open[0].parentController!.CloseDialog();
        }
        Assert.True(seen.Count >= 2, $"windows seen: {string.Join(", ", seen)}");
        Assert.Equal(0, overlays.WaitingCount);
    }
}
