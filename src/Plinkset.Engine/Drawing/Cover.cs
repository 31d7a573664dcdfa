using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Drawing;

/// <summary>
/// Says that its node's graphic paints its rectangle opaque, but for <see cref="Inset"/> and rounded corners, so that a
/// backdrop drawn before it can leave those pixels out (<see cref="Image.HiddenBy"/>).
/// </summary>
public sealed class Cover : Behaviour
{
    /// <summary>In units, inside the node's rectangle.</summary>
    public float Inset { get; set; }

    /// <summary>The radius of the opaque part's corners, in units.</summary>
    public float Radius { get; set; }

    protected override void OnEnable() => Host.Current.Scenes.Covers.Add(this);

    protected override void OnDisable() => Host.Current.Scenes.Covers.Remove(this);

    /// <summary>
    /// The pixels that this cover hides as it will be drawn now, as two rectangles whose union leaves out the corners;
    /// false when it may show what lies beneath.
    /// </summary>
    /// <param name="toPixels">From the root's space to pixels.</param>
    internal bool TryHide(in Matrix3x2 toPixels, out Rect wide, out Rect tall)
    {
        (wide, tall) = (default, default);
        if (
            Node.Graphic is not { Enabled: true, Material: null, Blend: Blend.Normal } graphic
            || graphic.Color.A < 1
            || graphic is Image { Sprite: null } or Image { FillAmount: < 1 }
        )
            return false;

        var opaque = Node.Rect.Inflate(-Inset);
        var clip = new Rect(new Vector2(float.MinValue / 4), new Vector2(float.MaxValue / 2));
        for (var node = Node; node.Parent is { } parent; node = parent)
        {
            if (node.Group is { Enabled: true, Alpha: < 1 } || !node.Active)
                return false;
            // A node's own mask shapes only its children.
            if (parent.Mask is { Enabled: true } mask)
            {
                if (mask.Inverted || mask.Shape is not null)
                    return false;
                clip = clip.Intersect(mask.Node.Rect.Inflate(-mask.Radius).Transform(parent.WorldMatrix * toPixels));
            }
        }

        var matrix = Node.WorldMatrix * toPixels;
        if (matrix.M12 != 0 || matrix.M21 != 0 || !float.IsNormal(matrix.GetDeterminant()))
            return false;
        var radius = MathF.Min(Radius, MathF.Min(opaque.Width, opaque.Height) / 2);
        wide = Inward(new Rect(opaque.X, opaque.Y + radius, opaque.Width, opaque.Height - 2 * radius), matrix, clip);
        tall = Inward(new Rect(opaque.X + radius, opaque.Y, opaque.Width - 2 * radius, opaque.Height), matrix, clip);
        return !wide.IsEmpty || !tall.IsEmpty;
    }

    /// <summary>The whole pixels inside a rectangle; a pixel that its edge crosses may be partly see-through.</summary>
    private static Rect Inward(Rect area, in Matrix3x2 matrix, Rect clip)
    {
        var pixels = area.Transform(matrix).Intersect(clip);
        return Rect.Between(
            new Vector2(MathF.Ceiling(pixels.Left), MathF.Ceiling(pixels.Bottom)),
            new Vector2(MathF.Floor(pixels.Right), MathF.Floor(pixels.Top))
        );
    }
}
