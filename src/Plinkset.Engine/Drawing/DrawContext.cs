/*
 * Draws sprites, particles and rectangles on an SKCanvas, one frame at a time. Begin comes first,
 * as it sets the canvas and clears the counts. A sprite that can be seen is resolved to a raster,
 * whose pixels are mapped through the node's space to those of the canvas. Rasters on an atlas
 * page wait in m_batch where blending and greying allow; other pictures are drawn at once, after a
 * Flush that keeps the painting order. One SKPaint is shared, so a shader or antialiasing set for
 * one draw is taken back after it.
 */
using SkiaSharp;

namespace Plinkset.Engine.Drawing;

/// <summary>What a graphic draws with. Positions are in its node's own space.</summary>
public sealed partial class DrawContext
{
    private const int MostFilters = 512;
    /// <summary>
    /// One step of an 8-bit channel: a tint of 0.05 under an Alpha of 0.05 gives 0.0025, less than
    /// 0.0039, and is skipped.
    /// </summary>
    private const float Invisible = 1 / 255f;

    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly RasterCache m_cache;
    private readonly RasterAtlas m_atlas = new();
    private readonly SKPaint m_paint = new();
    private readonly Dictionary<(SKColor Tint, int Grey), SKColorFilter> m_filters = [];
    private readonly QuadBatch m_batch = new();
    private SKCanvas m_canvas = null!;
    /// <summary>
    /// Mirrors the paint's filter, as m_blendMode does its blend mode, so that Prepare sets them
    /// only on a change.
    /// </summary>
    private SKColorFilter? m_filter;
    private SKBlendMode m_blendMode = SKBlendMode.SrcOver;
    /// <summary>
    /// The matrix last set on the canvas. All zeros means unknown, which makes the next SetMatrix
    /// go through.
    /// </summary>
    private Matrix3x2 m_canvasMatrix;
    private DrawCounts m_counts;

    internal DrawContext(RasterCache cache) => m_cache = cache;

    /// <summary>Of the frame since <see cref="Begin"/>.</summary>
    internal DrawCounts Counts => m_counts;

    /// <summary>From the node's space to pixels.</summary>
    public Matrix3x2 Matrix { get; internal set; }

    /// <summary>With everything drawn so far on it.</summary>
    private SKCanvas Canvas
    {
        get
        {
            Flush();
            return m_canvas;
        }
    }

    /// <summary>The pixels that can still be drawn on.</summary>
    internal Rect Visible { get; set; }

    internal float Alpha { get; set; }
    internal float Desaturation { get; set; }
    internal SKBlendMode BlendMode { get; set; }
    internal Material? Material { get; set; }

    /// <summary>Pixels to a unit for a node that is not scaled; null when every raster is to be exact.</summary>
    internal float? RestingScale { get; set; }

    /// <summary>
    /// The longer of the two unit axes after Matrix, so turning does not change it: a stretch of 2
    /// by 3 gives 3.
    /// </summary>
    private float Scale =>
        MathF.Sqrt(
            MathF.Max(
                new Vector2(Matrix.M11, Matrix.M12).LengthSquared(),
                new Vector2(Matrix.M21, Matrix.M22).LengthSquared()
            )
        );

    public void DrawSprite(RasterSlot slot, Sprite sprite, Rect area, Color tint)
    {
        if (tint.A * Alpha < Invisible || !IsInView(area, sprite.Bleed(area.Size)))
            return;

        var raster = slot.Resolve(m_cache, sprite, area.Size, Scale, RestingScale, isTurned: Matrix.M12 != 0);
        var toPixels = RasterToLocal(raster, area) * Matrix;
        if (Material?.Shade(raster) is { } shader)
            DrawShaded(shader, raster, toPixels, tint);
        else if (IsOneToOne(toPixels, raster.Inner))
        {
            // On whole pixels a raster stays sharp, and copying it is the fastest way to draw.
            DrawRaster(raster, Matrix3x2.CreateTranslation(Vector2.Round(toPixels.Translation)), tint, isSmooth: false);
        }
        else
            DrawRaster(raster, toPixels, tint, isSmooth: true);
    }

