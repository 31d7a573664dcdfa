using Plinkset.Engine.Drawing.Sources;
using Plinkset.Engine.Layout;

namespace Plinkset.Engine.Drawing;

/// <summary>Draws a sprite. Without one it draws nothing; a plain rectangle is a <see cref="Solid"/>.</summary>
public class Image : Graphic, ILayoutItem
{
    private readonly RasterSlot m_slot = new();
    private Sprite? m_shown;
    private WedgeSprite? m_wedge;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field == value)
                return;
            var oldSize = field?.Size;
            Restyle(ref field, value);
            if (IsAttached && oldSize != value?.Size)
                Node.InvalidateLayout();
        }
    }

    public ImageMode Mode
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Rounds the picture's corners, at no cost a frame.</summary>
    public float Radius
    {
        get;
        set => Restyle(ref field, value);
    }

    public FillMethod FillMethod { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set
        {
            var amount = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            if (amount == field)
                return;
            field = amount;
            // A widened picture's quad follows the amount.
            InvalidateMesh();
        }
    } = 1;

    private Sprite? Shown => m_shown ??= Sprite is null ? null : Adapt(Sprite);

    /// <summary>Shows the picture at a path, or nothing for an empty path.</summary>
    public void Load(string? path) => Sprite = string.IsNullOrEmpty(path) ? null : Art.Load(path);

    public Vector2 PreferredSize(float maxWidth) => Sprite is { FitsAnyShape: false } ? Sprite.Size : Vector2.Zero;

    protected internal override Rect? OpaqueArea =>
        Shown is { } shown && FillAmount >= 1 && !HasMeshEffects && Color.A >= 1 ? shown.OpaqueArea(Area(shown)) : null;

    protected internal override void Draw(DrawContext context)
    {
        if (Shown is not { } sprite || FillAmount <= 0)
            return;

        var area = Area(sprite);
        var isRadial = FillMethod is FillMethod.Clockwise or FillMethod.Anticlockwise;
        if (isRadial && FillAmount < 1 && !HasMeshEffects)
        {
            context.DrawWedge(m_slot, sprite, area, Color, Degrees);
            return;
        }
        if (isRadial && FillAmount < 1)
            sprite = Wedge(sprite);
        var isClipped = FillAmount < 1 && !isRadial && FillMethod != FillMethod.Widen;
        if (isClipped)
            context.BeginFill(area, sprite.Bleed(area.Size), FillMethod, FillAmount);

        if (HasMeshEffects)
            context.DrawMesh(Mesh, m_slot, sprite, area.Size);
        else
            context.DrawSprite(m_slot, sprite, area, Color);

        if (isClipped)
            context.EndFill();
    }

    protected override void PopulateMesh(VertexMesh mesh)
    {
        if (Shown is { } sprite)
            mesh.AddRect(Area(sprite), Color);
    }

    private float Degrees => FillAmount * (FillMethod == FillMethod.Clockwise ? 360 : -360);

    // A mesh bends the picture it is given, so under one the slice is painted as a picture of its own.
    private WedgeSprite Wedge(Sprite whole)
    {
        var degrees = Degrees;
        if (m_wedge?.Degrees != degrees || !ReferenceEquals(m_wedge.Whole, whole))
            m_wedge = new WedgeSprite(whole, degrees);
        return m_wedge;
    }

    private Rect Area(Sprite sprite)
    {
        var area = Node.Rect;
        if (Mode == ImageMode.Fit && !sprite.FitsAnyShape)
            area = Rect.Around(
                area.Center,
                sprite.Size * MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y)
            );
        if (FillMethod == FillMethod.Widen)
            area = area with { Width = float.Lerp(MathF.Min(area.Height * 0.7f, area.Width), area.Width, FillAmount) };
        return area;
    }

    /// <summary>The sprite as an image in this mode draws it, for painting it into another picture.</summary>
    public static Sprite Shaped(Sprite sprite, ImageMode mode) =>
        mode switch
        {
            ImageMode.Tiled => new TiledSprite(sprite),
            _ when sprite.FitsAnyShape => sprite,
            ImageMode.Cover => new CoverSprite(sprite),
            _ when sprite.Border > 0 => new SlicedSprite(sprite),
            _ => sprite,
        };

    private Sprite Adapt(Sprite sprite)
    {
        var adapted = Shaped(sprite, Mode);
        return Radius > 0 ? new RoundedSprite(adapted, Radius) : adapted;
    }

    private void Restyle<T>(ref T setting, T value)
    {
        setting = value;
        m_shown = null;
        InvalidateMesh();
    }
}
