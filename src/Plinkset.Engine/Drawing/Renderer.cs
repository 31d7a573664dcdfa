using Plinkset.Engine.Scenes;
using SkiaSharp;

namespace Plinkset.Engine.Drawing;

/// <summary>Draws a host's tree. A host without a renderer never paints anything.</summary>
public sealed class Renderer : IDisposable
{
    // Rasters grow with the window, and so does the room for them.
    private const int ScreensToKeep = 5;

    // The scenes of a start follow each other within this, too closely to be worth a full collection each.
    private const double SecondsOfStart = 10;

    // How far, in units, an item of a scrolled list may draw beyond its rectangle: its shadow, glow or badge. An item
    // further than this from the view is not visited at all, so that a long list costs what its shown part costs.
    private const float ItemReach = 128;

    private static readonly SKColor s_background = new(0x1B, 0x0B, 0x3F);

    private readonly Host m_host;
    private readonly RasterCache m_cache;
    private readonly DrawContext m_context;

    // The covering graphics met in the last frame, and those met in this one.
    private List<Graphic> m_coversSeen = [];
    private List<Graphic> m_coversMet = [];
    private bool m_isNewScene;

    // How many scrolled lists the node being visited lies in.
    private int m_lists;

    // Pixels to a unit for a node that nothing animates: a layout that fits a node to its room scales it at rest.
    private float? m_restingScale;

    /// <param name="budget">How many bytes of rasters to keep; by default, as many as suit the window.</param>
    public Renderer(Host host, long? budget = null)
    {
        m_host = host;
        m_cache = new RasterCache(() => budget ?? (long)(ScreensToKeep * 4 * host.PixelSize.X * host.PixelSize.Y));
        m_context = new DrawContext(m_cache);
        host.Scenes.Preparing += Prepare;
    }

    internal RasterCache Cache => m_cache;

    /// <summary>What the painted pictures and the atlas's copies of them take, in bytes.</summary>
    public long RasterBytes => m_cache.Bytes + m_context.AtlasBytes;

    /// <summary>The host's screen as it is now, with every raster exact. The caller disposes it.</summary>
    public static SKImage Capture(Host host)
    {
        using var renderer = new Renderer(host);
        using var surface = SKSurface.Create(new SKImageInfo((int)host.PixelSize.X, (int)host.PixelSize.Y));
        renderer.Draw(surface.Canvas, host.Scenes.Root, restingScale: null);
        return surface.Snapshot();
    }

    public static byte[] CapturePng(Host host)
    {
        using var image = Capture(host);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }

    /// <summary>How many pictures have been painted so far.</summary>
    public int Painted => m_cache.Painted;

    /// <summary>What the last frame drawn on a canvas asked of it.</summary>
    public DrawCounts LastFrame { get; private set; }

    /// <summary>Draws one frame on a canvas of the host's pixel size.</summary>
    public void Draw(SKCanvas canvas)
    {
        Draw(canvas, m_host.Scenes.Root, m_host.PixelsPerUnit);
        LastFrame = m_context.Counts;
        // A new scene's first frame hands its pictures to the card, and what held them in memory is free.
        if (m_isNewScene)
            ProcessMemory.GiveBack(collects: false);
        m_isNewScene = false;
    }

    public void Dispose()
    {
        m_host.Scenes.Preparing -= Prepare;
        m_context.Release();
        m_cache.Dispose();
    }

    private static SKBlendMode ToSkia(Blend blend) =>
        blend switch
        {
            Blend.Additive => SKBlendMode.Plus,
            Blend.CutOut => SKBlendMode.DstOut,
            _ => SKBlendMode.SrcOver,
        };

    /// <summary>Draws a scene nowhere, which leaves its rasters in the cache for its first real frame.</summary>
    public void Prepare(Node scene)
    {
        // A new scene's pictures then share the first page, rather than alternate with the last scenes' leftovers.
        m_context.ShedAtlas();
        var graphics = m_cache.Graphics;
        using var nowhere = new SKNoDrawCanvas((int)m_host.PixelSize.X, (int)m_host.PixelSize.Y);
        Draw(nowhere, scene, m_host.PixelsPerUnit);
        // The last scene's layers and textures kept for reuse; the new one makes what it needs in its first frames.
        graphics?.PurgeUnlockedResources(scratchResourcesOnly: false);
        // While the new scene loads, where a pause of a hundredth of a second does not show. Every scene change collects,
        // since a chain of short ones, such as those after a round, leaves as much behind as a long one; those of a start
        // would hold the lobby up by a tenth of a second.
        ProcessMemory.GiveBack(collects: m_host.Clock.Time >= SecondsOfStart);
        m_isNewScene = true;
    }

    private void Draw(SKCanvas canvas, Node top, float? restingScale)
    {
        var (pixels, scale) = (m_host.PixelSize, m_host.PixelsPerUnit);
        var view = Rect.Around(pixels / 2, m_host.ViewPixelSize);
        m_context.Begin(canvas);
        m_context.Visible = view;
        m_restingScale = restingScale;
        m_lists = 0;
        var toPixels = new Matrix3x2(scale, 0, 0, -scale, pixels.X / 2, pixels.Y / 2);
        FindCovers(top, toPixels);

        canvas.Clear(s_background);
        canvas.Save();
        if (view.Size != pixels)
            canvas.ClipRect(SKRect.Create(view.Min.X, view.Min.Y, view.Size.X, view.Size.Y));
        Visit(top, toPixels, 1, 0, 1);
        m_context.Flush();
        canvas.Restore();
        m_cache.EndFrame();
    }