    /// <summary>Draws the slice of a sprite that a clock's hand sweeps from twelve; negative degrees run anticlockwise.</summary>
    /// <remarks>The whole sprite's raster is cut at drawing time, so a sweeping hand paints nothing new.</remarks>
    internal void DrawWedge(RasterSlot slot, Sprite whole, Rect area, Color tint, float degrees)
    {
        if (tint.A * Alpha < Invisible || !IsInView(area, whole.Bleed(area.Size)))
            return;

        var raster = slot.Resolve(m_cache, whole, area.Size, Scale, RestingScale);
        var toPixels = RasterToLocal(raster, area) * Matrix;
        if (IsOneToOne(toPixels, raster.Inner))
            toPixels = Matrix3x2.CreateTranslation(Vector2.Round(toPixels.Translation));
        // A pie on a circle round the whole raster, so that only its two straight edges cut anything.
        var center = new Vector2(raster.Margin) + raster.Inner / 2;
        // The raster's diagonal, so the arc's curved side lies beyond every corner.
        var reach = raster.Outer.Length();
        var circle = SKRect.Create(center.X - reach, center.Y - reach, 2 * reach, 2 * reach);

        Prepare(tint);
        Use(toPixels);
        m_paint.Shader = Material?.Shade(raster) ?? raster.Shader;
        m_paint.IsAntialias = true;
        // The shader repeats the raster's edge beyond it.
        Canvas.Save();
        Canvas.ClipRect(SKRect.Create(raster.Outer.X, raster.Outer.Y), antialias: toPixels.M12 != 0);
        // Skia counts degrees clockwise from three o'clock, so -90 is twelve; a sweep of 90 then
        // ends at three.
        Canvas.DrawArc(circle, -90, degrees, useCenter: true, m_paint);
        Count(toPixels, new Rect(Vector2.Zero, raster.Outer));
        // The matrix is the same as at Save, so m_canvasMatrix still holds and needs no
        // ForgetMatrix.
        Canvas.Restore();
        m_paint.IsAntialias = false;
        m_paint.Shader = null;
    }

    /// <summary>Draws one of many small copies of a sprite. The raster is that of a copy <paramref name="largest"/> across.</summary>
    public void DrawParticle(RasterSlot slot, Sprite sprite, Vector2 largest, Matrix3x2 placement, Color tint)
    {
        var area = Rect.Around(Vector2.Zero, largest);
        if (tint.A * Alpha < Invisible || area.IsEmpty || !IsSeen(area.Transform(placement * Matrix)))
            return;

        var toPixels = placement * Matrix;
        // Scale leaves out the placement, so copies of different sizes ask for the same raster and
        // are stretched from it.
        var raster = slot.Resolve(m_cache, sprite, largest, Scale, RestingScale, isTurned: toPixels.M12 != 0);
        DrawRaster(raster, RasterToLocal(raster, area) * toPixels, tint, isSmooth: true);
    }

    public void DrawRect(Rect area, Color color)
    {
        if (color.A * Alpha < Invisible || !IsInView(area, 0))
            return;

        Prepare(Color.White);
        // Replaces the white that Prepare has just set, so it must come after it. A plain colour
        // thus needs no filter of its own; only greying does.
        m_paint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        Span<SKRect> parts = stackalloc SKRect[MostParts];
        var count = UncoveredParts(area, Matrix, parts);
        // A negative count means the rectangle is drawn whole, zero that nothing of it is left to
        // draw.
        if (count < 0)
        {
            Use(Matrix);
            Canvas.DrawRect(ToSkia(area), m_paint);
            Count(area.Transform(Matrix));
        }
        for (var i = 0; i < count; i++)
        {
            BeginPart(parts[i]);
            Use(Matrix);
            Canvas.DrawRect(ToSkia(area), m_paint);
            Restore();
            Count(ToRect(parts[i]));
        }
    }

    internal void Begin(SKCanvas canvas)
    {
        m_canvas = canvas;
        m_counts = default;
        m_cache.Graphics = canvas.Context as GRContext;
        m_atlas.Update(canvas.Context, m_cache.Frame);
        // The new canvas may carry any matrix, so the remembered one no longer counts.
        ForgetMatrix();
    }

    /// <summary>Draws the pictures that were held back to be drawn together.</summary>
    internal void Flush()
    {
        if (m_batch.IsEmpty)
            return;
        // The batch got its matrices in Add, so it is drawn in pixels. This uses SetMatrix and
        // m_canvas because Use and Canvas would call Flush again while the batch is still full.
        SetMatrix(Matrix3x2.Identity);
        m_counts = m_counts with { Calls = m_counts.Calls + m_batch.Draw(m_canvas) };
    }

