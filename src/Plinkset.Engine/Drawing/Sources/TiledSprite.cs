/*
 * Records the tile once at its natural size and lets a shader repeat it from the top left, so a
 * 100 wide tile fills 250 with two and a half copies, cut rather than stretched.
 */
using SkiaSharp;

namespace Plinkset.Engine.Drawing.Sources;

internal sealed record TiledSprite(Sprite Tile) : Sprite
{
    public override Vector2 Size => Tile.Size;

    public override bool FitsAnyShape => true;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var cell = SKRect.Create(Size.X, Size.Y);
        using var recorder = new SKPictureRecorder();
        Tile.Paint(recorder.BeginRecording(cell), Size);
        using var picture = recorder.EndRecording();
        using var shader = picture.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, cell);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, size.X, size.Y, paint);
    }
}
