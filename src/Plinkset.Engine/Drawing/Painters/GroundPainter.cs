/*
 * Scales the canvas so that 100 by 100 covers the picture, then paints the chosen ground from back
 * to front, later shapes hiding the lower parts of earlier ones. Layer closes a skyline below the
 * bottom edge and fills it with a gradient, while Fill paints a shape that is already closed. Haze
 * is mixed into the distant layers so that they fade towards it.
 */
using SkiaSharp;

namespace Plinkset.Engine.Drawing.Painters;

/// <summary>The lower part of a <see cref="Scenery"/>. Shapes are written in hundredths of the picture.</summary>
internal static class GroundPainter
{
    /// <summary>
    /// An open line from the left edge to x = 100; Layer adds the sides and bottom, so a skyline
    /// must not close itself.
    /// </summary>
    private const string FarHills = "M0 66Q14 54 32 63T66 62T100 60";
    private const string MiddleHills = "M0 72Q20 66 42 74T100 68";
    private const string NearHills = "M0 84Q28 76 56 83T100 81";
    private const string Shore = "M0 86Q30 78 58 82T100 85";

    /// <summary>
    /// A null land picks the ground's usual colour. On a beach it colours only the sand.
    /// </summary>
    public static void Paint(SKCanvas canvas, Vector2 size, Ground ground, Color? land, Color haze)
    {
        canvas.Save();
        canvas.Scale(size.X / 100, size.Y / 100);
        switch (ground)
        {
            case Ground.Beach:
                PaintSea(canvas, Color.Hex(0x12B5D6));
                PaintSand(canvas, land ?? Color.Hex(0xFFDC96));
                break;
            case Ground.Sea:
                PaintSea(canvas, land ?? Color.Hex(0x1288D6));
                break;
            case Ground.Hills:
                PaintHills(canvas, land ?? Color.Hex(0x55BE3C), haze);
                break;
            case Ground.Peaks:
                PaintPeaks(canvas, land ?? Color.Hex(0xDDEBFF), haze);
                break;
            case Ground.City:
                // The aspect undoes the sideways stretch of the canvas for the buildings.
                PaintCity(canvas, land ?? Color.Hex(0x35207A), haze, size.X / size.Y);
                break;
            case Ground.Stage:
                PaintStage(canvas, land ?? Color.Hex(0xC7773A));
                break;
        }
        canvas.Restore();
    }

    private static void PaintSea(SKCanvas canvas, Color water)
    {
        Layer(canvas, "M0 60H100", water, water.Lighter(0.45f));
        using var foam = Brush.Solid(Brush.Light(0.3f));
        // Steps of 61.8, wrapped at 100, scatter the foam the same way each time: 61.8, 23.6,
        // 85.4. Lower flecks are wider, as if nearer.
        for (var i = 1; i <= 16; i++)
            canvas.DrawOval(i * 61.8f % 100, 61 + i * 2.3f, 2 + i * 0.2f, 0.25f, foam);
    }

    private static void PaintSand(SKCanvas canvas, Color sand)
    {
        // The white shore is raised by 1.4 and painted first, so a thin line of surf stays visible
        // above the sand.
        canvas.Translate(0, -1.4f);
        Layer(canvas, Shore, Color.White, Color.White);
        canvas.Translate(0, 1.4f);
        Layer(canvas, Shore, sand.Lighter(0.25f), sand);
    }

    private static void PaintHills(SKCanvas canvas, Color land, Color haze)
    {
        Layer(canvas, FarHills, Color.Lerp(land, haze, 0.55f), land);
        Layer(canvas, MiddleHills, land.Lighter(0.25f), land.Darker(0.15f));
        Layer(canvas, NearHills, land.Lighter(0.08f), land.Darker(0.2f));
    }

