/*
 * Limits drawing to part of a node, for partial fills, masks and blurred backdrops. Each Begin
 * method saves the canvas once and needs its matching End or Restore, in nested order. Plain masks
 * become clips, while a mask with a shape gathers its content on a layer that EndMask then cuts.
 */
using SkiaSharp;

namespace Plinkset.Engine.Drawing;

public sealed partial class DrawContext
{
    private readonly SKRoundRect m_outline = new();

    internal void BeginFill(Rect area, float bleed, FillMethod method, float amount)
    {
        Canvas.Save();
        Use(Matrix);
        var whole = ToSkia(area.Inflate(bleed));

        // In this space a Skia rectangle's "top" is the lower edge.
        var shown = area.Size * amount;
        // Only the cut side ignores the bleed: for an area from 0 to 100 with bleed 4 and amount
        // 0.25, the default case shows -4 to 25.
        Canvas.ClipRect(
            method switch
            {
                FillMethod.FromRight => whole with { Left = area.Right - shown.X },
                FillMethod.FromBottom => whole with { Bottom = area.Bottom + shown.Y },
                FillMethod.FromTop => whole with { Top = area.Top - shown.Y },
                _ => whole with { Right = area.Left + shown.X },
            }
        );
    }

    internal void EndFill() => Restore();

    internal void BeginMask(Mask mask)
    {
        var area = mask.Node.Rect;
        // An inverted mask shows what lies outside its rectangle, so it must not narrow Visible.
        if (!mask.Inverted)
            Visible = Visible.Intersect(area.Transform(Matrix));
        if (mask.Shape is not null)
        {
            BeginLayer();
            return;
        }

        Canvas.Save();
        Use(Matrix);
        var operation = mask.Inverted ? SKClipOperation.Difference : SKClipOperation.Intersect;
        m_outline.SetRect(ToSkia(area), mask.Radius, mask.Radius);
        // An upright rectangle with square corners gets hard edges; rounded or turned ones need
        // smoothing.
        Canvas.ClipRoundRect(m_outline, operation, antialias: mask.Radius > 0 || Matrix.M12 != 0);
    }

    internal void EndMask(Mask mask)
    {
        if (mask.Shape is { } shape)
        {
            // The shape goes on a layer as large as the content's, so that it also erases where it does not reach.
            (Alpha, Desaturation, Material, BlendMode) = (
                1,
                0,
                null,
                mask.Inverted ? SKBlendMode.DstOut : SKBlendMode.DstIn
            );
            Prepare(Color.White);
            Use(Matrix3x2.Identity);
            // The blend mode belongs to the layer's paint, so it acts when the layer is restored:
            // DstIn multiplies the content by the shape's alpha, DstOut by one minus it. The shape
            // itself is then drawn normally.
            Canvas.SaveLayer(ToSkia(Visible), m_paint);
            Count(Visible, isLayer: true);
            BlendMode = SKBlendMode.SrcOver;
            DrawSprite(mask.ShapeSlot, shape, mask.Node.Rect, Color.White);
            Restore();
        }
        // Lays the finished content layer on the canvas or, for a plain mask, ends the clip.
        Restore();
    }

    internal void BeginLayer()
    {
        // Visible is in pixels, so the layer's bounds must be given without a node's matrix.
        Use(Matrix3x2.Identity);
        Canvas.SaveLayer(ToSkia(Visible), null);
        Count(Visible, isLayer: true);
    }

    internal void Restore()
    {
        Canvas.Restore();
        // Restoring also brings back the canvas's earlier matrix, so the one last set through Use
        // may no longer hold.
        ForgetMatrix();
    }

    internal void BlurBackdrop(Rect area, SKImageFilter blur)
    {
        Canvas.Save();
        Use(Matrix);
        Canvas.ClipRect(ToSkia(area));
        // The layer starts out filled with a blurred copy of what is already drawn, and restoring
        // it at once lays that back inside the clip.
        Canvas.SaveLayer(new SKCanvasSaveLayerRec { Backdrop = blur });
        Count(area.Transform(Matrix), isLayer: true);
        Canvas.Restore();
        Restore();
    }
}
