using Plinkset.Desktop.Windowing;
using SkiaSharp;

namespace Plinkset.Tools.Bench;

/// <summary>Times a scene against the floor. The two take turns, so that whatever else the machine does slows both alike.</summary>
internal static class FrameRace
{
    private const int Turn = 20;
    private const int WarmUpFrames = 200;

    public static void Run(string name, GameWindow window, Action sceneFrame, int frames, Targets targets)
    {
        using var floor = new Floor(window.PixelSize, Screen.PixelsPerUnit);
        Action<SKCanvas> drawFloor = floor.Draw;
        void FloorFrame() => window.Show(drawFloor, waitsForRefresh: false);

        TakeTurns(FloorFrame, sceneFrame, WarmUpFrames);
        var (floorStats, sceneStats) = TakeTurns(FloorFrame, sceneFrame, Math.Max(Turn, frames));

        Console.WriteLine($"{name} ({window.SurfaceName}, {window.PixelSize.X}x{window.PixelSize.Y}): {sceneStats}");
        Console.WriteLine($"  floor: {floorStats}");
        targets.WithinFloor($"{name}: median frame", sceneStats.Median, floorStats.Median, 1.5, " ms");
        // Against the floor's median: its own slow frames are what the load adds, not what drawing costs.
        targets.WithinFloor($"{name}: 99th-percentile frame", sceneStats.Slow, floorStats.Median, 3, " ms");
        targets.AtMost($"{name}: allocation in a steady frame", sceneStats.MedianBytes, 1023, " bytes", 0);
    }

    private static (FrameStats Floor, FrameStats Scene) TakeTurns(Action floorFrame, Action sceneFrame, int frames)
    {
        var (floor, scene) = (new FrameStats(frames + Turn), new FrameStats(frames + Turn));
        for (var done = 0; done < frames; done += Turn)
        {
            floor.Measure(floorFrame, Turn);
            scene.Measure(sceneFrame, Turn);
        }
        return (floor, scene);
    }
}