    private static void PaintPeaks(SKCanvas canvas, Color land, Color haze)
    {
        var far = Color.Lerp(land.Darker(0.3f), haze, 0.45f);
        Layer(canvas, "M0 56L9 44L19 57L31 40L45 60L56 50L64 58L78 38L91 55L100 47", far, haze);
        // The lit slopes reuse corner points of the skyline above, such as (9, 44) and (19, 57),
        // so the two must change together.
        Fill(
            canvas,
            "M9 44L19 57L12 70ZM31 40L45 60L35 72ZM56 50L64 58L58 70ZM78 38L91 55L82 72Z",
            Brush.Vertical(38, 70, Brush.Light(0.55f), Brush.Light(0))
        );
        Layer(canvas, MiddleHills, land.Lighter(0.2f), land.Darker(0.25f));
        Layer(canvas, NearHills, land.Lighter(0.5f), land);
    }

    private static void PaintCity(SKCanvas canvas, Color land, Color haze, float aspect)
    {
        using var far = Brush.Solid(Color.Lerp(land, haze, 0.5f));
        using var near = Brush.Solid(land);
        using var lamp = Brush.Solid(Color.Hex(0xFFE08A) with { A = 0.8f });
        // Makes a plot 11% of the picture's height wide: at 400 by 300 it is 8.25 hundredths
        // across, or 33 units. A wider picture gets more buildings, not broader ones.
        var width = 11 / aspect;
        // Starts half a plot to the left and runs one plot further, so the far row shows between
        // the near buildings and still reaches the right edge.
        for (var i = 0; i * width < 100 + width; i++)
            canvas.DrawRect((i - 0.5f) * width, 44 + i * 37 % 17, width * 0.94f, 60, far);

        for (var i = 0; i * width < 100; i++)
        {
            // The remainder varies the roofs from 55 to 73 without chance: building 0 starts at
            // 55, building 1 at 70.
            var roof = 55 + i * 53 % 19;
            canvas.DrawRect(i * width, roof, width * 0.9f, 60, near);
            // Three columns by eight rows: window 7 sits in column 1, row 2. The test below lights
            // three in five, shifted from building to building.
            for (var window = 0; window < 24; window++)
            {
                if ((window * 7 + i * 3) % 5 < 3)
                    canvas.DrawRect(
                        (i + 0.14f + window % 3 * 0.24f) * width,
                        roof + 2 + window / 3 * 3.6f,
                        width * 0.14f,
                        1.8f,
                        lamp
                    );
            }
        }
        // Comes last, as it hides the window rows that run below 84.
        Layer(canvas, "M0 84H100", land.Lighter(0.18f), land.Darker());
    }

    private static void PaintStage(SKCanvas canvas, Color floor)
    {
        Layer(canvas, "M0 74H100", floor.Darker(0.2f), floor.Lighter(0.2f));
        // Shades every second board. Each is 7 wide at the back and 13 at the front, spreading
        // from the middle: board 2 starts at 64 behind and 76 in front.
        for (var board = -8; board <= 8; board += 2)
        {
            var (back, front) = (50 + board * 7, 50 + board * 13);
            Fill(canvas, $"M{back} 74h7L{front + 13} 100h-13Z", Brush.Solid(Brush.Shade(0.12f)));
        }
        Fill(canvas, "M0 73H100V74.4H0Z", Brush.Solid(floor.Lighter(0.45f)));
    }

    private static void Layer(SKCanvas canvas, string skyline, Color top, Color bottom)
    {
        // Ends at 101 so that no smoothed edge shows at the bottom. The gradient starts at the
        // curve's real top, as tight bounds leave out control points.
        using var path = SKPath.ParseSvgPathData(skyline + "V101H0Z");
        using var paint = Brush.Vertical(path.TightBounds.Top, 100, top, bottom);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Takes over the paint and disposes of it, so callers must pass a fresh one.
    /// </summary>
    private static void Fill(SKCanvas canvas, string shape, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using (paint)
            canvas.DrawPath(path, paint);
    }
}
