using Plinkset.Desktop.Windowing;
using SkiaSharp;

namespace Plinkset.Tools.Bench;

/// <summary>Times a scene against the floor. The two take turns, so that whatever else the machine does slows both alike.</summary>
internal static class FrameRace
{
    private const int Turn = 20;
    private const int WarmUpFrames = 200;

    // A screen may cost a little more than the floor, and its slow frames must stay rare.
    private const double MedianTimes = 1.4;
    private const double SlowTimes = 2.5;

    /// <param name="painted">How many pictures the scene's renderer has painted so far.</param>
    public static void Run(
        string name,
        GameWindow window,
        Action sceneFrame,
        int frames,
        Targets targets,
        Func<int>? painted = null
    )
    {
        using var floor = new Floor(window.PixelSize, Screen.PixelsPerUnit);
        Action<SKCanvas> drawFloor = floor.Draw;
        void FloorFrame() => window.Show(drawFloor, waitsForRefresh: false);

        TakeTurns(FloorFrame, sceneFrame, WarmUpFrames, painted);
        var (floorStats, sceneStats) = TakeTurns(FloorFrame, sceneFrame, Math.Max(Turn, frames), painted);

        Console.WriteLine($"{name} ({window.SurfaceName}, {window.PixelSize.X}x{window.PixelSize.Y}): {sceneStats}");
        // The floor draws the same every frame, so its own slow frames are what the machine's load adds.
        Console.WriteLine(
            $"  floor: {floorStats}; its 99th percentile is {floorStats.Slow / floorStats.Median:0.00}x its median"
        );
        var (slow, collected, paintedSlow) = sceneStats.SlowFrames();
        Console.WriteLine(
            $"  of its {slow} slowest frames, {collected} collected garbage and {paintedSlow} painted a picture"
        );
        targets.WithinFloor($"{name}: median frame", sceneStats.Median, floorStats.Median, MedianTimes, " ms");
        // Against the floor's median: its own slow frames are what the load adds, not what drawing costs.
        targets.WithinFloor($"{name}: 99th-percentile frame", sceneStats.Slow, floorStats.Median, SlowTimes, " ms");
        targets.AtMost($"{name}: allocation in a steady frame", sceneStats.MedianBytes, 1023, " bytes", 0);
    }

    private static (FrameStats Floor, FrameStats Scene) TakeTurns(
        Action floorFrame,
        Action sceneFrame,
        int frames,
        Func<int>? painted
    )
    {
        var (floor, scene) = (new FrameStats(frames + Turn), new FrameStats(frames + Turn, painted));
        for (var done = 0; done < frames; done += Turn)
        {
            floor.Measure(floorFrame, Turn);
            scene.Measure(sceneFrame, Turn);
        }
        return (floor, scene);
    }
}
