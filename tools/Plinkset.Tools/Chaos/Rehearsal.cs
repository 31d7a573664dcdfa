namespace Plinkset.Tools.Chaos;

/// <summary>Finds out where to click in the real window, by playing without one first.</summary>
internal static class Rehearsal
{
    /// <summary>Every click of a new player, from the title screen on.</summary>
    public static List<(string Scene, Vector2 Pixel)> Record(Action<GameDriver> play)
    {
        List<(string, Vector2)> clicks = [];
        using var game = GameDriver.Boot(new DriverOptions { ScreenSize = RealProgram.WindowSize, Mouse = Click });
        play(game);
        return clicks;

        void Click(Host host, Vector2 point)
        {
            clicks.Add((host.Scenes.Active.Name, Screen.ToPixel(point)));
            host.Input.MovePointer(point);
            host.Input.PressPointer();
            host.Input.ReleasePointer();
            host.Tick(GameDriver.FrameSeconds);
        }
    }
}
