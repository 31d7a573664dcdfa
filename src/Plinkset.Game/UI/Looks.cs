/*
 * Holds the shared looks as static values, and makes those that depend on a button colour on
 * demand from its three palette colours. Variants are with-copies, so changing a base look also
 * changes what derives from it. Static fields initialise from top to bottom, so a derived look
 * must stay below its source.
 */
namespace Plinkset.Game.UI;

/// <summary>The surfaces that the kit is made of. They fit any rectangle; vary one by <c>with</c>.</summary>
public static class Looks
{
    public static readonly Plate Panel = new(Palette.PanelTop, Palette.PanelBottom)
    {
        Radius = 22,
        Edge = Palette.PanelEdge,
        EdgeWidth = 2.5f,
        Shadow = 5,
    };

    /// <summary>
    /// Keeps the panel's two fill colours. Kit.Poster works out its picture's corner from this
    /// radius and edge: 26 - 6 = 20.
    /// </summary>
    public static readonly Plate GoldFrame = Panel with
    {
        Radius = 26,
        Edge = Palette.GoldTop,
        EdgeBottom = Palette.GoldBottom,
        EdgeWidth = 6,
        Shadow = 6,
    };

    /// <summary>The frame of what is locked.</summary>
    public static readonly Plate SilverFrame = GoldFrame with
    {
        Edge = Color.Hex(0xD9D3EC),
        EdgeBottom = Color.Hex(0x8A82AC),
    };

    /// <summary>A darker hollow in a panel.</summary>
    public static readonly Plate Well = new(Palette.Hollow.WithAlpha(0.55f)) { Radius = 14 };

    /// <summary>The chosen row, or the player's own.</summary>
    public static readonly Plate Highlight = new(Color.Hex(0x8A3BE8), Color.Hex(0x6A27C9)) { Radius = 14 };

    /// <summary>Something raised from a panel.</summary>
    public static readonly Plate Card = new(Color.Hex(0x6B3AD0), Color.Hex(0x4A2399))
    {
        Radius = 16,
        Edge = Color.Hex(0xB48CFF),
        EdgeBottom = Color.Hex(0x7B4BDD),
        EdgeWidth = 2,
        Shadow = 3,
    };

    /// <summary>
    /// The lip takes part of the look's depth; Kit.Field sets LipHeight to 0 for a flat box with an
    /// edge.
    /// </summary>
    public static readonly Plate Cell = new(Color.White, Palette.Cream)
    {
        Radius = 12,
        Lip = Color.Hex(0xDDBE8C),
        LipHeight = 3,
    };

    /// <summary>
    /// Only the colours differ, so the radius of 12 and the lip height of 3 follow Cell.
    /// </summary>
    public static readonly Plate GoldCell = Cell with
    {
        Top = Color.Hex(0xFFEE9E),
        Bottom = Color.Hex(0xFFC53D),
        Lip = Color.Hex(0xD99A26),
    };

    public static readonly Plate Track = new(Palette.Hollow) { Radius = Plate.Round };

    public static readonly Plate Pill = Track with { Edge = Palette.PanelEdge, EdgeWidth = 2 };

    /// <summary>
    /// Kit.Backdrop falls back on this one when its image has no sprite.
    /// </summary>
    public static readonly Scenery Backdrop = new(Color.Hex(0x3A1A8C), Color.Hex(0xDD55AB))
    {
        HasRays = true,
        HasStars = true,
    };

    /// <summary>
    /// Makes a new plate on each call, so a caller may vary the result without touching another's.
    /// </summary>
    public static Plate Glossy(ButtonColor color, float radius = 20)
    {
        var (top, bottom, lip) = Palette.Of(color);
        return new Plate(top, bottom)
        {
            Radius = radius,
            Lip = lip,
            LipHeight = 5,
            Gloss = 0.5f,
            Shadow = 3,
        };
    }

    /// <summary>
    /// Keeps Glossy's colours and gloss, but cuts the lip from 5 to 2 and drops the shadow of 3.
    /// </summary>
    public static Plate Bar(ButtonColor color) => Glossy(color, Plate.Round) with { LipHeight = 2, Shadow = 0 };

    /// <summary>
    /// Has no ring of its own; Kit.Medallion adds the gold one by with.
    /// </summary>
    public static Orb Ball(ButtonColor color)
    {
        var (top, bottom, lip) = Palette.Of(color);
        return new Orb(top, bottom, lip);
    }

    public static Ribbon Ribbon(ButtonColor color)
    {
        var (top, bottom, lip) = Palette.Of(color);
        return new Ribbon(top, bottom, lip);
    }
}
