using System.Diagnostics.CodeAnalysis;
using Plinkset.Engine.Drawing;
using Plinkset.Engine.Layout;
using SkiaSharp;

namespace Plinkset.Engine.Text;

/// <summary>Text that wraps and shrinks to fit its node, and is painted once for as long as it stays the same.</summary>
public class Label : Graphic, ILayoutItem
{
    private readonly RasterSlot m_slot = new();
    private Typesetter? m_typesetter;
    private TextBlock? m_block;
    private Vector2 m_blockBox;
    private TextSprite? m_sprite;
    private GlyphSheet? m_sheet;

    [AllowNull]
    public string Text
    {
        get;
        set => Reset(ref field, value ?? "");
    } = "";

    /// <summary>Setting a style of another colour also sets <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            if (value.Color != field.Color)
                Color = value.Color;
            Reset(ref field, value);
        }
    } = new(Font.Body, 20);

    public float FontSize
    {
        get => Style.Size;
        set => Style = value == Style.Size ? Style : Style with { Size = value };
    }

    public Color OutlineColor
    {
        get => Style.OutlineColor;
        set => Style = value == Style.OutlineColor ? Style : Style with { OutlineColor = value };
    }

    /// <summary>Whether to shrink to the node. A label that is scrolled, as in a text field, does not.</summary>
    public bool Shrinks
    {
        get;
        set => Reset(ref field, value);
    } = true;

    /// <summary>The text without its markup.</summary>
    public string PlainText => Style.IsRich ? RichText.Strip(Text) : Text;

    /// <summary>The size that the text is drawn at after shrinking.</summary>
    public float FittedSize => Block.FontSize;

    public int LineCount => Block.LineCount;

    /// <summary>Whether the text is too much for the node even at its smallest size.</summary>
    public bool IsCutOff => Block.Overflows;

    /// <summary>Whether even the smallest size left a word broken over two lines.</summary>
    public bool SplitsAWord => Block.SplitsAWord;

    /// <summary>The box round the letters, without outline and shadow, in the node's space.</summary>
    public Rect InkBounds => ToLocal(Block.Ink);

    private Typesetter Typesetter => m_typesetter ??= new Typesetter(Text, Style);

    /// <summary>
    /// What a label that fits its text would draw, sized to it, for painting inside a larger picture. Its alpha is
    /// left to that picture, as a label leaves it to the renderer.
    /// </summary>
    public static Sprite Picture(string text, TextStyle style) =>
        new TextSprite(new Typesetter(text, style).Set(float.PositiveInfinity), style.Color.WithAlpha(1));

    private TextBlock Block
    {
        get
        {
            var box = Node.Rect.Size;
            if (m_block is not null && m_blockBox == box)
                return m_block;

            var block = Shrinks ? Typesetter.Fit(box) : Typesetter.Set(Style.Wraps ? box.X : float.PositiveInfinity);
            if (block != m_block)
                (m_sprite, m_sheet) = (null, null);
            m_blockBox = box;
            return m_block = block;
        }
    }

    private GlyphSheet Sheet => m_sheet ??= new GlyphSheet(Block);

    /// <summary>Where the block of lines lies in the node.</summary>
    private Rect Area
    {
        get
        {
            var (rect, extent) = (Node.Rect, Block.Extent);
            var alignment = new Vector2((int)Style.Align, 2 - (int)Style.VerticalAlign) / 2;
            return new Rect(rect.Min + (rect.Size - extent) * alignment, extent);
        }
    }

    public Vector2 PreferredSize(float maxWidth)
    {
        if (Style.Wraps)
            return Typesetter.Measure(maxWidth);

        // A line that cannot shrink enough will wrap after all, and needs the height for that.
        var natural = Typesetter.Measure(float.PositiveInfinity);
        return natural.X <= maxWidth || maxWidth <= 0 || !Shrinks
            ? natural
            : natural with
            {
                Y = MathF.Max(natural.Y, Typesetter.SmallestHeight(maxWidth)),
            };
    }

    /// <summary>The cell of the character at a position of <see cref="Text"/>; past the end, an empty cell after the last.</summary>
    public Rect CharacterBounds(int index)
    {
        var block = Block;
        var height = block.FontSize * Style.LineHeight;
        var ascent = (height + block.FontSize * Style.Font.CapHeight) / 2;
        foreach (var glyph in block.Glyphs)
        {
            if (glyph.Index >= index)
                return ToLocal(SKRect.Create(glyph.Origin.X, glyph.Origin.Y - ascent, glyph.Advance, height));
        }
        var end = block.Glyphs switch
        {
            [.., { IsBreak: true } last] => new Vector2(0, last.Origin.Y - ascent + height),
            [.., var last] => last.Origin + new Vector2(last.Advance, -ascent),
            _ => Vector2.Zero,
        };
        return ToLocal(SKRect.Create(end.X, end.Y, 0, height));
    }

    /// <summary>The position in <see cref="Text"/> of the gap between characters that is nearest to a point.</summary>
    public int IndexAt(Vector2 local)
    {
        float Distance(int index)
        {
            var offset = Vector2.Abs(CharacterBounds(index).At(Anchor.Left) - local);
            return offset.X + offset.Y * 1000;
        }

        return Block.Glyphs.Select(glyph => glyph.Index).Append(Text.Length).MinBy(Distance);
    }

    protected internal override void Draw(DrawContext context)
    {
        if (Text.Length == 0)
            return;

        var area = Area;
        if (HasMeshEffects)
        {
            context.DrawLetters(Mesh, m_slot, Sheet);
            return;
        }

        var face = Color.WithAlpha(1);
        if (m_sprite?.Color != face)
            m_sprite = new TextSprite(Block, face);
        context.DrawSprite(m_slot, m_sprite, area, Color.White.WithAlpha(Color.A));
    }

    protected override void PopulateMesh(VertexMesh mesh)
    {
        foreach (var glyph in Block.Glyphs)
        {
            if (!glyph.HasInk)
                continue;

            var (box, cell) = Sheet.Locate(glyph);
            var (place, uv) = (ToLocal(box), new Rect(cell.Left, 1 - cell.Bottom, cell.Width, cell.Height));
            var top = glyph.Color?.WithAlpha(Color.A) ?? Color;
            var foot = glyph.Color is null && Style.FootColor is { } low ? low.WithAlpha(Color.A) : top;
            Vertex Corner(Vector2 corner, Color color) => new(place.At(corner), color, uv.At(corner));

            mesh.AddQuad(
                Corner(Anchor.TopLeft, top),
                Corner(Anchor.TopRight, top),
                Corner(Anchor.BottomRight, foot),
                Corner(Anchor.BottomLeft, foot)
            );
        }
    }

    private Rect ToLocal(SKRect box)
    {
        var area = Area;
        return new Rect(area.Left + box.Left, area.Top - box.Bottom, box.Width, box.Height);
    }

    private void Reset<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        (m_typesetter, m_block, m_sprite, m_sheet) = (null, null, null, null);
        InvalidateMesh();
        if (IsAttached)
            Node.InvalidateLayout();
    }
}
