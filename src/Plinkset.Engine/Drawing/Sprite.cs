using SkiaSharp;

namespace Plinkset.Engine.Drawing;

/// <summary>
/// An immutable picture that can paint itself at any size. Equal sprites share their cached rasters.
/// </summary>
public abstract record Sprite
{
    /// <summary>The path that the sprite was loaded by; empty for one made in code.</summary>
    public string Name { get; init; } = "";

    /// <summary>The width of the rim, in the sprite's own units, that a sliced image leaves unstretched.</summary>
    public float Border { get; init; }

    /// <summary>How many columns and rows of frames the sprite holds.</summary>
    public (int Columns, int Rows) Grid { get; init; } = (1, 1);

    /// <summary>The natural size, in units.</summary>
    public virtual Vector2 Size => new(100);

    /// <summary>Whether it composes itself for any rectangle, and so has no proportions to keep.</summary>
    public virtual bool FitsAnyShape => false;

    public int FrameCount => Grid.Columns * Grid.Rows;

    /// <summary>Where the sprite lies in the picture it is cut from, measured from that picture's top left.</summary>
    public virtual Rect TextureRect => new(Vector2.Zero, Size);

    /// <summary>The part of <paramref name="area"/> that the sprite paints fully opaque; null where it cannot say.</summary>
    public virtual Rect? OpaqueArea(Rect area) => null;

    /// <summary>How far, in units, the paint spills over each side of a rectangle of this size.</summary>
    public virtual float Bleed(Vector2 size) => 0;

    /// <summary>Paints from (0, 0), the top left corner, to <paramref name="size"/>.</summary>
    public abstract void Paint(SKCanvas canvas, Vector2 size);

    /// <summary>Does the slow work that the first paint would do. Safe on any thread.</summary>
    public virtual void Prepare() { }

    /// <summary>One frame of a sheet, counted row by row from the top left.</summary>
    public Sprite Frame(int index)
    {
        if (FrameCount == 1)
            return this;

        index = Math.Clamp(index, 0, FrameCount - 1);
        var cell = Size / new Vector2(Grid.Columns, Grid.Rows);
        var corner = cell * new Vector2(index % Grid.Columns, index / Grid.Columns);
        return Crop(corner, cell) with { Name = $"{Name}_{index}" };
    }

    /// <summary>A part of the sprite; <paramref name="corner"/> is measured from its top left.</summary>
    public Sprite Crop(Vector2 corner, Vector2 size) => new Sources.CroppedSprite(this, corner, size);

    /// <summary>
    /// The sprite painted at an angle, for one that stays turned: drawn upright on whole pixels, it needs no smoothing,
    /// which software GL would otherwise pay for on every pixel of the pictures drawn with it.
    /// </summary>
    public Sprite Turned(float degrees) => degrees == 0 ? this : new Sources.TurnedSprite(this, degrees);

    /// <summary>Paints into a box of another painter's canvas, keeping the proportions.</summary>
    public void PaintInside(SKCanvas canvas, SKRect box)
    {
        var size = FitsAnyShape
            ? new Vector2(box.Width, box.Height)
            : Size * MathF.Min(box.Width / Size.X, box.Height / Size.Y);
        canvas.Save();
        canvas.Translate(box.MidX - size.X / 2, box.MidY - size.Y / 2);
        Paint(canvas, size);
        canvas.Restore();
    }
}
