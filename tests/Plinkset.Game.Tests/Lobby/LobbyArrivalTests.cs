using Plinkset.Game.Progression.Screens;
using Plinkset.Game.UI.Dialogs;

namespace Plinkset.Game.Tests.Lobby;

public sealed class LobbyArrivalTests : IDisposable
{
    // A Friday, when the content's reward alert runs.
    private readonly GameDriver m_game = new(
        new DriverOptions { World = new TestWorld(new DateTimeOffset(2027, 3, 12, 12, 0, 0, TimeSpan.Zero)) }
    );

    public void Dispose() => m_game.Dispose();

    private List<DialogView> OpenWindows => m_game.FindAll<DialogView>().Where(view => view.dialog.Active).ToList();

    /// <summary>Closes each window that arrival opens, as the player would, and names them in the order they came.</summary>
    private List<string> CloseArrivalWindows()
    {
        var seen = new List<string>();
        var overlays = m_game.Root.overlayManager;
        for (var turn = 0; turn < 12; turn++)
        {
            m_game.Wait(1);
            var open = OpenWindows;
            Assert.True(open.Count <= 1, $"open at once: {string.Join(", ", open.Select(view => view.ContentName))}");
            if (open.Count == 0 && overlays.WaitingCount == 0)
                break;
            Assert.NotEmpty(open);
            // The one waiting shows only once the player has closed the one before.
            Assert.Equal(open[0], overlays.TopDialog);
            seen.Add(open[0].parentController is RewardAlertWindow ? nameof(RewardAlertWindow) : open[0].ContentName);
            open[0].parentController!.CloseDialog();
        }
        Assert.Equal(0, overlays.WaitingCount);
        return seen;
    }

    [Fact]
    public void The_windows_that_open_on_arrival_come_one_at_a_time_in_their_order()
    {
        m_game.PutRecords(
            new RDPrefabPopup
            {
                reference = "notice",
                schedule = "events_daily",
                prefabPath = "Notice",
            }
        );
        m_game.Start();
        m_game.Host.Scenes.Templates.Register(
            "Notice",
            () => Kit.Body("Hear ye").Named("Notice").With(new PrefabPopupWindowController())
        );
        LobbyShots.Arrival(m_game);

        var seen = CloseArrivalWindows();

        // A reward alert comes before the events' own alerts and popups.
        Assert.True(seen.Count >= 3, $"windows seen: {string.Join(", ", seen)}");
        Assert.True(
            seen.IndexOf(nameof(RewardAlertWindow)) is >= 0 and var reward && reward < seen.IndexOf("Notice"),
            $"windows seen: {string.Join(", ", seen)}"
        );
    }
}
