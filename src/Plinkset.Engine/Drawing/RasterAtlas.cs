using SkiaSharp;

namespace Plinkset.Engine.Drawing;

/// <summary>
/// Copies small rasters that stay on screen onto a few large textures. The graphics card draws any number of pictures
/// from one texture in a single call, but needs a call for each change of texture.
/// </summary>
internal sealed class RasterAtlas : IDisposable
{
    private const int PageSide = 2048;

    // Pictures on two pages alternate within a screen, and each change of page is a call: a round's frames took 60
    // calls with two pages and 18 with one. A full page gives way to a fresh one that keeps what is on screen.
    private const int MostPages = 1;
    private const long PageBytes = 4L * PageSide * PageSide;
    private const int LargestSide = 320;

    // A list's row or a bar is long and low: one drawn straight splits the batch round it, which costs two calls a row.
    private const int LongestStrip = 1024;

    // Numbers that count up are gone before this, and so never take up room.
    private const int FramesToQualify = 4;

    // Keeps smooth sampling from reaching a neighbour.
    private const int Gap = 2;

    // Each change to a page makes the card's view of it anew, which a steady frame would have to allocate. A round
    // brings a new picture every few frames, at each daub; they move in together, a few frames later.
    private const int FramesBetweenIntakes = 8;

    // A picture that has not been drawn for this long gives its cell to a new one of its size: a card's face is
    // painted again at each daub, and its old versions would otherwise fill the pages within a round.
    private const int FramesToReuse = 30;

    private readonly List<Page> m_pages = [];
    private readonly List<Raster> m_waiting = [];
    private readonly List<Raster> m_residents = [];
    private bool m_isUsable;

    public long Bytes => m_pages.Count * PageBytes;

    /// <summary>Notes that a raster was drawn from its own texture.</summary>
    public void Consider(Raster raster, long frame)
    {
        var qualifies = frame - raster.FirstUsed >= FramesToQualify && Fits(raster.Outer);
        if (m_isUsable && qualifies && !m_waiting.Contains(raster))
            m_waiting.Add(raster);
    }

    /// <summary>No more pixels than a square of the largest side, and no side longer than a strip.</summary>
    private static bool Fits(Vector2 outer) =>
        outer.X * outer.Y <= LargestSide * LargestSide && outer is { X: <= LongestStrip, Y: <= LongestStrip };

    /// <summary>Moves in what has qualified. Between frames only: writing to a page in use would copy the page.</summary>
    /// <param name="graphics">Null for a canvas in memory, which gains nothing from an atlas.</param>
    public void Update(GRRecordingContext? graphics, long frame)
    {
        m_isUsable = graphics is not null;
        if (graphics is null || frame % FramesBetweenIntakes != 0)
            return;

        foreach (var raster in m_waiting)
        {
            if (!raster.IsDisposed && !TryReuse(raster, frame))
                Add(raster, graphics, frame);
        }
        m_waiting.Clear();
    }

    /// <summary>Moves a raster into the cell of one of its size that is gone or has long been out of use.</summary>
    private bool TryReuse(Raster raster, long frame)
    {
        for (var i = 0; i < m_residents.Count; i++)
        {
            var old = m_residents[i];
            if (old.Outer != raster.Outer || old.Page is not { } page)
                continue;
            if (!old.IsDisposed && frame - old.LastUsed < FramesToReuse)
                continue;
            page.Replace(old, raster);
            m_residents[i] = raster;
            return true;
        }
        return false;
    }

    public void Dispose()
    {
        m_residents.ForEach(static raster => raster.Page = null);
        m_residents.Clear();
        m_pages.ForEach(static page => page.Dispose());
        m_pages.Clear();
    }

    private void Add(Raster raster, GRRecordingContext graphics, long frame)
    {
        if (m_pages.Count > 0 && m_pages[^1].TryAdd(raster))
        {
            m_residents.Add(raster);
            return;
        }
        // Outside the card's budget, so that a page is freed when the atlas lets it go instead of kept for reuse.
        if (
            SKSurface.Create(graphics, budgeted: false, new SKImageInfo(PageSide, PageSide, SKColorType.Rgba8888))
            is not { } surface
        )
            return;
        surface.Canvas.Clear();
        var page = new Page(surface);
        // A full page moves what is still on screen to a fresh one, copied on the card: drawn from their own textures,
        // hundreds of pictures would cost a call each for a frame.
        if (m_pages.Count == MostPages)
            MoveLiving(page, frame);
        m_pages.Add(page);
        if (page.TryAdd(raster))
            m_residents.Add(raster);
    }

