/*
 * Takes a player through four levels on a given weekday and fails as soon as two dialogs are
 * active together. At each level it goes to the lobby, looks every 1.5 seconds and closes the one
 * open window, so that the next in the queue can come up, until nothing is open or waiting.
 */
using Plinkset.Game.UI.Dialogs;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Lobby;

/// <summary>Each weekday brings its own rooms and events; none of them may stack windows on arrival.</summary>
public sealed class WeekdayArrivalTests
{
    [Theory]
    [InlineData(DayOfWeek.Monday)]
    [InlineData(DayOfWeek.Tuesday)]
    [InlineData(DayOfWeek.Wednesday)]
    [InlineData(DayOfWeek.Thursday)]
    [InlineData(DayOfWeek.Friday)]
    [InlineData(DayOfWeek.Saturday)]
    [InlineData(DayOfWeek.Sunday)]
    public void Arrival_shows_one_window_at_a_time_on_every_weekday(DayOfWeek day)
    {
        using var game = new GameDriver();
        // Adding 7 keeps the remainder between 0 and 6. From a Wednesday start, Monday gives (1 -
        // 3 + 7) % 7 = 5 days.
        game.World.Time.Advance(TimeSpan.FromDays((day - TestWorld.DefaultStart.DayOfWeek + 7) % 7));
        game.Start();
        // The levels where free rounds, the announcement ticket and Frost Peak arrive.
        foreach (var level in new[] { 4, 6, 15, 16 })
        {
            game.ReachLevel(level);
            game.LeaveOnlyTutorial("");
            game.OpenLobby();
            game.WaitUntil(() => !game.Root.m_sceneManager.IsSceneLoading());
            for (var turn = 0; turn < 15; turn++)
            {
                game.Wait(1.5f);
                var open = game.FindAll<DialogView>().Where(view => view.dialog.Active).ToList();
                Assert.True(
                    open.Count <= 1,
                    $"{day}, level {level}: {string.Join(", ", open.Select(view => view.ContentName))}"
                );
                if (open.Count == 0 && game.Root.overlayManager.WaitingCount == 0)
                    break;
                // At most one window is open after the assertion, so SingleOrDefault cannot throw.
                // With none open but some waiting, the turn just passes.
                open.SingleOrDefault()?.parentController?.CloseDialog();
            }
        }
    }
}