    private void Visit(Node node, in Matrix3x2 parent, float alpha, float desaturation, float fitted)
    {
        var group = node.Group is { Enabled: true } ? node.Group : null;
        alpha *= group?.Alpha ?? 1;
        desaturation = MathF.Max(desaturation, group?.Desaturation ?? 0);
        var matrix = node.LocalMatrix * parent;
        if (alpha <= 0 || !float.IsNormal(matrix.GetDeterminant()) || (m_lists > 0 && IsOutOfReach(node, matrix)))
            return;
        fitted *= node.FittedScale;

        var isList = node.HoldsScrolledItems;
        if (isList)
            m_lists++;
        if (group is { IsLayer: true })
            m_context.BeginLayer();
        if (node.Graphic is { Enabled: true } graphic)
        {
            // A picture that pops up under a fitted layout is about to be the layout's size, not the window's.
            m_context.RestingScale = m_restingScale * fitted;
            DrawGraphic(graphic, matrix, alpha, desaturation);
        }

        if (node.Mask is { Enabled: true } mask)
            VisitMasked(mask, matrix, alpha, desaturation, fitted);
        else
            VisitChildren(node, matrix, alpha, desaturation, fitted);
        if (group is { IsLayer: true })
            m_context.Restore();
        if (isList)
            m_lists--;
    }

    /// <summary>Whether a node that a list's row, column or grid places lies too far outside the view to show.</summary>
    private bool IsOutOfReach(Node node, in Matrix3x2 matrix) =>
        node.Parent is { Arranges: true }
        && !node.Floats
        && !node.Rect.Inflate(ItemReach).Transform(matrix).Overlaps(m_context.Visible);

    private void VisitMasked(Mask mask, in Matrix3x2 matrix, float alpha, float desaturation, float fitted)
    {
        var visible = m_context.Visible;
        if (!mask.Inverted && !mask.Node.Rect.Transform(matrix).Overlaps(visible))
            return;

        m_context.Matrix = matrix;
        m_context.BeginMask(mask);
        VisitChildren(mask.Node, matrix, alpha, desaturation, fitted);
        m_context.Matrix = matrix;
        m_context.EndMask(mask);
        m_context.Visible = visible;
    }

    private void VisitChildren(Node node, in Matrix3x2 matrix, float alpha, float desaturation, float fitted)
    {
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Active)
                Visit(child, matrix, alpha, desaturation, fitted);
        }
    }

    /// <summary>Where last frame's covering graphics lie now, as long as each will be drawn whole and opaque.</summary>
    /// <remarks>A cover that first appears in this frame hides nothing until the next: drawing finds them.</remarks>
    private void FindCovers(Node top, in Matrix3x2 toPixels)
    {
        m_context.ClearCovers();
        (m_coversSeen, m_coversMet) = (m_coversMet, m_coversSeen);
        m_coversMet.Clear();
        // A prepared scene is not on screen yet, and all of its pictures are wanted.
        if (top != m_host.Scenes.Root)
            return;
        foreach (var graphic in m_coversSeen)
        {
            if (Opaque(graphic, toPixels) is { } pixels)
                m_context.AddCover(graphic, pixels);
        }
    }

    private static Rect? Opaque(Graphic graphic, in Matrix3x2 toPixels)
    {
        if (
            !graphic.Covers
            || !graphic.Enabled
            || !graphic.Exists
            || !graphic.IsAttached
            || !graphic.Node.IsActiveInTree
            || graphic is not { Blend: Blend.Normal, Material: null }
            || graphic.OpaqueArea is not { } area
        )
            return null;
        // Anything that fades or clips the graphic lets through what lies beneath it.
        for (var node = graphic.Node; node is not null; node = node.Parent)
        {
            if (node.Group is { Enabled: true } group && (group.Alpha < 1 || group.IsLayer))
                return null;
            if (node != graphic.Node && node.Mask is { Enabled: true })
                return null;
        }
        var matrix = graphic.Node.WorldMatrix * toPixels;
        return matrix is { M12: 0, M21: 0 } && float.IsNormal(matrix.GetDeterminant()) ? area.Transform(matrix) : null;
    }

    private void DrawGraphic(Graphic graphic, in Matrix3x2 matrix, float alpha, float desaturation)
    {
        if (graphic.Covers)
        {
            // What comes after a cover is drawn over it, and so is never hidden by it.
            m_context.RemoveCover(graphic);
            if (!m_coversMet.Contains(graphic))
                m_coversMet.Add(graphic);
        }
        var material = graphic.Material;
        var own = MathF.Max(graphic.Desaturation, material?.GetFloat(Material.DesaturationParameter) ?? 0);
        m_context.Matrix = matrix;
        m_context.Alpha = alpha;
        m_context.Desaturation = MathF.Max(desaturation, own);
        m_context.BlendMode = ToSkia(graphic.Blend);
        m_context.Material = material;
        try
        {
            if (material?.BackdropBlur is { } blur)
                m_context.BlurBackdrop(graphic.Node.Rect, blur);
            graphic.Draw(m_context);
        }
        catch (Exception exception)
        {
            // It would fail in the same way every frame.
            graphic.Enabled = false;
            Log.Exception(exception);
        }
    }
}
