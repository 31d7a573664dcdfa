namespace Plinkset.Game.Round.Rooms.Styles;

/// <summary>Changes to a text's look. A setting left at zero or empty keeps what the text has.</summary>
public sealed class FontSpecifier
{
    private const float OutlineWidth = 1.3f;

    /// <summary>Row by row from the upper left; the order gives both alignments.</summary>
    public enum TextAnchor
    {
        UpperLeft,
        UpperCenter,
        UpperRight,
        MiddleLeft,
        MiddleCenter,
        MiddleRight,
        LowerLeft,
        LowerCenter,
        LowerRight,
    }

    public enum FontStyle
    {
        Normal,
        Bold,
        Italic,
        BoldAndItalic,
    }

    public string fontName { get; set; } = "";
    public string materialName { get; set; } = "";
    public int fontSize { get; set; }
    public float lineSpacing { get; set; }
    public bool richText { get; set; }
    public TextAnchor alignment { get; set; }
    public Color color { get; set; }
    public Color strokeColor { get; set; }

    // Authored with the others but not applied: the label sizes, tabs and places its text itself.
    public float characterSize { get; set; }
    public float tabSize { get; set; }
    public TextAnchor anchor { get; set; }
    public FontStyle fontStyle { get; set; }

    /// <summary>Every outline is drawn the same way here, so <paramref name="ExpensiveOutline"/> changes nothing.</summary>
    public void ApplyToObjectEngineGui(Node target, bool ExpensiveOutline = false)
    {
        if (target.Get<Label>() is not { } label)
            return;

        var style = label.Style;
        style = style with
        {
            Font = FindFont() ?? style.Font,
            Size = fontSize == 0 ? style.Size : fontSize,
            LineHeight = lineSpacing == 0 ? style.LineHeight : lineSpacing,
            IsRich = style.IsRich || richText,
        };
        if (alignment != TextAnchor.UpperLeft)
            style = style with
            {
                Align = (TextAlign)((int)alignment % 3),
                VerticalAlign = (VerticalAlign)((int)alignment / 3),
            };
        if (materialName.Contains("Outline"))
            style = style with
            {
                Outline = OutlineWidth,
                OutlineColor = IsUnset(strokeColor) ? Color.White : strokeColor,
            };

        label.Style = style;
        if (!IsUnset(color))
            label.Color = color;
    }

    // Authored colours come through float fields, so a colour that is almost clear counts as none.
    private static bool IsUnset(Color c) => c.R * c.R + c.G * c.G + c.B * c.B + c.A * c.A < 1e-10f;

    private Font? FindFont() =>
        fontName switch
        {
            nameof(Font.Display) => Font.Display,
            nameof(Font.Body) => Font.Body,
            nameof(Font.BodyBold) => Font.BodyBold,
            _ => null,
        };
}
