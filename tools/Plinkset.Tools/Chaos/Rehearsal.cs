namespace Plinkset.Tools.Chaos;

/// <summary>Finds out where to click in the real window, by playing without one first.</summary>
internal static class Rehearsal
{
    /// <summary>Every click and wheel turn of a new player, from the title screen on; a click turns no notches.</summary>
    public static List<(string Scene, Vector2 Pixel, float Notches)> Record(Action<GameDriver> play)
    {
        List<(string, Vector2, float)> clicks = [];
        using var game = GameDriver.Boot(
            new DriverOptions
            {
                ScreenSize = RealProgram.WindowSize,
                Mouse = Click,
                Wheel = Turn,
                HasEventHub = true,
            }
        );
        play(game);
        return clicks;

        void Click(Host host, Vector2 point)
        {
            clicks.Add((host.Scenes.Active.Name, Screen.ToPixel(point), 0));
            host.Input.MovePointer(point);
            host.Input.PressPointer();
            host.Input.ReleasePointer();
            host.Tick(GameDriver.FrameSeconds);
        }

        void Turn(Host host, Vector2 point, float notches)
        {
            clicks.Add((host.Scenes.Active.Name, Screen.ToPixel(point), notches));
            host.Input.MovePointer(point);
            host.Input.TurnWheel(new Vector2(0, notches));
            host.Tick(GameDriver.FrameSeconds);
        }
    }
}
