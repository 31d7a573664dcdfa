/*
 * Measures what drawing a busy scene costs against a bare floor frame shown in the same window.
 * Both run in alternating turns through Compare, first as a warm-up whose figures are dropped,
 * then for the record. The verdict rests on the ratio of the medians, the scene's bytes per frame
 * and the window's error count.
 */
using SkiaSharp;

namespace Plinkset.Tools.Window;

internal sealed class BenchVerb : IVerb
{
    private const int Turn = 20;
    private const int WarmUpFrames = 200;
    private const double MostTimesFloor = 2;
    private const int MostBytes = 1024;

    public string Name => "bench";

    public string Usage => "[--frames N] [--raster]";

    public bool Run(Arguments arguments)
    {
        // Anything below one turn is raised to 20, so --frames 0 still measures 20 frames of each.
        var frames = Math.Max(Turn, arguments.Number("--frames", 600));
        var usesRaster = arguments.Flag("--raster");
        arguments.End();

        using var bare = new BareWindow(usesRaster, isPaced: false);
        using var floor = new Floor(bare.Host.PixelSize, bare.Host.PixelsPerUnit);
        bare.Host.Scenes.Active.AddChild(BusyScene.Build());
        Action<SKCanvas> drawFloor = floor.Draw;
        void FloorFrame() => bare.Window.Show(drawFloor, waitsForRefresh: false);

        Compare(FloorFrame, bare.Loop.RunFrame, WarmUpFrames);
        var (floorStats, sceneStats) = Compare(FloorFrame, bare.Loop.RunFrame, frames);
        var ratio = sceneStats.Median / floorStats.Median;
        Console.WriteLine($"{bare.Window.SurfaceName} surface, {bare.Host.PixelSize.X}x{bare.Host.PixelSize.Y}");
        Console.WriteLine($"floor: {floorStats}");
        Console.WriteLine($"1,000 nodes: {sceneStats}");
        Console.WriteLine($"{ratio:0.00} times the floor, {sceneStats.BytesPerFrame} bytes a frame");
        return ratio <= MostTimesFloor && sceneStats.BytesPerFrame < MostBytes && bare.Errors == 0;
    }

    // The two take turns, so that whatever else the machine is doing slows both alike.
    private static (FrameStats Floor, FrameStats Scene) Compare(Action floorFrame, Action sceneFrame, int frames)
    {
        // Frames come in whole turns, so 610 asked for runs 620. The spare turn keeps the lists
        // from growing, which would be counted as bytes of the frame.
        var (floor, scene) = (new FrameStats(frames + Turn), new FrameStats(frames + Turn));
        for (var done = 0; done < frames; done += Turn)
        {
            floor.Measure(floorFrame, Turn);
            scene.Measure(sceneFrame, Turn);
        }
        return (floor, scene);
    }
}