    private void MoveLiving(Page to, long frame)
    {
        var from = m_pages[^1];
        var living = m_residents
            .Where(raster => !raster.IsDisposed && raster.Page == from && frame - raster.LastUsed < FramesToReuse)
            .OrderByDescending(static raster => raster.Outer.Y)
            .ToList();
        m_residents.ForEach(static raster => raster.Page = null);
        m_residents.Clear();
        foreach (var raster in living)
        {
            var cell = raster.Cell;
            if (to.TryAdd(raster, from.Image, cell))
                m_residents.Add(raster);
        }
        from.Dispose();
        m_pages.Remove(from);
    }

    /// <summary>One texture, filled from the top along a skyline: the lowest spot that a picture fits, leftmost first.</summary>
    /// <remarks>Shelves of fixed heights left most of a page empty: each height took a whole row for its first picture.</remarks>
    internal sealed class Page(SKSurface surface) : IDisposable
    {
        private static readonly SKPaint s_replacing = new() { BlendMode = SKBlendMode.Src };

        private readonly SKSizeI m_size = surface.Canvas.DeviceClipBounds.Size;

        // Where the filled part ends, from left to right: each step starts at X and runs to the next one's.
        private readonly List<(int X, int Y)> m_skyline = [(0, 0)];
        private SKImage? m_image;
        private SKShader? m_shader;
        private SKShader? m_sharpShader;

        public SKImage Image => m_image ??= surface.Snapshot();

        public SKShader Shader =>
            m_shader ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, DrawContext.Smooth);

        public SKShader SharpShader =>
            m_sharpShader ??= Image.ToShader(
                SKShaderTileMode.Clamp,
                SKShaderTileMode.Clamp,
                default(SKSamplingOptions)
            );

        public bool TryAdd(Raster raster) =>
            TryAdd(raster, raster.Image, SKRect.Create(raster.Outer.X, raster.Outer.Y));

        /// <summary>Takes a raster whose pixels lie in a part of an image, such as another page.</summary>
        public bool TryAdd(Raster raster, SKImage source, SKRect part)
        {
            var (width, height) = ((int)raster.Outer.X + Gap, (int)raster.Outer.Y + Gap);
            if (Spot(width, height) is not { } spot)
                return false;

            Raise(spot, width, height);
            DropImage();
            raster.Page = this;
            raster.Cell = SKRect.Create(spot.X + Gap / 2, spot.Y + Gap / 2, raster.Outer.X, raster.Outer.Y);
            surface.Canvas.DrawImage(source, part, raster.Cell, default(SKSamplingOptions));
            return true;
        }

        /// <summary>Paints a raster over the cell of another of the same size, which is then drawn from its own texture.</summary>
        public void Replace(Raster old, Raster raster)
        {
            DropImage();
            (raster.Page, raster.Cell, old.Page) = (this, old.Cell, null);
            surface.Canvas.DrawImage(raster.Image, raster.Cell, default(SKSamplingOptions), s_replacing);
        }

        public void Dispose()
        {
            DropImage();
            surface.Dispose();
        }

        private SKPointI? Spot(int width, int height)
        {
            SKPointI? best = null;
            for (var i = 0; i < m_skyline.Count && m_skyline[i].X + width <= m_size.Width; i++)
            {
                var (x, top) = (m_skyline[i].X, m_skyline[i].Y);
                for (var j = i + 1; j < m_skyline.Count && m_skyline[j].X < x + width; j++)
                    top = Math.Max(top, m_skyline[j].Y);
                if (top + height <= m_size.Height && (best is null || top < best.Value.Y))
                    best = new SKPointI(x, top);
            }
            return best;
        }

        /// <summary>Lifts the skyline over a picture placed at a spot.</summary>
        private void Raise(SKPointI spot, int width, int height)
        {
            var end = spot.X + width;
            var first = m_skyline.FindIndex(step => step.X == spot.X);
            // The level that resumes at the picture's right edge is that of the last step it reaches.
            var last = first;
            while (last + 1 < m_skyline.Count && m_skyline[last + 1].X <= end)
                last++;
            var resumes = m_skyline[last].Y;
            m_skyline.RemoveRange(first, last - first + 1);
            m_skyline.Insert(first, (spot.X, spot.Y + height));
            if (end < m_size.Width)
                m_skyline.Insert(first + 1, (end, resumes));
            // Neighbours on one level are one step.
            for (var i = Math.Max(1, first); i <= first + 2 && i < m_skyline.Count; )
            {
                if (m_skyline[i].Y == m_skyline[i - 1].Y)
                    m_skyline.RemoveAt(i);
                else
                    i++;
            }
        }

        private void DropImage()
        {
            m_shader?.Dispose();
            m_sharpShader?.Dispose();
            m_image?.Dispose();
            (m_shader, m_sharpShader, m_image) = (null, null, null);
        }
    }
}
