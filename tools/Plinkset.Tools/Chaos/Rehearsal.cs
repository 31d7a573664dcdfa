using Plinkset.Game.Lobby.Screens.Account;

namespace Plinkset.Tools.Chaos;

/// <summary>Finds out where to click in the real window, by playing without one first.</summary>
internal static class Rehearsal
{
    /// <summary>
    /// Every click and wheel turn of a new player, from the title screen on; a click turns no notches. Those that
    /// answer the age question, with its list open or not, are marked.
    /// </summary>
    public static List<(string Scene, Vector2 Pixel, float Notches, bool AnswersAge)> Record(Action<GameDriver> play)
    {
        List<(string, Vector2, float, bool)> clicks = [];
        using var game = GameDriver.Boot(
            new DriverOptions
            {
                ScreenSize = RealProgram.WindowSize,
                // The real program's new player meets the first-time lobby, so the rehearsal does too.
                FirstTimeLobby = true,
                Mouse = Click,
                Wheel = Turn,
            }
        );
        play(game);
        return clicks;

        bool IsAskingAge(Host host) =>
            host.Scenes.Root.FindAll<UserAgeWindowController>().Any(window => window.IsRunning);

        void Click(Host host, Vector2 point)
        {
            clicks.Add((host.Scenes.Active.Name, Screen.ToPixel(point), 0, IsAskingAge(host)));
            host.Input.MovePointer(point);
            host.Input.PressPointer();
            host.Input.ReleasePointer();
            host.Tick(GameDriver.FrameSeconds);
        }

        void Turn(Host host, Vector2 point, float notches)
        {
            clicks.Add((host.Scenes.Active.Name, Screen.ToPixel(point), notches, IsAskingAge(host)));
            host.Input.MovePointer(point);
            host.Input.TurnWheel(new Vector2(0, notches));
            host.Tick(GameDriver.FrameSeconds);
        }
    }
}
