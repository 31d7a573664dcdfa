namespace Plinkset.Game.UI;

/// <summary>
/// The plate that a piece of the kit stands on. It is no <see cref="Image"/>, so that asking a piece for its image
/// finds the icon.
/// </summary>
public sealed class Surface(Sprite look) : Graphic
{
    private readonly RasterSlot m_slot = new();

    public Sprite Look { get; set; } = look;

    protected override Rect? OpaqueArea => Color.A >= 1 ? Look.OpaqueArea(Node.Rect) : null;

    protected override void Draw(DrawContext context) => context.DrawSprite(m_slot, Look, Node.Rect, Color);
}