    /// <summary>To be called after restoring the canvas, which brings back an older matrix.</summary>
    internal void ForgetMatrix() => m_canvasMatrix = default;

    internal void Use(in Matrix3x2 matrix)
    {
        // Flushing first matters, as it leaves the identity on the canvas. The batch is then
        // empty, so reading Canvas next does not disturb the matrix set here.
        Flush();
        SetMatrix(matrix);
    }

    private void SetMatrix(in Matrix3x2 matrix)
    {
        if (matrix == m_canvasMatrix)
            return;
        m_canvasMatrix = matrix;
        m_canvas.SetMatrix(ToSkia(matrix));
    }

    internal long AtlasBytes => m_atlas.Bytes;

    /// <summary>Empties the atlas; what stays on screen moves back in within a few frames.</summary>
    internal void ShedAtlas() => m_atlas.Dispose();

    internal void Release()
    {
        // Before the paint is disposed, since this still clears the paint's filter.
        DropFilters();
        m_batch.Dispose();
        m_atlas.Dispose();
        m_paint.Dispose();
        m_outline.Dispose();
    }

    private static SKMatrix ToSkia(in Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    /// <summary>
    /// Bottom is the lesser y here and becomes Skia's top, which keeps the height positive.
    /// </summary>
    private static SKRect ToSkia(Rect rect) => new(rect.Left, rect.Bottom, rect.Right, rect.Top);

    private static Matrix3x2 RasterToLocal(Raster raster, Rect area)
    {
        // Units to a raster pixel. The y axis is flipped, as raster rows run down. With an area of
        // 10 by 10 from the origin, an Inner of 20 by 20 and a Margin of 2, the step is 0.5 and
        // raster pixel (2, 2) lands on (0, 10), the area's top left corner.
        var step = area.Size / raster.Inner;
        return new Matrix3x2(
            step.X,
            0,
            0,
            -step.Y,
            area.Left - raster.Margin * step.X,
            area.Top + raster.Margin * step.Y
        );
    }

    /// <summary>
    /// Allows a drift of about half a pixel over the whole picture, not per pixel: at 100 pixels
    /// wide a scale of 1.005 passes and 1.006 does not.
    /// </summary>
    private static bool IsOneToOne(in Matrix3x2 matrix, Vector2 pixels) =>
        matrix is { M12: 0, M21: 0 }
        && MathF.Abs(matrix.M11 - 1) * pixels.X <= 0.51f
        && MathF.Abs(matrix.M22 - 1) * pixels.Y <= 0.51f;

    private bool IsInView(Rect area, float bleed) => !area.IsEmpty && IsSeen(area.Inflate(bleed).Transform(Matrix));

    private void DrawRaster(Raster raster, in Matrix3x2 toPixels, Color tint, bool isSmooth)
    {
        if (raster.Content.IsEmpty)
            return;
        // Smoothing upright edges would open seams between neighbours.
        var smoothsEdges = toPixels.M12 != 0 && raster.Margin == 0;
        // The batch takes a colour for each picture but no blend mode or grey, so those pictures
        // go through the paint below even when they have a page.
        if (raster.Page is { } page && BlendMode == SKBlendMode.SrcOver && Desaturation <= 0)
        {
            if (!m_batch.Takes(page))
                Flush();
            var color = tint.WithAlpha(tint.A * Alpha).ToSkia();
            var part = ShownPart(raster.Content, toPixels);
            if (!m_batch.Add(raster, part, page, toPixels, color, smoothsEdges, isSmooth))
            {
                // Add refused the picture, so what is held is drawn and the picture offered again
                // to the emptied batch.
                Flush();
                m_batch.Add(raster, part, page, toPixels, color, smoothsEdges, isSmooth);
            }
            // The batch's call is counted when it is drawn.
            Count(toPixels, part, calls: 0);
            return;
        }

        Prepare(tint);
        var sampling = isSmooth ? Smooth : default;
        m_paint.IsAntialias = smoothsEdges;
        var content = raster.Content;
        var shown = SKRect.Create(content.Left, content.Bottom, content.Width, content.Height);
        Span<SKRect> parts = stackalloc SKRect[MostParts];
        var count = UncoveredParts(content, toPixels, parts);
        // On a page the picture starts at its cell, so only the source rectangle is shifted: with
        // a cell at (100, 40), content at (2, 2) is read from (102, 42) and still drawn at (2, 2).
        var (image, offset) = raster.Page is { Image: var sheet }
            ? (sheet, raster.Cell.Location)
            : (raster.Image, default);
        if (count < 0)
        {
            Use(toPixels);
            Canvas.DrawImage(image, Offset(shown, offset), shown, sampling, m_paint);
            Count(toPixels, content);
        }
        // On whole pixels each part is a part of the picture, and Skia draws them all in one call.
        var isCopy = !isSmooth && toPixels is { M11: 1, M22: 1 };
        if (count > 0 && isCopy)
            Use(toPixels);
        for (var i = 0; i < count; i++)
        {
            if (isCopy)
            {
                // Parts are in canvas pixels; taking off the translation gives raster pixels. For
                // a picture at (300, 200), a part starting at (310, 205) starts at (10, 5) in the
                // raster.
                var part = Offset(parts[i], new SKPoint(-toPixels.M31, -toPixels.M32));
                Canvas.DrawImage(image, Offset(part, offset), part, sampling, m_paint);
            }
            else
            {
                BeginPart(parts[i]);
                Use(toPixels);
                Canvas.DrawImage(image, Offset(shown, offset), shown, sampling, m_paint);
                Restore();
            }
            Count(ToRect(parts[i]), calls: isCopy && i > 0 ? 0 : 1);
        }
        // Offered only after being drawn from its own image; once it has a page, later draws can
        // take the batch.
        if (raster.Page is null)
            m_atlas.Consider(raster, m_cache.Frame);
        m_paint.IsAntialias = false;
    }

    private static SKRect Offset(SKRect rect, SKPoint by)
    {
        // SKRect is a struct, so this moves a copy and not the caller's rectangle.
        rect.Offset(by);
        return rect;
    }

    private void DrawShaded(SKShader shader, Raster raster, in Matrix3x2 toPixels, Color tint)
    {
        Prepare(tint);
        Use(toPixels);
        m_paint.Shader = shader;
        Canvas.DrawRect(0, 0, raster.Outer.X, raster.Outer.Y, m_paint);
        m_paint.Shader = null;
        Count(toPixels, new Rect(Vector2.Zero, raster.Outer));
    }

    /// <param name="area">In the raster's pixels.</param>
    private void Count(in Matrix3x2 toPixels, Rect area, int calls = 1) => Count(area.Transform(toPixels), calls);

    private void Count(Rect pixels, int calls = 1, bool isLayer = false)
    {
        // Only what falls within Visible counts, and overlaps count again: a picture of 100 by 50
        // that is half visible adds 2500.
        var covered = pixels.Intersect(Visible);
        m_counts = new DrawCounts(
            m_counts.Calls + calls,
            m_counts.Layers + (isLayer ? 1 : 0),
            m_counts.Pixels + (covered.IsEmpty ? 0 : covered.Width * covered.Height)
        );
    }

    private void Prepare(Color tint)
    {
        // The paint carries only the alpha; red, green and blue come from the filter.
        m_paint.Color = Color.White.WithAlpha(tint.A * Alpha).ToSkia();
        var filter = Filter(tint);
        if (filter != m_filter)
            m_paint.ColorFilter = m_filter = filter;
        if (BlendMode != m_blendMode)
            m_paint.BlendMode = m_blendMode = BlendMode;
    }

    private SKColorFilter? Filter(Color tint)
    {
        if (tint is { R: >= 1, G: >= 1, B: >= 1 } && Desaturation <= 0)
            return null;

        // Grey is cut to 32 steps so that a fade reuses filters: 0.5 and 0.51 both give 16. Alpha
        // is left out of the key because the paint carries it.
        var key = (Tint: tint.WithAlpha(1).ToSkia(), Grey: (int)(Maths.Clamp01(Desaturation) * 32));
        if (m_filters.TryGetValue(key, out var filter))
            return filter;
        if (m_filters.Count >= MostFilters)
            DropFilters();
        return m_filters[key] = ColorFilters.Tint(tint, key.Grey / 32f);
    }

    private void DropFilters()
    {
        // The paint lets go before the filters are disposed, and m_filter with it, so that Prepare
        // cannot take a disposed filter for the current one.
        m_paint.ColorFilter = m_filter = null;
        foreach (var filter in m_filters.Values)
            filter.Dispose();
        m_filters.Clear();
    }
}
